using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A text, wrapped to its node's width. It is laid out again only when it or its box changes.</summary>
public sealed class Label : Graphic
{
    private ShapedText? _shaped;
    private TextLayout? _layout;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The resource path that names the face; null is the game's rounded one. What it lacks, other faces draw.</summary>
    public string? Font { get; set => Change(ref field, value); }

    /// <summary>False for running text. A face named by <see cref="Font"/> keeps its own weight.</summary>
    public bool IsBold { get; set => Change(ref field, value); } = true;

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Set, the text takes the largest size that fits its node, shrinking as far as this.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    /// <summary>The size from which a text with a <see cref="MinFontSize"/> shrinks; null is <see cref="FontSize"/>.</summary>
    public float? MaxFontSize { get; set => Change(ref field, value); }

    /// <summary>As for English: a paragraph that runs right to left has its left and right swapped.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Arabic and Hebrew characters already stand left to right as they are drawn. Other texts are unaffected.</summary>
    public bool IsInDisplayOrder { get; set => Change(ref field, value); }

    /// <summary>
    /// Obeys <c>&lt;color=#RRGGBB[AA]&gt;</c>, <c>&lt;link="id"&gt;</c> and <c>&lt;a href="id"&gt;</c>.
    /// Never for a text from outside.
    /// </summary>
    public bool ReadsTags { get; set => Change(ref field, value); }

    /// <summary>The height that the text needs at its node's width, without shrinking.</summary>
    public float PreferredHeight =>
        new Wrapping(Shaped, Node.Rect.Width / LargestFont).Lines.Count * Shaped.LineHeight * LargestFont;

    /// <summary>The whole text is inside its node, and no word had to be split.</summary>
    public bool Fits => Layout.Fits;

    public float DrawnFontSize => Layout.FontSize;

    /// <summary>Each line's characters as they stand on the screen, left to right.</summary>
    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>Whether the text has been set in a box, as drawing it or asking for its lines does.</summary>
    internal bool IsLaidOut => _layout is not null;

    /// <summary>The characters that no face of this system can draw.</summary>
    public string MissingGlyphs => string.Concat(
        Shaped.Clusters.Where(cluster => cluster.Glyphs.Any(glyph => glyph.Id == 0)).Select(cluster => cluster.Text));

    /// <summary>The system's names for the faces in use.</summary>
    public IEnumerable<string> Families => Shaped.Clusters.Select(cluster => cluster.Face.Family).Distinct();

    protected internal override float Overhang =>
        LargestFont + Math.Max(0, _layout is null ? 0 : _layout.Size.Y - _layout.Box.Size.Y);

    private float LargestFont => Math.Max(1, MinFontSize is null ? FontSize : MaxFontSize ?? FontSize);

    private ShapedText Shaped
    {
        get
        {
            string language = Node.StageIfAny?.Languages.CurrentCode ?? Language.English.Code;
            var source = new TextSource(Text, Font, IsBold, ReadsTags, IsInDisplayOrder, language);
            if (_shaped?.Source != source)
            {
                DropLayout();
                _shaped = new ShapedText(source);
            }

            return _shaped;
        }
    }

    private TextLayout Layout
    {
        get
        {
            ShapedText shaped = Shaped;
            var box = new TextBox(Node.Rect.Size, LargestFont, Math.Max(1, MinFontSize ?? FontSize), Alignment);
            if (_layout?.Box != box)
            {
                DropLayout();
                _layout = new TextLayout(shaped, box);
            }

            return _layout;
        }
    }

    /// <summary>The id of the link under a device pixel, if there is one.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        Vector2 point = Node.FromScreen(pixel);
        return Links().Where(link => link.Cell.Contains(point)).Select(link => link.Id).FirstOrDefault();
    }

    /// <summary>A device pixel in the midst of a link, if the text has one of that id.</summary>
    public Vector2? PixelOfLink(string id) => Links().Where(link => link.Id == id).ToList() is { Count: > 0 } cells
        ? Vector2.Transform(cells[cells.Count / 2].Cell.Centre, Node.ToScreen)
        : null;

    protected internal override void Draw(Brush brush)
    {
        foreach ((SKTextBlob glyphs, Color? tagged) in Layout.Inks)
        {
            brush.Canvas.DrawText(glyphs, 0, 0, brush.Solid(tagged?.WithAlpha(tagged.Value.A * brush.Color.A) ?? brush.Color));
        }
    }

    protected override void OnDestroyed() => DropLayout();

    private IEnumerable<(string Id, Rect Cell)> Links()
    {
        Rect box = Node.Rect;
        foreach ((Cluster cluster, SKRect cell) in Layout.Placed())
        {
            if (cluster.Marking.Link is { } id)
            {
                yield return (id, new Rect(box.X + cell.Left, box.Max.Y - cell.Bottom, cell.Width, cell.Height));
            }
        }
    }

    private void DropLayout()
    {
        _layout?.Dispose();
        _layout = null;
    }
}
