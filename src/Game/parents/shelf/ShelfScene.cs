/*
 * Fills whichever of the two shelf designs has been woken and takes the family back when it
 * closes. Start copies the reference to the list that the last ordering pass left in ShelfData,
 * without ordering it again, then lays out the grid and adds the cards. Closing reports the first
 * app to ShelfData, which lowers its score if nothing was tapped, and returns to the previous
 * scene.
 */
namespace OrboUtils.Shelf;

/// <summary>The shelf screen: the first app on the big banner, then a tile for each other one that is not installed.</summary>
public sealed class ShelfScene : Component
{
    public const string SideBySideCanvas = "Canvas_landscape_iphone";
    public const string ColumnCanvas = "Canvas_landscape_portrail";

    public List<ShelfItemInfo> shelfItems = [];

    private Node bigBanner = null!;
    private Func<Node> shelfItem = null!;
    private Sound? clickSound;
    private bool _isClosing;

    public required Func<Node> smallAppTemplate { get; init; }

    public required Func<Node> bigAppTemplate { get; init; }

    /// <summary>Only the design in one column has this variant.</summary>
    public Node? bigBannerIpad { get; init; }

    public required Node bigBannerIphone { get; init; }

    public required Node allGames { get; init; }

    public required Node closeBtn { get; init; }

    public void OnCloseButtonPresses()
    {
        // The back key gets through the fade; a second close would score again, and lead back here.
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        if (shelfItems is [var first, ..])
        {
            ShelfData.OnCloseForParents(first.bundleId);
        }

        Clicks.Play(clickSound);
        SceneTransition.GoTo(SceneTransition._instance.previouSceneName);
    }

    protected override void Start()
    {
        shelfItems = ShelfData.apps;
        clickSound = App.Resources.Sound("navigation/common/sounds/click");
        // LayOut picks the banner and the tile template, both null until then, so it has to come
        // before the cards.
        LayOut();
        LoadAllShelfItems();
        EscapeButtonClickHandler.Subscribe(OnCloseButtonPresses);
    }

    /// <summary>
    /// Without this the back key would still call a screen that is gone.
    /// </summary>
    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(OnCloseButtonPresses);

    private void LayOut()
    {
        GridLayout grid = allGames.Get<GridLayout>();
        // The canvas name tells the designs apart. The side-by-side one arrives with its grid set,
        // while the column's grid gets its measures here.
        if (Node.Parent!.Name == SideBySideCanvas)
        {
            (shelfItem, bigBanner) = (smallAppTemplate, bigBannerIphone);
        }
        else if (DeviceInfo.IsIpad() || DeviceInfo.IsDeviceLandscape())
        {
            (shelfItem, bigBanner) = (smallAppTemplate, bigBannerIpad!);
            (grid.Columns, grid.Cell, grid.Spacing, grid.Padding) = (2, new(507, 210), new(24, 13), new Insets(Left: 25));
        }
        else
        {
            (shelfItem, bigBanner) = (bigAppTemplate, bigBannerIphone);
            (grid.Columns, grid.Cell, grid.Spacing, grid.Padding) = (1, new(920, 338), new(24, 40), new Insets(Left: 80));
            // OneColumn asks for a size of 86, so this makes 172, which fits the phone's bar of
            // 240 but would not fit the tablet's 140.
            closeBtn.Size *= 2;
        }

        bigBanner.IsActive = true;
    }

    private void LoadAllShelfItems()
    {
        App.Log($"shelfItems.count: {shelfItems.Count}");
        // The first app stays even if installed, since it belongs on the banner. With A and B
        // installed and C not, A gets the banner and C the only tile.
        foreach ((int place, ShelfItemInfo app) in shelfItems.Where((app, place) => place == 0 || !app.IsInstalled).Index())
        {
            LoadImageAndSetupWithTexture(app, isBanner: place == 0);
        }
    }

    private void LoadImageAndSetupWithTexture(ShelfItemInfo app, bool isBanner)
    {
        // The tile is created only once its image is found, so an app without one leaves no gap in
        // the grid.
        if (ShelfCache.Image(isBanner ? app.banner : app.icon) is { } image)
        {
            Node card = isBanner ? bigBanner : allGames.Holding(shelfItem()).Children[^1];
            card.Get<ShelfItem>().SetItemInfo(image, app);
        }
    }
}
