/// <summary>The grid of the pictures that the child has finished, newest first. Photos have a gallery of their own.</summary>
public sealed partial class CreateContentFavorite : RecyclingGrid
{
    public List<string> completedImage = [];

    protected override void Start()
    {
        SetScaleUIHorizontal();
        completedImage = StoredIds.FinishedPicturesNewestFirst;
        Prepare(GridMetrics.ForThisDevice);
        Show(completedImage.Count);
    }

    protected override (string Id, bool IsDone)? PictureAt(int cell) =>
        completedImage.ElementAtOrDefault(cell) is { } id ? (id, true) : null;
}
