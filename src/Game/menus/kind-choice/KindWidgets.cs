namespace RoraVerorid;

/// <summary>
/// How a puzzle kind looks wherever one is chosen: its colour and glyph, and the start button that goes with them.
/// </summary>
public static class KindWidgets
{
    public static readonly Dictionary<string, Color> Colors = new()
    {
        ["jigsaw"] = Color.Rgb(0xFE8B0C),
        ["rotation"] = Color.Rgb(0xE1442C),
        ["tetris"] = Color.Rgb(0x3889FE),
        ["cut"] = Color.Rgb(0x935AF2),
        ["flip"] = Color.Rgb(0x9DCA20),
        ["slider"] = Color.Rgb(0xEFCE16),
    };

    public static Node Glyph(string kind, float size) => Icon("kind-" + kind, size);

    /// <summary>The ring around a kind's tile, which takes the theme's image.</summary>
    public static Node TileRing() => Sheet("outline", Color.White);

    /// <summary>A rim around a "start" key that carries a label.</summary>
    public static Node StartButton(string name, Action onClick) =>
        Shape(name, Color.White, radius: 80).Sized(420, 160).Holding(
            Sheet("start", Color.White).Filling(10).OnClick(onClick).Holding(
                TranslatedCaption("label", "kinds.start", 64).Filling(new Insets(Left: 132, Right: 34, Top: 16, Bottom: 24))));

    public static void TintStartButton(Node rim, Palette palette)
    {
        Node key = rim.Children[0];
        rim.Image.Color = key.Children[0].Graphic!.Color = palette["color-text"];
        key.Image.Sprite = ColorChangeController.ThemeImage("button-start");
        key.Get<Button>().PressedSprite = ColorChangeController.ThemeImage("button-start-on");
    }
}
