/*
 * Checks when a Texture holds its full pixels, when it holds only a half-size copy, and what it
 * takes to get the whole back. Each test builds a texture through one of the factories, reads the
 * at-hand flags, then calls MakeAgain, MakeAhead or Pixels and looks again. Stripes is the shared
 * painter, and Bytes turns an image into raw bytes so that two can be compared exactly.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class TextureTests
{
    private const int Side = 64;

    [Fact]
    public void Art_that_keeps_only_its_half_is_made_again_whole_and_the_same()
    {
        using Texture kept = Texture.Repaintable(Side, Side, Stripes);
        using Texture halved = Texture.RepaintableAtHalf(Side, Side, Stripes, Stripes);
        Assert.False(halved.HasPixelsAtHand);

        // The flag must be read before this call, since the same flag is expected to be true after
        // it.
        halved.MakeAgain();

        Assert.True(halved.HasPixelsAtHand);
        Assert.Equal(Bytes(kept.Pixels!), Bytes(halved.Pixels!));
    }

    [Fact]
    public void Painted_art_made_ahead_paints_only_its_half_and_the_whole_only_when_asked_for()
    {
        List<float> scales = [];
        using Texture lines = Texture.Deferred(Side, Side, canvas =>
        {
            // The scale tells which size is being painted, and the length of the list tells how
            // many times the painter ran.
            scales.Add(canvas.TotalMatrix.ScaleX);
            Stripes(canvas);
        });

        lines.MakeAhead();
        lines.MakeAhead();

        // One entry after two calls shows that the second MakeAhead painted nothing.
        Assert.Equal([0.5f], scales);
        Assert.Equal((false, true), (lines.HasPixelsAtHand, lines.HasHalfAtHand));
        using (SKImage half = lines.TakeHalf()!)
        {
            Assert.Equal((Side / 2, Side / 2), (half.Width, half.Height));
        }

        Assert.Equal(Side, lines.Pixels!.Width);
        Assert.Equal([0.5f, 1f], scales);
    }

    // What stays in main memory once a file is decoded: its pixels, their half, and whether it is quick to decode again.
    [Theory]
    [InlineData(512, false, false, true, true)]
    [InlineData(600, false, true, false, false)]
    [InlineData(600, true, false, true, false)]
    public void Decoded_art_keeps_only_its_half_where_it_is_shown_small(
        int side, bool isIcon, bool keepsPixels, bool keepsHalf, bool isQuick)
    {
        using Texture painted = Texture.Paint(side, side, Stripes);
        using Texture decoded = Texture.Decode(painted.ToPng(), isIcon: isIcon)!;

        // The flags are read before Pixels, because that getter yields the whole width even where
        // no pixels were kept.
        Assert.Equal((keepsPixels, keepsHalf, isQuick), (decoded.HasPixelsAtHand, decoded.HasHalfAtHand, decoded.IsQuickToRemake));
        Assert.Equal(side, decoded.Pixels!.Width);
    }

    [Fact]
    public void Art_disposed_before_it_is_made_again_stays_empty()
    {
        Texture halved = Texture.RepaintableAtHalf(Side, Side, Stripes, Stripes);
        halved.Dispose();

        halved.MakeAgain();

        Assert.Null(halved.Pixels);
    }

    private static void Stripes(SKCanvas canvas)
    {
        using var paint = new SKPaint();
        for (int row = 0; row < Side; row += 2)
        {
            // The last row painted is 62, and 62 * 4 = 248 still fits a byte, so each stripe has
            // its own red.
            paint.Color = new SKColor((byte)(row * 4), 90, 200);
            canvas.DrawRect(SKRect.Create(0, row, Side, 1), paint);
        }
    }

    private static byte[] Bytes(SKImage image)
    {
        using SKBitmap bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
