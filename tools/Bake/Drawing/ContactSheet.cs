/*
 * Draws each cell into its own square of a grid, with its label beneath, by moving, scaling and
 * clipping one shared canvas that is restored after each cell.
 */
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>Labelled drawings of one size, in rows on one PNG.</summary>
public static class ContactSheet
{
    private const int Gap = 12;
    private const int LabelHeight = 26;

    /// <param name="size">The size of each drawing in its own units.</param>
    /// <param name="ground">Shows wherever a drawing is transparent.</param>
    public static byte[] Png(
        IReadOnlyList<(string Label, Action<SKCanvas> Draw)> cells, SKSize size, float scale, int columns, SKColor ground)
    {
        // The scaled size is cut to whole pixels, and the gap after each cell is part of its step:
        // 100 by 80 at 0.5 gives steps of 62 and 78.
        int across = (int)(size.Width * scale) + Gap, down = (int)(size.Height * scale) + LabelHeight + Gap;
        // Rounds up: 5 cells in 3 columns need (5 + 2) / 3 = 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        using SKBitmap sheet = Bitmaps.Blank(Gap + columns * across, Gap + rows * down, SKColors.White);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = new SKColor(0x44, 0x3A, 0x36), IsAntialias = true };
        foreach ((int i, (string label, Action<SKCanvas> draw)) in cells.Index())
        {
            canvas.Save();
            canvas.Translate(Gap + i % columns * across, Gap + i / columns * down);
            // Drawn before scaling and clipping, so the text keeps its size and may stand below
            // the drawing.
            canvas.DrawText(label, (across - Gap) / 2f, down - Gap - 5, SKTextAlign.Center, font, ink);
            canvas.Scale(scale);
            canvas.ClipRect(SKRect.Create(size));
            canvas.DrawColor(ground);
            draw(canvas);
            canvas.Restore();
        }
        return sheet.ToPng();
    }
}
