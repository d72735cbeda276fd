namespace RoraVerorid;

/// <summary>The template of a picture's tile: a print in a white border.</summary>
public static class PictureTile
{
    public const float Side = 300;

    private const float Corner = 40;
    private const float Border = 11;

    public static Node Build()
    {
        Node tile = new Node("tile",
                Card("main",
                    Inlay("icon", Color.White).As(out Node icon),
                    Inlay("Image-effect-color", Color.Clear).Inactive(),
                    Picture("status-done", "ui/tile/done").At(Anchor.BottomRight, -30, 28).Inactive(),
                    Picture("status-new", "ui/tile/new").At(Anchor.TopRight, -32, -32).Inactive().As(out Node badge),
                    Disc("loader", Paints.Paper, 150).Holding(Ring("track", Paints.Shade), Ring("progress", Paints.Leaf)).Inactive(),
                    Caption("id", "", 32).Along(Anchor.Bottom, 70).Inactive()))
            .Sized(Side);

        var controller = new MenuItemController
        {
            icon = icon.Image,
            defaultIcon = icon.Image.Sprite = App.Resources.Sprite("ui/tile/placeholder"),
            _imageFreshStatus = badge.Image,
            _getClik = App.Resources.Sound("common/sounds/tile-tap"),
        };

        // The card alone takes hits, so that an empty slot takes none.
        tile.With(controller).Add(new Button()).Clicked += controller.OnItemClicked;
        return tile;
    }

    /// <summary>The blank card that fills a tile, for whatever else stands in a row of pictures.</summary>
    public static Node Card(string name, params ReadOnlySpan<Node> content) =>
        new Node(name, Shape("shadow", Paints.Shade, Corner).Filling().At(0, -9), Shape("card", Color.White, Corner).Filling().TakingHits())
            .Holding(content).Filling();

    /// <summary>What lies inside a card's border.</summary>
    public static Node Inlay(string name, Color color) => Shape(name, color, Corner - Border).Filling(Border);

    private static Node Ring(string name, Color color) =>
        new Node(name).With(new Image { Color = color, CornerRadius = Side, StrokeWidth = 22 }).Filling(16);
}
