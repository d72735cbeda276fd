/*
 * Checks the fairness measure on a drawn 4 by 4 grid in which one tile is made easier to confuse
 * than the rest. The expected figure is the share of pixels that differ between the two most alike
 * views.
 */
using SkiaSharp;

namespace RoraVerorid.Bake.Tests;

public sealed class FairnessTests
{
    private const int Tile = 225;

    /// <summary>
    /// A band of 45 covers 0.2 of the tile, so the tile and its quarter turn differ in 2 * 0.2 *
    /// 0.8 = 0.32 of their pixels. The ordinary band of 100 gives about 0.49.
    /// </summary>
    [Theory]
    [InlineData(45, 0, true, 0.32f, "row 2 column 3 against itself turned by 90 degrees")]
    [InlineData(10, 0, false, 0.085f, "row 2 column 3 against itself turned by 90 degrees")]
    [InlineData(100, 15, false, 0f, "row 2 column 3 against row 4 column 4")]
    public void The_figure_is_that_of_the_worst_tile(int bandHeight, int colourOf, bool fair, float figure, string worst)
    {
        using SKBitmap picture = Bitmaps.Blank(900, 900);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint();
        for (int tile = 0; tile < 16; tile++)
        {
            // Each tile has a colour of its own and a white band along its top. One tile's band is under test.
            bool tested = tile == 6;
            // A colourOf of 0 keeps the tile's own colour; 15 makes it a twin of the last tile.
            int hue = tested && colourOf > 0 ? colourOf : tile;
            (int x, int y) = (tile % 4 * Tile, tile / 4 * Tile);
            paint.Color = new SKColor((byte)(hue % 4 * 60), (byte)(hue / 4 * 60), 0);
            canvas.DrawRect(x, y, Tile, Tile, paint);
            paint.Color = SKColors.White;
            canvas.DrawRect(x, y, Tile, tested ? bandHeight : 100, paint);
        }

        var fairness = Fairness.Of(picture);

        Assert.Equal((fair, worst), (fairness.IsFair, fairness.WorstTile));
        Assert.Equal(figure, fairness.Figure, 0.001f);
    }
}
