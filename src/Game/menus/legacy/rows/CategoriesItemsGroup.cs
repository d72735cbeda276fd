/// <summary>A row that is reused from one category to the next, and so forgets its pictures when it is switched off.</summary>
public sealed class CategoriesItemsGroup : RowLoader
{
    protected override float TileScale => Device.IsLandscape && Device.Class == ShortPhone ? 1.3f : base.TileScale;

    public override void DestroyItems()
    {
        Tiles.ForEach(tile => tile.Inactive().SetParent(null));
        base.DestroyItems();
    }

    public void ClearSettings()
    {
        foreach (Node tile in Tiles)
        {
            tile.Get<MenuItemController>().id = "";
            tile.Children[0].IsActive = true;
        }

        DestroyItems();
        ListID.Clear();
        id = 0;
    }

    protected override void OnEnabled() => StartCorutine();

    protected override void OnDisabled()
    {
        if (!Node.IsDestroyed)
        {
            ClearSettings();
        }
    }

    // Shown at once, with the placeholder, even if it was an empty slot before.
    protected override void ShowPicture(MenuItemController tile, string pictureId)
    {
        tile.Node.Children[0].IsActive = true;
        base.ShowPicture(tile, pictureId);
    }

    protected override bool IsDone(string pictureId) =>
        Node.Parent!.Get<CreateContentCategories>().completedImage.Contains(pictureId);

    protected override IEnumerable<Wait> CheckVisibality()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            Follow(Node.IsVisibleFrom(Stage.Camera));
        }
    }
}
