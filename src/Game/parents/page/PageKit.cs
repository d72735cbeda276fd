namespace RoraVerorid;

/// <summary>What the parents' pages are made of, for a column of one width.</summary>
internal sealed class PageKit(float width)
{
    private const float Margin = 44;
    private const float RowHeight = 132;

    public float Width => width;

    /// <summary>A column that scrolls, under the page's heading.</summary>
    public Node Page(string name, string titleKey, params ReadOnlySpan<Node> items) =>
        Calm.Scroll(name, width, [Calm.Heading(titleKey, 64).Sized(width - 24, 120), .. items]);

    /// <summary>A white card as high as what it holds.</summary>
    public Node Card(string name, params ReadOnlySpan<Node> items) => Stack(name, 0, default, items)
        .With(new Image { Color = Color.White, CornerRadius = 40 });

    /// <summary>Paragraphs, with a card's margin all round.</summary>
    public Node Prose(string name, params ReadOnlySpan<Node> paragraphs) =>
        Stack(name, 24, new Insets(Top: 38, Bottom: 40), paragraphs);

    public Node Paragraph(string key, params string[] arguments) => Verbatim(key, "").Translating(key, arguments);

    /// <summary>A paragraph that is the same in every language.</summary>
    public Node Verbatim(string name, string text) => new Node(name).Sized(width - 2 * Margin, 0).With(
        new Label { Text = text, FontSize = 38, IsBold = false, Color = Calm.Quiet, Alignment = Anchor.TopLeft },
        new GrowsWithText());

    /// <summary>
    /// A card's row to tap: a glyph, a label, and at its end the control or the arrow that says what will happen.
    /// </summary>
    public Node Row(string name, string glyph, Color tint, Node label, Node end, params Node[] arrows) => new Node(name,
            Shape("glyph", tint, 26).Sized(80).Docked(Anchor.Left, Margin - 8).Holding(Icon(glyph, 52)),
            label.Filling(new Insets(Left: 144, Right: end.Width + Margin + 20, Top: 8, Bottom: 8)),
            end.Docked(Anchor.Right, -Margin))
        .Sized(width, RowHeight).TakingHits().With(new Button { Squashes = false }, new Mirrored(arrows));

    /// <summary>A row that leads somewhere else.</summary>
    public Node Link(string name, string glyph, Color tint, Node label) =>
        Row(name, glyph, tint, label, new Node("arrow", Chevron().As(out Node chevron)).Sized(40), chevron);

    public Node Rule() => Shape("rule", Calm.Ground).Sized(width - 2 * Margin, 3);

    public static Node RowLabel(string key) => Calm.Line("Text", key, 42);

    /// <summary>It points onwards, or as it is turned.</summary>
    public static Node Chevron(float turn = 0) => Icon("chevron", 40, Color.Rgb(0xACA9BA)).Turned(turn);

    public static Node Pill(string name, string key) => Shape(name, Calm.Accent, 60).Sized(640, 120)
        .Holding(Calm.Line("Text", key, 42, Color.White, Anchor.Centre)
            .Filling(new Insets(Left: 36, Right: 36, Top: 6, Bottom: 6)));

    private Node Stack(string name, float spacing, Insets padding, ReadOnlySpan<Node> items) =>
        new Node(name, items).Sized(width, 0)
        .With(new LineLayout { IsVertical = true, FitsContent = true, Spacing = spacing, Padding = padding });
}
