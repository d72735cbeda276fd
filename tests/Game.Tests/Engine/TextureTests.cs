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

        halved.MakeAgain();

        Assert.True(halved.HasPixelsAtHand);
        Assert.Equal(Bytes(kept.Pixels!), Bytes(halved.Pixels!));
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
