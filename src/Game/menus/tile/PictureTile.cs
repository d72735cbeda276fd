namespace RoraVerorid;

/// <summary>The template of a picture's tile: a print in a bright frame, which cheers it up while it is grey.</summary>
public static class PictureTile
{
    public const float Side = 300;

    private const float Corner = 46;
    private const float RingWidth = 7;
    private const float Border = 17;

    // Seven, so that no frame is under one of its own colour in two, three or four columns.
    private static readonly Color[] FrameColors =
        [Paints.Coral, Paints.Sun, Paints.Sky, Paints.Leaf, Paints.Rose, Paints.Teal, Paints.Orange];

    public static Node Build()
    {
        Node tile = new Node("tile",
                Card("main",
                    Inlay("icon", Color.White).As(out Node icon),
                    Inlay("Image-effect-color", Color.Clear).Inactive())
                .Holding(
                    Picture("status-done", "ui/tile/done").At(Anchor.BottomRight, -30, 28).Inactive(),
                    Picture("status-new", "ui/tile/new").At(Anchor.TopRight, -32, -32).Inactive().As(out Node badge),
                    Disc("loader", Paints.Paper, 150).Holding(Ring("track", Paints.Shade), Ring("progress", Paints.Leaf))
                        .Inactive(),
                    Caption("id", "", 32).Along(Anchor.Bottom, 70).Inactive()))
            .Sized(Side)
            .AsOnePicture();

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

    /// <summary>A frame that fills a tile, around content that begins with an <see cref="Inlay"/>.</summary>
    /// <remarks>Its bands are hollow: solid shapes under the picture would have every pixel drawn four times.</remarks>
    public static Node Card(string name, params ReadOnlySpan<Node> content) =>
        new Node(name, Band("shadow", Paints.Shade, Corner, 14).Filling().At(0, -9))
            .Holding(content)
            .Holding(
                Band("frame", Paints.Sun, Corner - RingWidth + 1, Border - RingWidth + 2).Filling(RingWidth - 1),
                Band("card", Color.White, Corner, RingWidth).Filling().TakingHits())
            .Filling();

    /// <summary>What lies inside a card's frame, which hides its square corners.</summary>
    public static Node Inlay(string name, Color color) => Shape(name, color).Filling(Border);

    /// <summary>Colours the frame of a tile by its place among the others.</summary>
    public static void PaintFrame(Node tile, int place) =>
        tile.Children[0].Find("frame")?.Image.Color = FrameColors[place % FrameColors.Length];

    private static Node Ring(string name, Color color) => Band(name, color, Side, 22).Filling(16);

    private static Node Band(string name, Color color, float radius, float width) =>
        new Node(name).With(new Image { Color = color, CornerRadius = radius, StrokeWidth = width });
}
