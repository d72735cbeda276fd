using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// Pixels that sprites are cut from. The collector frees them; dispose to do it sooner. One that came from a file keeps
/// the file, a tenth of the size, so that its pixels need not stay here as well once the graphics card has them.
/// </summary>
public sealed class Texture : IDisposable
{
    private const long MostPixels = 4096 * 4096;
    private const int IconPixels = 512 * 512;

    private readonly Lock _gate = new();
    private byte[]? _file;
    private SKImage? _pixels;

    public Texture(SKImage pixels, string name = "")
        : this(new PixelSize(pixels.Width, pixels.Height), name) => _pixels = pixels;

    private Texture(PixelSize size, string name)
    {
        (Size, Name) = (size, name);
        GC.AddMemoryPressure(Bytes);
    }

    ~Texture() => GC.RemoveMemoryPressure(Bytes);

    public string Name { get; }

    public PixelSize Size { get; }

    /// <summary>Null once disposed; a sprite of it then draws nothing. Once asked for they stay, as any thread may ask.</summary>
    public SKImage? Pixels
    {
        get
        {
            lock (_gate)
            {
                (_pixels, _file) = (_pixels ?? PixelsOf(_file), null);
                return _pixels;
            }
        }
    }

    internal bool IsDisposed { get; private set; }

    /// <summary>Flat art, or no more than an icon: decoding it once more does not hold up a frame.</summary>
    internal bool DecodesQuickly { get => field || Size.Width * Size.Height <= IconPixels; private init; }

    private long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>Decodes a PNG or JPEG, on any thread. Null when it is neither, is cut short, or is absurdly large.</summary>
    public static Texture? Decode(byte[]? file, string name = "") =>
        PixelsOf(file) is { } pixels ? new Texture(pixels, name) { _file = file } : null;

    /// <summary>For the game's own art, much of which waits unseen: only the header is read until the pixels are needed.</summary>
    public static Texture? Deferred(byte[] file, string name)
    {
        using SKCodec? codec = Open(file);
        return codec is { Info: var info }
            ? new Texture(new PixelSize(info.Width, info.Height), name) { _file = file, DecodesQuickly = true }
            : null;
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
        lock (_gate)
        {
            _pixels?.Dispose();
            (_pixels, _file, IsDisposed) = (null, null, true);
        }
    }

    /// <summary>Hands the pixels over for good, if they can be decoded again; null if they have to stay.</summary>
    internal SKImage? TakePixels()
    {
        lock (_gate)
        {
            if (_file is null)
            {
                return null;
            }

            (SKImage? taken, _pixels) = (_pixels ?? PixelsOf(_file), null);
            return taken;
        }
    }

    private static SKCodec? Open(byte[]? file)
    {
        if (file is null or [])
        {
            return null;
        }

        using var data = SKData.CreateCopy(file);
        SKCodec? codec = SKCodec.Create(data);
        if (codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            && (long)codec.Info.Width * codec.Info.Height <= MostPixels)
        {
            return codec;
        }

        codec?.Dispose();
        return null;
    }

    private static SKImage? PixelsOf(byte[]? file)
    {
        using SKCodec? codec = Open(file);
        if (codec is null)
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
        return SKImage.FromBitmap(bitmap);
    }
}
