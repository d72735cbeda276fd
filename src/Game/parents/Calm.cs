namespace RoraVerorid;

/// <summary>The look of the screens for parents: flat, quiet and the same in every theme.</summary>
internal static class Calm
{
    public static readonly Color Accent = Color.Rgb(0x7B73A4);
    public static readonly Color Mist = Color.Rgb(0xDDDBE6);
    public static readonly Color Ground = Color.Rgb(0xF2F0F8);
    public static readonly Color Quiet = Color.Rgb(0x686080);

    /// <summary>A translated text that shrinks to stay inside its box.</summary>
    public static Node Line(string name, string key, float size, Color? color = null, Vector2? alignment = null)
    {
        Node line = TranslatedCaption(name, key, size, color);
        line.Get<Label>().Alignment = alignment ?? Anchor.Left;
        return line;
    }

    /// <summary>A heading, in the face that its language reads best in.</summary>
    public static Node Heading(string key, float size, Color? color = null, Vector2? alignment = null) =>
        Line("heading", key, size, color, alignment).With(new ChangeFontThai());

    /// <summary>The strip along the top of a screen.</summary>
    public static Node Bar(string titleKey, float height, params ReadOnlySpan<Node> buttons) =>
        Shape("bar", Accent).Along(Anchor.Top, height).TakingHits()
            .Holding(Heading(titleKey, 60, Color.White, Anchor.Centre).Filling(new Insets(Left: 230, Right: 230)))
            .Holding(buttons);

    /// <summary>A white disc for the accent colour, whose glyph keeps in step with its size.</summary>
    public static Node BarButton(string name, string glyph, float size)
    {
        Node icon = Icon(glyph, 0, Accent);
        (icon.AnchorMin, icon.AnchorMax) = (new Vector2(0.24f), new Vector2(0.76f));
        return Shape(name, Color.White, radius: 1000).Sized(size).Holding(icon);
    }

    /// <summary>A column that scrolls within its parent.</summary>
    public static Node Scroll(string name, float width, params ReadOnlySpan<Node> items)
    {
        Node content = new Node("content", items).Sized(width, 0).Docked(Anchor.Top)
            .With(new LineLayout
            {
                IsVertical = true,
                FitsContent = true,
                Spacing = 28,
                Padding = new Insets(Top: 36, Bottom: 56),
            });
        return new Node(name, content).Filling().Clipping().TakingHits()
            .With(new ScrollView { Content = content, ScrollsVertically = true });
    }
}
