using System.Runtime.InteropServices;
using SkiaSharp;

namespace RoraVerorid.Bake;

public static class Bitmaps
{
    public static SKBitmap Blank(int width, int height, SKColor ground = default)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(ground);
        return bitmap;
    }

    public static byte[] ToPng(this SKBitmap bitmap) => bitmap.ToPng(bitmap.Info.Rect);

    public static byte[] ToPng(this SKBitmap bitmap, SKRectI area)
    {
        using SKPixmap whole = bitmap.PeekPixels();
        using SKPixmap part = whole.ExtractSubset(area)!;

        // Flat colour packs as well with these two filters as with all five, in half the time.
        using SKData png = part.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, 6))!;
        return png.ToArray();
    }

    /// <summary>The smallest rectangle around all that is drawn; empty when nothing is.</summary>
    public static SKRectI InkBounds(this SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI bounds = SKRectI.Empty;
        for (int y = 0, width = bitmap.Width, height = bitmap.Height; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var left and >= 0)
            {
                var ink = new SKRectI(left, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                bounds = bounds.IsEmpty ? ink : SKRectI.Union(bounds, ink);
            }
        }
        return bounds;
    }

    /// <summary>The mean colour of each square block of pixels, by [x, y], with channels from 0 to 255.</summary>
    public static Vector4[,] Reduce(this SKBitmap bitmap, int block)
    {
        ReadOnlySpan<byte> bytes = bitmap.GetPixelSpan();
        (int columns, int rows, int stride) = (bitmap.Width / block, bitmap.Height / block, bitmap.RowBytes);
        var means = new Vector4[columns, rows];
        for (int y = 0; y < rows * block; y++)
        {
            for (int x = 0; x < columns * block; x++)
            {
                ReadOnlySpan<byte> pixel = bytes.Slice(y * stride + x * 4, 4);
                means[x / block, y / block] += new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / (block * block);
            }
        }
        return means;
    }

    /// <summary>Whether two colours are further apart than <paramref name="tolerance"/> in some channel.</summary>
    public static bool Differ(Vector4 a, Vector4 b, float tolerance) =>
        Vector4.GreaterThanAny(Vector4.Abs(a - b), new(tolerance));
}
