/*
 * Builds the shelf screen in two designs, both asleep, and hands them to the ShelfSceneController
 * that wakes one. Each design has its own ShelfScene, banner and empty grid; the tiles come later,
 * from the templates that Shelf passes as functions, one call for each app.
 */
using static OrboUtils.Shelf.ShelfWidgets;

namespace OrboUtils.Shelf;

public static class ShelfScreen
{
    public const string Name = "ShelfScene";

    public static Node[] Build() =>
    [
        new Node("ShelfSceneController",
                ScreenCanvas(ShelfScene.SideBySideCanvas, SideBySide()).Inactive().As(out Node wide),
                ScreenCanvas(ShelfScene.ColumnCanvas, OneColumn()).Inactive().As(out Node other))
            .With(new ShelfSceneController { iphoneLandscapeDesign = wide, notIphoneLandscapeDesign = other }),
    ];

    /// <summary>A phone on its side: the banner stays on the left while the tiles scroll on the right.</summary>
    private static Node SideBySide()
    {
        // The grid's cell and the tile template share this size, so that a tile fills its cell.
        var cell = new Vector2(650, 250);
        Node banner = Banner("big-banner-iphone", 1020, 210).PivotedAt(Anchor.TopRight).At(Anchor.Top, 170, -236).Inactive();
        Node tiles = Tiles(cell.X, new GridLayout { Cell = cell, Spacing = new(24) });
        Node list = Calm.Scroll("apps", cell.X, tiles).Filling(new Insets(Left: 1060, Top: 200));
        // The banner goes in twice: as the one ShelfScene fills, and as a part of the body beside
        // the list, so it does not scroll. In one column the banners lie inside the list instead.
        return Shelf(barHeight: 200, closeSize: 130, cell, tiles, banner, tabletBanner: null, banner, list);
    }

    /// <summary>
    /// The widths follow from the grid that ShelfScene sets: 25 + 507 + 24 + 507 + 25 = 1088 on a
    /// tablet, and 80 + 920 + 80 = 1080 on a phone. Change them together.
    /// </summary>
    private static Node OneColumn()
    {
        // Wide enough for the grid's left inset and as much again on the right.
        (float width, float barHeight) = DeviceInfo.IsIpad() ? (1088, 140) : (1080, 240);
        // Both banners start hidden, and ShelfScene shows the one that suits the device.
        Node tablet = Banner("big-banner-ipad", 1038, 160).Inactive();
        Node phone = Banner("big-banner-iphone", 920, 220).Inactive();
        Node tiles = Tiles(width, new GridLayout());
        Node list = Calm.Scroll("apps", width, tablet, phone, tiles).Filling(new Insets(Top: barHeight));
        return Shelf(barHeight, closeSize: 86, new Vector2(507, 210), tiles, phone, tablet, list);
    }

    private static Node Tiles(float width, GridLayout grid)
    {
        (grid.FitsContent, grid.Alignment) = (true, Anchor.TopLeft);
        return new Node("all-games").Sized(width, 0).With(grid);
    }

    private static Node Shelf(
        float barHeight, float closeSize, Vector2 smallTile, Node tiles, Node phoneBanner, Node? tabletBanner, params Node[] body)
    {
        // The scene needs the button and the button's click needs the scene, so the handler is
        // attached only at the end.
        Node close = Calm.BarButton("close", "close", closeSize).Docked(Anchor.Right, -40);
        var scene = new ShelfScene
        {
            smallAppTemplate = () => Tile(smallTile.X, smallTile.Y),
            bigAppTemplate = () => Tile(920, 338),
            bigBannerIphone = phoneBanner,
            bigBannerIpad = tabletBanner,
            allGames = tiles,
            closeBtn = close,
        };
        return Sheet("shelf", Calm.Ground).With(scene).Holding(body)
            .Holding(Calm.Bar("parents.more-apps", barHeight, close.OnClick(scene.OnCloseButtonPresses)));
    }
}
