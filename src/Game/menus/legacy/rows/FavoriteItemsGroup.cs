public sealed class FavoriteItemsGroup : RowLoader
{
    // Row after row, so that they do not all load in one frame.
    protected override void Start() => After(id * 0.05f, StartCorutine);

    protected override bool IsDone(string pictureId) =>
        Node.Parent!.Get<CreateContentFavorite>().completedImage.Contains(pictureId);
}
