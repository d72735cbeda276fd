using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>Pixels that sprites are cut from. The collector frees them; dispose to do it sooner.</summary>
public sealed class Texture : IDisposable
{
    private const long MostPixels = 4096 * 4096;

    private readonly long _bytes;

    public Texture(SKImage pixels, string name = "")
    {
        (Pixels, Name, Size) = (pixels, name, new PixelSize(pixels.Width, pixels.Height));
        GC.AddMemoryPressure(_bytes = 4L * pixels.Width * pixels.Height);
    }

    ~Texture() => GC.RemoveMemoryPressure(_bytes);

    public string Name { get; }

    public PixelSize Size { get; }

    /// <summary>Null once disposed; a sprite of it then draws nothing.</summary>
    public SKImage? Pixels { get; private set; }

    /// <summary>Decodes a PNG or JPEG, on any thread. Null when it is neither, is cut short, or is absurdly large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = bytes.IsEmpty ? null : SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            return null;
        }

        SKAlphaType alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap), name);
    }

    /// <summary>Draws a new texture, on any thread. The canvas starts clear, with y pointing down.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name = "")
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return new Texture(surface.Snapshot(), name);
    }

    public Texture Resized(int width, int height) =>
        Paint(width, height, canvas => canvas.DrawImage(Pixels, SKRect.Create(width, height), Brush.Smooth));

    /// <summary>A copy with a colour behind whatever is transparent.</summary>
    public Texture On(Color ground) => Paint(Size.Width, Size.Height, canvas =>
    {
        canvas.Clear(ground);
        canvas.DrawImage(Pixels, 0, 0, Brush.Smooth);
    });

    public byte[] ToPng()
    {
        using SKData png = Pixels!.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}
