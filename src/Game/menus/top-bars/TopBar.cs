namespace RoraVerorid;

/// <summary>
/// Builds the canvas that every screen's bar lives on: the patterned ground below everything else,
/// and above it a band along the top, from which a scallop hangs for each button.
/// </summary>
public static class TopBar
{
    public const int GroundLayer = -100;
    public const int Layer = 500;

    /// <summary>From the middle of one button to the next.</summary>
    public const float Pitch = 150;

    private const string Art = "games/common/images/game-ui/";
    private const float ArcHeight = 200;

    // The middle of an arc's scallops, 84 units below its top.
    private static readonly Vector2 ButtonLine = new(0.5f, 1 - 84 / ArcHeight);

    public static string ButtonPath(string name) => Art + "buttons/" + name;

    public static string ShadowPath(string name) => Art + "shadows/" + name;

    /// <summary>Put it first among a screen's roots: its start loads the theme that the others then show.</summary>
    /// <param name="name">The canvas's name.</param>
    /// <param name="bar">Goes on the canvas, and is given the objects made here.</param>
    /// <param name="arc">The bar's own <see cref="Arc"/>, which is among the <paramref name="content"/> or below it.</param>
    /// <param name="content">Laid over the band, and anchored to the whole screen.</param>
    public static Node Build(string name, UIHeader bar, Node arc, params ReadOnlySpan<Node> content)
    {
        Node canvas = ScreenCanvas(name,
            Backdrop().Layered(GroundLayer).As(out Node ground),
            Shape("header", Color.White).Along(Anchor.Top, 100).TakingHits().As(out Node header).Holding(
                Strip("shadow-line", ShadowPath("long-shadow-line")).At(Anchor.Bottom, 0, 0).Layered(Layer - 1)
                    .As(out Node shadow),
                Shape("header-contur", Color.White).Along(Anchor.Bottom, 9).At(0, -8).As(out Node contour)),
            Strip("decorations", Art + "header-bunting").Docked(Anchor.Top).As(out Node decorations));

        (bar.bg, bar.dotsBg) = (ground.Image, ground["dots-bg"].Image);
        (bar.header, bar.headerContur, bar.shadowLine) = (header.Image, contour.Image, shadow.Image);
        (bar.arc, bar.arcContur, bar.decorationsHeader) = (arc.Image, arc.Children[0].Image, decorations.Image);
        return canvas.Holding(content).Layered(Layer).With(bar);
    }

    /// <summary>One, two or five buttons in their scallops, hung from the top left. The first child is the outline.</summary>
    public static Node Arc(string name, string themeImage, params ReadOnlySpan<Node> buttons)
    {
        Node arc = new Node(name, Outline("arc-contur", buttons.Length))
            .With(new Image { Sprite = ColorChangeController.ThemeImage(themeImage) })
            .Sized(50 + Pitch * buttons.Length, ArcHeight).Docked(Anchor.TopLeft);
        for (int i = 0; i < buttons.Length; i++)
        {
            arc.Holding(buttons[i].At(ButtonLine, (i - (buttons.Length - 1) / 2f) * Pitch, 0));
        }

        return arc;
    }

    /// <summary>The line around that many scallops, as large as their arc, in the theme's "contur".</summary>
    public static Node Outline(string name, int scallops)
    {
        Node outline = Picture(name, $"{Art}arcs/outline-{scallops}");
        outline.Image.Color = ColorChangeController.CurrentPalette["contur"];
        return outline;
    }

    /// <summary>A button drawn as one sprite, whose click the bar binds when it starts.</summary>
    public static Node SpriteButton(string name, string sprite) =>
        Picture(name, ButtonPath(sprite)).TakingHits().With(new Button());

    /// <summary>A button of the same size and look, from one of the glyphs.</summary>
    public static Node GlyphButton(string name, string glyph, Color color, Action? onClick) =>
        RoundButton(name, glyph, color, onClick, diameter: 132);

    private static Node Strip(string name, string sprite) =>
        new Node(name).With(new Image { Sprite = App.Resources.Sprite(sprite), Mode = ImageMode.Tile }).Sized(5000, 64);
}
