namespace RoraVerorid;

/// <summary>The pieces that screens are made of. Sizes are in the units of a canvas whose short side is 1080.</summary>
public static partial class Widgets
{
    /// <summary>A canvas whose short side is 1080 units, seen through the camera.</summary>
    public static Node ScreenCanvas(string name, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new Canvas { ReferenceResolution = new(1080, 1080), Match = App.Stage.Screen.IsWide ? 1 : 0 });

    /// <summary>The theme's ground, "bg", under its quiet pattern, "dots-bg".</summary>
    /// <remarks>The window's largest picture, and its softest: it is painted at half the detail.</remarks>
    public static Node Backdrop()
    {
        Palette palette = ColorChangeController.CurrentPalette;
        Sprite? pattern = App.Resources.Sprite(ColorChangeController.GetPathToBackground("background"));
        return Sheet("bg", palette["bg"]).Holding(
            new Node("dots-bg").With(new Image { Sprite = pattern, Mode = ImageMode.Tile, Color = palette["bg-element"] }).Filling())
            .AsOnePicture(detail: 0.5f);
    }

    /// <summary>One colour over the whole of its parent.</summary>
    public static Node Sheet(string name, Color color) => Shape(name, color).Filling();

    public static Node Shape(string name, Color color, float radius = 0) =>
        new Node(name).With(new Image { Color = color, CornerRadius = radius });

    public static Node Disc(string name, Color color, float diameter) => Shape(name, color, diameter).Sized(diameter);

    /// <summary>Only the edge of a rounded shape, wholly inside its rectangle.</summary>
    public static Node Ring(string name, Color color, float radius, float width) =>
        new Node(name).With(new Image { Color = color, CornerRadius = radius, StrokeWidth = width });

    /// <summary>A sprite at its own size, or as large as fits any size given afterwards.</summary>
    public static Node Picture(string name, string resourcePath)
    {
        var image = new Image { Sprite = App.Resources.Sprite(resourcePath), Mode = ImageMode.Fit };
        Node node = new Node(name).With(image);
        image.SetNativeSize();
        return node;
    }

    /// <summary>One of the glyphs in ui/icons, white unless tinted.</summary>
    public static Node Icon(string glyph, float size, Color? tint = null)
    {
        Node icon = Picture("icon", "ui/icons/" + glyph).Sized(size);
        icon.Image.Color = tint ?? Color.White;
        return icon;
    }

    /// <summary>The soft shadow of a rounded shape that fills the same parent; it goes before the shape.</summary>
    public static Node DropShadow(float radius, float drop = 10) =>
        new Node("drop-shadow").With(new Image { Color = Paints.Shade, CornerRadius = radius, Blur = 12 }).Filling().At(0, -drop);

    /// <summary>A card of paper in a coloured rim, "rim", with a shadow. The pointer does not pass through it.</summary>
    /// <remarks>The soft shadow is costly to draw, and the card never changes, so it is drawn as one picture.</remarks>
    public static Node Panel(string name, Color rim, params ReadOnlySpan<Node> children) =>
        new Node(name,
                new Node("panel-card", DropShadow(72, 16), Shape("rim", rim, 72).Filling(), Shape("paper", Paints.Paper, 56).Filling(16))
                    .Filling().AsOnePicture())
            .Holding(children).TakingHits();

    /// <summary>A chunky key: a "face" that stands on a darker "lip", and holds the content.</summary>
    public static Node Key(string name, Color color, float radius, params ReadOnlySpan<Node> content) => new(name,
        Shape("lip", color.Darker(0.22f), radius).Filling(),
        Shape("face", color, radius).Filling(new Insets(Bottom: 10)).Holding(content));

    /// <summary>A child's button: a glyph on a coloured key in a white ring.</summary>
    public static Node RoundButton(string name, string glyph, Color color, Action? onClick, float diameter = 140) =>
        new Node(name,
                Shape("drop-shadow", Paints.Shade, diameter).Filling().At(0, -0.05f * diameter),
                Shape("ring", Color.White, diameter).Filling(),
                Disc("lip", color.Darker(0.2f), 0.88f * diameter),
                Disc("face", color, 0.84f * diameter).At(0, 0.02f * diameter).Holding(Icon(glyph, 0.56f * diameter)))
            .Sized(diameter).AsOnePicture().OnClick(onClick);

    /// <summary>Words for parents, which shrink to half their size before they would overflow.</summary>
    public static Node Caption(string name, string text, float size, Color? color = null) =>
        new Node(name).With(new Label { Text = text, FontSize = size, MinFontSize = size / 2, Color = color ?? Paints.Ink });

    /// <summary>The darkened screen behind a popup.</summary>
    public static Node Dimmer(string name, float alpha, Action? onClick = null)
    {
        Node dimmer = Sheet(name, Color.Black.WithAlpha(alpha)).TakingHits();
        return onClick is null ? dimmer : dimmer.With(new Button { Squashes = false }).OnClick(onClick);
    }

    public static Node Row(string name, float spacing, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new LineLayout { Spacing = spacing });

    public static Node Column(string name, float spacing, params ReadOnlySpan<Node> children) =>
        new Node(name, children).With(new LineLayout { Spacing = spacing, IsVertical = true });
}
