using SkiaSharp;

namespace RoraVerorid;

/// <summary>Reads whatever a parent picks, on any thread, without ever holding a large photo at its full size.</summary>
public static class PhotoDecoder
{
    /// <summary>Enough for half of a photo's width to fill a puzzle with real pixels.</summary>
    public const int MostPixels = 6_000_000;

    private const int LongestSide = 8192;

    // More than any camera makes: a file that claims more is refused unread.
    private const long MostPixelsClaimed = 210_000_000;
    private const int MostBands = 6;

    /// <summary>The photo upright and in sRGB; null for anything but a whole PNG or JPEG of a credible size.</summary>
    public static Texture? Read(string path)
    {
        if (SafeFile.TryRead(path) is not { Length: > 0 } bytes)
        {
            return null;
        }

        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Area(codec.Info.Size) > MostPixelsClaimed)
        {
            return null;
        }

        SKSizeI kept = Reduced(codec.Info.Size);
        SKSizeI upright = codec.EncodedOrigin >= SKEncodedOrigin.LeftTop ? new SKSizeI(kept.Height, kept.Width) : kept;
        bool isWhole = false;
        var photo = Texture.Paint(upright.Width, upright.Height, canvas =>
        {
            canvas.Scale(upright.Width, upright.Height);
            canvas.Concat(Uprighting(codec.EncodedOrigin));
            isWhole = codec.EncodedFormat == SKEncodedImageFormat.Jpeg ? DrawJpeg(codec, kept, canvas) : DrawPng(codec, canvas);
        });
        if (isWhole)
        {
            return photo;
        }

        photo.Dispose();
        return null;
    }

    private static long Area(SKSizeI size) => (long)size.Width * size.Height;

    private static SKSizeI Reduced(SKSizeI size)
    {
        double byArea = Math.Sqrt((double)MostPixels / Area(size));
        double scale = Math.Min(1, Math.Min(byArea, (double)LongestSide / Math.Max(size.Width, size.Height)));
        return new SKSizeI(Math.Max(1, (int)(size.Width * scale)), Math.Max(1, (int)(size.Height * scale)));
    }

    /// <summary>Turns and mirrors the unit square as the camera's note asks.</summary>
    private static SKMatrix Uprighting(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => new(-1, 0, 1, 0, 1, 0, 0, 0, 1),
        SKEncodedOrigin.BottomRight => new(-1, 0, 1, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightTop => new(0, -1, 1, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightBottom => new(0, -1, 1, -1, 0, 1, 0, 0, 1),
        SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, 1, 0, 0, 1),
        _ => SKMatrix.Identity,
    };

    // A JPEG can be decoded at any number of eighths of its size.
    private static bool DrawJpeg(SKCodec codec, SKSizeI kept, SKCanvas canvas)
    {
        SKImageInfo info = Format(codec.GetScaledDimensions(MathF.Ceiling(8f * kept.Width / codec.Info.Width) / 8));
        using var bitmap = new SKBitmap(info);
        bool isWhole = codec.GetPixels(info, bitmap.GetPixels()) == SKCodecResult.Success;
        if (isWhole)
        {
            Draw(bitmap, SKRect.Create(1, 1), canvas);
        }

        return isWhole;
    }

    // A PNG cannot, so it is read a band at a time. Each band is reached from the file's start, hence only a few of them.
    private static bool DrawPng(SKCodec codec, SKCanvas canvas)
    {
        SKImageInfo info = Format(codec.Info.Size);
        int bands = (int)Math.Clamp(Area(info.Size) / (2 * MostPixels) + 1, 1, Math.Min(MostBands, info.Height));
        for (int band = 0; band < bands; band++)
        {
            var rows = new SKRectI(0, info.Height * band / bands, info.Width, info.Height * (band + 1) / bands);
            using var bitmap = new SKBitmap(Format(rows.Size));
            SKCodecResult start =
                codec.StartIncrementalDecode(info, bitmap.GetPixels(), bitmap.RowBytes, new SKCodecOptions(rows));
            if (start != SKCodecResult.Success || codec.IncrementalDecode() != SKCodecResult.Success)
            {
                return false;
            }

            Draw(bitmap, new SKRect(0, (float)rows.Top / info.Height, 1, (float)rows.Bottom / info.Height), canvas);
        }

        return true;
    }

    private static SKImageInfo Format(SKSizeI size) =>
        new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul, SKColorSpace.CreateSrgb());

    private static void Draw(SKBitmap bitmap, SKRect place, SKCanvas canvas)
    {
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, place, Brush.Smooth);
    }
}
