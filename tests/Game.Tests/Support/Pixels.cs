using SkiaSharp;

namespace RoraVerorid.Tests;

internal static class Pixels
{
    /// <summary>The pixels of two pictures of one size that differ by more than rounding could make them.</summary>
    public static int Differing(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int count = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            for (int channel = 0; channel < 4; channel++)
            {
                if (Math.Abs(x[i + channel] - y[i + channel]) > 8)
                {
                    count++;
                    break;
                }
            }
        }

        return count;
    }

    /// <summary>The most that any channel of any pixel differs by between two pictures of one size.</summary>
    public static int Worst(SKBitmap a, SKBitmap b)
    {
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int worst = 0;
        for (int i = 0; i < x.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(x[i] - y[i]));
        }

        return worst;
    }
}
