namespace OrboUtils.Shelf;

/// <summary>The cards that apps are shown on.</summary>
internal static class ShelfWidgets
{
    /// <summary>An image from the server, never stretched whatever its shape.</summary>
    public static Node Artwork(string name, float radius) =>
        new Node(name).With(new Image { Mode = ImageMode.Fit, CornerRadius = radius });

    /// <summary>The icon beside the words and the button. Everything on it grows with its height.</summary>
    public static Node Tile(float width, float height)
    {
        float unit = height / 210, left = 200 * unit, room = width - left - 20 * unit;
        return Item(Shape("app", Color.White, 36 * unit).Sized(width, height).Holding(
            Artwork("icon", 32 * unit).Sized(166 * unit).Docked(Anchor.Left, 20 * unit),
            Words("title", 29 * unit, isTitle: true).Sized(room, 42 * unit).Docked(Anchor.TopLeft, left, -14 * unit),
            Words("description", 22 * unit, isTitle: false).Sized(room, 68 * unit).Docked(Anchor.TopLeft, left, -56 * unit),
            GetNow(190 * unit, 62 * unit).Docked(Anchor.BottomLeft, left, 18 * unit)));
    }

    /// <summary>A picture twice as wide as high, above a strip with the words and the button.</summary>
    public static Node Banner(string name, float width, float strip)
    {
        const float Rim = 20;
        float unit = strip / 190, picture = (width - 2 * Rim) / 2, room = width - 290 * unit - 96;
        Node banner = Item(Shape(name, Color.White, 48).Sized(width, Rim + picture + strip).Holding(
            Artwork("icon", 32).Sized(2 * picture, picture).Docked(Anchor.Top, 0, -Rim),
            Shape("featured", Paints.Sun, 40).Sized(240 * unit, 56 * unit).Docked(Anchor.TopLeft, 2 * Rim, -2 * Rim).Inactive()
                .Holding(Caption("Text", "", 30 * unit).Filling(new Insets(Left: 18, Right: 18))),
            Words("title", 44 * unit, isTitle: true).Sized(room, 62 * unit).Docked(Anchor.BottomLeft, 40, 110 * unit),
            Words("description", 30 * unit, isTitle: false).Sized(room, 88 * unit).Docked(Anchor.BottomLeft, 40, 20 * unit),
            GetNow(290 * unit, 96 * unit).Docked(Anchor.BottomRight, -32, 47 * unit)));
        banner["icon"].Image.Color = Calm.Mist;
        return banner;
    }

    private static Node Item(Node card)
    {
        var item = new ShelfItem
        {
            icon = card["icon"].Image,
            title = card["title/Text"].Get<Label>(),
            description = card["description/Text"].Get<Label>(),
            featuredText = card.Find("featured/Text")?.Get<Label>(),
            getNowButton = card["get-now"],
            clickSound = App.Resources.Sound("common/sounds/shelf-tap"),
        };
        item.getNowButton.OnClick(item.OnGetNowButtonPressed);
        return card.With(item);
    }

    /// <summary>The server's words are plain text, and are cut off at their box if shrinking is not enough.</summary>
    private static Node Words(string name, float size, bool isTitle) => new Node(name).Clipping().Holding(
        new Node("Text").Filling().With(new Label
        {
            FontSize = size,
            MinFontSize = 0.7f * size,
            IsBold = isTitle,
            Color = isTitle ? Paints.Ink : Calm.Quiet,
            Alignment = Anchor.TopLeft,
        }));

    private static Node GetNow(float width, float height) => Shape("get-now", Calm.Accent, height).Sized(width, height).Inactive()
        .Holding(Caption("Text", "", 0.44f * height, Color.White).Filling(new Insets(Left: 16, Right: 16)));
}
