using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>The room that a text is given, and the font sizes that it may take there.</summary>
internal readonly record struct TextBox(Vector2 Size, float LargestFont, float SmallestFont, Vector2 Alignment);

/// <summary>A shaped text, placed in a box at the largest size that fits. Measured from the top left, y down.</summary>
internal sealed class TextLayout : IDisposable
{
    // A box made exactly as big as its text must not be too small by a rounding error.
    private const float Slack = 0.05f;

    // Half the height of a capital, in ems: it is the capitals that look centred on a line.
    private const float BaselineBelowMiddle = 0.35f;

    private readonly ShapedText _text;
    private readonly Wrapping _wrapping;
    private List<(SKTextBlob Glyphs, Color? Color)>? _inks;

    public TextLayout(ShapedText text, TextBox box)
    {
        (_text, Box) = (text, box);
        FontSize = box.LargestFont;
        _wrapping = new Wrapping(text, (box.Size.X + Slack) / FontSize);
        while (!Fits && FontSize > box.SmallestFont)
        {
            FontSize = Math.Max(box.SmallestFont, FontSize - Math.Max(1, MathF.Floor(FontSize / 32)));
            _wrapping = new Wrapping(text, (box.Size.X + Slack) / FontSize);
        }
    }

    public TextBox Box { get; }

    public float FontSize { get; }

    public bool Fits => !_wrapping.SplitsWord && Size.X <= Box.Size.X + 2 * Slack && Size.Y <= Box.Size.Y + Slack;

    public Vector2 Size => new(_wrapping.Width * FontSize, _wrapping.Lines.Count * LineHeight);

    public IEnumerable<string> Lines =>
        _wrapping.Lines.Select(line => string.Concat(line.Standing().Select(cluster => cluster.Text)));

    /// <summary>The glyphs, ready to draw, by the colour that their tags give them.</summary>
    public List<(SKTextBlob Glyphs, Color? Color)> Inks =>
        _inks ??= [.. Placed().GroupBy(placed => placed.Cluster.Marking.Color).Select(ink => (Blob(ink), ink.Key))];

    private float LineHeight => _text.LineHeight * FontSize;

    /// <summary>Every cluster with the cell that it takes on its line.</summary>
    public IEnumerable<(Cluster Cluster, SKRect Cell)> Placed()
    {
        float top = (Box.Size.Y - Size.Y) * (1 - Box.Alignment.Y);
        foreach (Wrapping.Line line in _wrapping.Lines)
        {
            float left = (Box.Size.X - line.Width * FontSize) * (line.IsRightToLeft ? 1 - Box.Alignment.X : Box.Alignment.X);
            foreach (Cluster cluster in line.Standing())
            {
                yield return (cluster, SKRect.Create(left, top, cluster.Width * FontSize, LineHeight));
                left += cluster.Width * FontSize;
            }

            top += LineHeight;
        }
    }

    public void Dispose() => _inks?.ForEach(ink => ink.Glyphs.Dispose());

    private SKTextBlob Blob(IEnumerable<(Cluster Cluster, SKRect Cell)> clusters)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var sameFace in clusters.GroupBy(placed => placed.Cluster.Face))
        {
            using SKFont font = sameFace.Key.AtSize(FontSize);
            ushort[] glyphs = [.. sameFace.SelectMany(placed => placed.Cluster.Glyphs, (_, glyph) => glyph.Id)];
            SKPoint[] points =
            [
                .. sameFace.SelectMany(placed => placed.Cluster.Glyphs, (placed, glyph) => new SKPoint(
                    placed.Cell.Left + glyph.Offset.X * FontSize,
                    placed.Cell.MidY + (BaselineBelowMiddle + glyph.Offset.Y) * FontSize)),
            ];
            builder.AddPositionedRun(glyphs, font, points);
        }

        return builder.Build()!;
    }
}
