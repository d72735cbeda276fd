using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// Pixels that sprites are cut from. The collector frees them; dispose to do it sooner. Most know how to make their pixels
/// again (a file is a tenth of the size), so these need not stay here as well once the graphics card has them.
/// </summary>
public sealed class Texture : IDisposable
{
    private const long MostPixels = 4096 * 4096;
    private const int IconPixels = 512 * 512;

    private readonly Lock _gate = new();
    private Func<SKImage?>? _remake;
    private Func<SKImage?>? _remakeHalf;
    private SKImage? _pixels;
    private SKImage? _half;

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
                (_pixels, _remake, _remakeHalf) = (_pixels ?? _remake?.Invoke(), null, null);
                return _pixels;
            }
        }
    }

    internal bool IsDisposed { get; private set; }

    /// <summary>Whether the pixels are here, and not only the means to make them.</summary>
    internal bool HasPixelsAtHand
    {
        get
        {
            lock (_gate)
            {
                return _pixels is not null;
            }
        }
    }

    /// <summary>Whether the copy with half as many pixels each way is here.</summary>
    internal bool HasHalfAtHand
    {
        get
        {
            lock (_gate)
            {
                return _half is not null;
            }
        }
    }

    /// <summary>Flat art, or no more than an icon: making its pixels once more does not hold up a frame.</summary>
    internal bool IsQuickToRemake { get; private init; }

    private long Bytes => 4L * Size.Width * Size.Height;

    /// <summary>Decodes a PNG or JPEG, on any thread. Null when it is neither, is cut short, or is absurdly large.</summary>
    /// <remarks>
    /// Of an icon only a smaller copy is kept, made here so that drawing it in an ordinary window needs no work. A screen
    /// may hold many icons that it never shows. A larger window, or a caller that reads the pixels, has them made again.
    /// </remarks>
    /// <param name="file">The file's bytes.</param>
    /// <param name="name">What the texture is called in logs and traces.</param>
    /// <param name="isIcon">Whether the art is shown small, whatever its size; art of no more pixels than an icon is, always.</param>
    public static Texture? Decode(byte[]? file, string name = "", bool isIcon = false)
    {
        if (PixelsOf(file) is not { } pixels)
        {
            return null;
        }

        bool isSmall = pixels.Width * pixels.Height <= IconPixels;
        if (!isSmall && !isIcon)
        {
            return new(pixels, name) { _remake = () => PixelsOf(file) };
        }

        var icon = new Texture(new PixelSize(pixels.Width, pixels.Height), name)
        {
            _remake = () => PixelsOf(file),
            IsQuickToRemake = isSmall,
            _half = Halved(pixels),
        };
        pixels.Dispose();
        return icon;
    }

    /// <summary>For the game's own art, much of which waits unseen: only the header is read until the pixels are needed.</summary>
    public static Texture? Deferred(byte[] file, string name) =>
        SizeOf(file) is { } size ? new(size, name) { _remake = () => PixelsOf(file), IsQuickToRemake = true } : null;

    /// <summary>Draws a new texture, on any thread. The canvas starts clear, with y pointing down.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, string name = "") =>
        new(Painting(width, height, paint), name);

    /// <summary>Like <see cref="Paint"/>, for a painting that comes out the same whenever it is done again.</summary>
    public static Texture Repaintable(int width, int height, Action<SKCanvas> paint) =>
        new(Painting(width, height, paint)) { _remake = () => Painting(width, height, paint) };

    /// <summary>Like <see cref="Repaintable"/>, where the first painting can use what the caller has at hand.</summary>
    public static Texture Repaintable(int width, int height, Action<SKCanvas> paintNow, Action<SKCanvas> paintAgain) =>
        new(Painting(width, height, paintNow)) { _remake = () => Painting(width, height, paintAgain) };

    /// <summary>
    /// Like <see cref="Repaintable"/>, for large art that is seldom shown large: only the copy with half as many pixels
    /// each way is painted now, on a canvas scaled to it, so that the whole is never held beside it. Where the whole is
    /// wanted after all, it is painted off the frame loop, the half standing in.
    /// </summary>
    public static Texture RepaintableAtHalf(int width, int height, Action<SKCanvas> paintNow, Action<SKCanvas> paintAgain) =>
        new(new PixelSize(width, height), "")
        {
            _half = PaintingAtHalf(width, height, paintNow),
            _remake = () => Painting(width, height, paintAgain),
        };

    /// <summary>
    /// Like <see cref="Repaintable"/>, for a quick painting that is not done until it is needed. Where the half will do,
    /// only the half is painted, on a canvas scaled to it.
    /// </summary>
    public static Texture Deferred(int width, int height, Action<SKCanvas> paint, string name = "") =>
        new(new PixelSize(width, height), name)
        {
            _remake = () => Painting(width, height, paint),
            _remakeHalf = () => PaintingAtHalf(width, height, paint),
            IsQuickToRemake = true,
        };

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
            _half?.Dispose();
            (_pixels, _half, _remake, _remakeHalf, IsDisposed) = (null, null, null, null, true);
        }
    }

    /// <summary>
    /// Makes the copy with half as many pixels each way now, on any thread, for art that is slow to make again and may be
    /// shown small: the graphics card is then given only the copy.
    /// </summary>
    public Texture WithHalf()
    {
        lock (_gate)
        {
            if (_pixels is { } pixels)
            {
                _half?.Dispose();
                _half = Halved(pixels);
            }
        }

        return this;
    }

    /// <summary>
    /// Makes ahead, on any thread, what the graphics card is likely to be sent: of painted art that can paint its half alone,
    /// only the half, which an ordinary window shows; of other art, the pixels, with their half. A window that wants the
    /// whole of painted art has it painted as it is first drawn, as it would without this.
    /// </summary>
    internal void MakeAhead()
    {
        bool paintsItsHalf;
        lock (_gate)
        {
            paintsItsHalf = _remakeHalf is not null;
        }

        if (paintsItsHalf)
        {
            MakeOutsideTheLock(() => _pixels is null && _half is null ? _remakeHalf : null, half => _half = half);
        }
        else
        {
            MakeAgain();
            WithHalf();
        }
    }

    /// <summary>Makes the pixels again, on any thread, if they are not at hand.</summary>
    internal void MakeAgain() => MakeOutsideTheLock(() => _pixels is null ? _remake : null, pixels => _pixels = pixels);

    /// <summary>
    /// Hands over the copy with half as many pixels each way, if one was made or the art can paint it alone, and lets the
    /// pixels go as well.
    /// </summary>
    internal SKImage? TakeHalf()
    {
        lock (_gate)
        {
            if (_remake is null || (_half ?? (_pixels is null ? _remakeHalf?.Invoke() : null)) is not { } half)
            {
                return null;
            }

            _pixels?.Dispose();
            (_half, _pixels) = (null, null);
            return half;
        }
    }

    /// <summary>Half as many pixels each way.</summary>
    internal static SKImage Halved(SKImage whole)
    {
        using var half = new SKBitmap(whole.Info.WithSize((whole.Width + 1) / 2, (whole.Height + 1) / 2));
        using (SKPixmap into = half.PeekPixels())
        {
            whole.ScalePixels(into, new SKSamplingOptions(SKFilterMode.Linear));
        }

        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    /// <summary>Hands the pixels over for good, if they can be made again; null if they have to stay.</summary>
    internal SKImage? TakePixels()
    {
        lock (_gate)
        {
            if (_remake is null)
            {
                return null;
            }

            _half?.Dispose();
            (SKImage? taken, _pixels, _half) = (_pixels ?? _remake(), null, null);
            return taken;
        }
    }

    private static SKImage Painting(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// Makes pixels with what <paramref name="wanted"/> gives, under the lock, and keeps them if it still gives a way to make
    /// them once they are made. The making is done outside the lock, so that the drawing thread, asking for anything else of
    /// the texture meanwhile, is not held up.
    /// </summary>
    private void MakeOutsideTheLock(Func<Func<SKImage?>?> wanted, Action<SKImage> keep)
    {
        Func<SKImage?>? make;
        lock (_gate)
        {
            make = wanted();
        }

        SKImage? made = make?.Invoke();
        lock (_gate)
        {
            if (made is not null && wanted() is not null)
            {
                keep(made);
                made = null;
            }
        }

        made?.Dispose();
    }

    private static SKImage PaintingAtHalf(int width, int height, Action<SKCanvas> paint) =>
        Painting((width + 1) / 2, (height + 1) / 2, canvas =>
        {
            canvas.Scale(0.5f);
            paint(canvas);
        });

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

    /// <summary>A PNG's or JPEG's size, read from its header; null where <see cref="Decode"/> would give null.</summary>
    internal static PixelSize? SizeOf(byte[]? file)
    {
        using SKCodec? codec = Open(file);
        return codec is { Info: var info } ? new PixelSize(info.Width, info.Height) : null;
    }

    /// <summary>The pixels of a PNG or JPEG, decoded on any thread, with nothing kept to make them again.</summary>
    internal static SKImage? PixelsOf(byte[]? file)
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
