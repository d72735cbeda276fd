namespace OrboUtils.Shelf;

/// <summary>The shelf as a part of the parents' page: every app, installed or not.</summary>
public sealed class ShelfForParents : Component
{
    public List<ShelfItemInfo> shelfItems = [];

    private bool _isPlaced;

    public required Func<Node> smallBannerTemplate { get; init; }

    public required Node bigBannerItem { get; init; }

    public required Node allGames { get; init; }

    /// <summary>Shown until there is an app to take its place.</summary>
    public required Node EmptyNote { get; init; }

    public void OnCloseButtonPresses()
    {
        if (shelfItems is [var first, ..])
        {
            ShelfData.OnCloseForParents(first.bundleId);
        }

        Actions.LoadScene(ScreenNames.MainMenu);
    }

    /// <summary>
    /// Places the apps, once: as the parents' page readies its pages under its fade, so that turning to this one costs no
    /// more than its drawing. A list that had not yet come by then is looked for again as the page is first shown.
    /// </summary>
    public void PlaceApps()
    {
        if (_isPlaced)
        {
            return;
        }

        shelfItems = ShelfData.ShelfRotationLogic();
        _isPlaced = shelfItems.Count > 0;
        foreach ((int place, ShelfItemInfo app) in shelfItems.Index())
        {
            Sprite? image = ShelfCache.Image(place == 0 ? app.banner : app.icon);
            App.Log(image is null ? "TEXTURE NOT FOUND" : "TEXTURE LOADED");
            if (image is not null)
            {
                Node card = place == 0 ? bigBannerItem : allGames.Holding(smallBannerTemplate()).Children[^1];
                card.Get<ShelfItem>().SetItemInfo(image, app);
                (card.IsActive, EmptyNote.IsActive) = (true, false);
            }
        }

        allGames.IsActive = allGames.Children.Count > 0;
    }

    protected override void Start() => PlaceApps();
}
