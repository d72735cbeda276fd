using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>What a graphic draws with: the canvas, with the graphic's top left at the origin and y pointing down.</summary>
public sealed class Brush
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Smooth, for pixels shown at no less than 1/√2 of their size, or that have no mipmaps.</summary>
    internal static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear);

    private const int MostTints = 256;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> _tints = [];
    private readonly Dictionary<float, SKMaskFilter> _blurs = [];
    private SKSurface? _easel;
    private GRContext? _easelCard;
    private SKSizeI _easelSize;
    private bool _easelWasUsed;
    private int _picturesBeingPainted;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The graphic's rectangle.</summary>
    public SKRect Box { get; internal set; }

    /// <summary>The graphic's colour, faded by its ancestors.</summary>
    public Color Color { get; internal set; }

    /// <summary>The graphics card behind the canvas, if there is one.</summary>
    internal GRContext? Card { get; set; }

    internal Uploads Uploads { get; } = new();

    internal SoftCorners SoftCorners { get; } = new();

    /// <summary>How many textures have been made for drawing: art given to the card, and corners of shadows.</summary>
    internal int TexturesMade => Uploads.Made + SoftCorners.Made;

    /// <summary>How many more pictures may be painted apart in this frame, so that many new ones do not make it late.</summary>
    internal int PaintsLeft { get; set; }

    /// <summary>Whether what is drawn lies out of sight, and is drawn only to be ready when it comes into it.</summary>
    internal bool IsDrawingAhead { get; set; }

    /// <summary>
    /// Whether the last frame kept what stands still in a picture of its own, which takes in whatever comes to rest where
    /// nothing that changes lies over it.
    /// </summary>
    internal bool KeepsWhatStandsStill { get; set; }

    /// <summary>How many frames have begun.</summary>
    internal int Frame => Uploads.Frame;

    /// <summary>
    /// Paints a picture apart from the screen and returns a copy of it. The copy matters: a graphics driver may sample a
    /// texture that is still a surface many times more slowly.
    /// </summary>
    internal SKImage? PaintApart(int width, int height, Action<SKCanvas> paint)
    {
        // Always larger than the picture, so that what is handed back is a copy.
        if (_easel is null || _easelCard != Card || width >= _easelSize.Width || height >= _easelSize.Height)
        {
            PutAwayEasel();
            var info = new SKImageInfo(RoundUp(width + 1), RoundUp(height + 1), SKColorType.Rgba8888, SKAlphaType.Premul);
            (_easel, _easelCard, _easelSize) = (Card is { } card ? SKSurface.Create(card, budgeted: true, info) : SKSurface.Create(info), Card, info.Size);
            if (_easel is null)
            {
                return null;
            }
        }

        _easelWasUsed = true;
        SKCanvas canvas = _easel.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear();
        _picturesBeingPainted++;
        try
        {
            paint(canvas);
        }
        finally
        {
            _picturesBeingPainted--;
        }

        canvas.Restore();
        return _easel.Snapshot(SKRectI.Create(width, height));

        static int RoundUp(int side) => (side + 127) / 128 * 128;
    }

    /// <summary>
    /// As a frame begins, lets go of what the frames before it have left unused, and of the card's memory for it: an easel
    /// that the last frame did not paint on, and art that only pictures have drawn. Pictures are painted in bursts, and the
    /// easel is as large as the largest of them, which may be the whole window.
    /// </summary>
    internal void BeginFrame()
    {
        bool freed = Uploads.BeginFrame();
        if (_easel is not null && !_easelWasUsed)
        {
            PutAwayEasel();
            freed = true;
        }

        _easelWasUsed = false;
        if (freed)
        {
            Card?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    /// <summary>Lets go of the surface that pictures are painted on.</summary>
    internal void PutAwayEasel()
    {
        _easel?.Dispose();
        _easel = null;
    }

    /// <summary>A texture's pixels over the box, multiplied by the graphic's colour.</summary>
    public void DrawTexture(Texture texture, SKRect box)
    {
        float unitsPerPixel = Math.Max(box.Width / texture.Size.Width, box.Height / texture.Size.Height);
        if (PixelsOf(texture, unitsPerPixel) is (var pixels, var sampling))
        {
            Canvas.DrawImage(pixels, box, sampling, Tinting());
        }
    }

    /// <summary>A rounded rectangle in the graphic's colour, its edge softened by a blur that reaches about as far.</summary>
    public void SoftRoundRect(SKRect box, float radius, float blur)
    {
        if (!SoftCorners.TryDraw(Canvas, Card, box, radius, Sigma(blur), Zoom, Tinting()))
        {
            Canvas.DrawRoundRect(box, radius, radius, Solid(Color, blur));
        }
    }

    /// <summary>The one shared paint, made ready to fill a shape.</summary>
    public SKPaint Solid(Color color, float blur = 0)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color;
        if (blur > 0)
        {
            _paint.MaskFilter = _blurs.GetValueOrDefault(blur) ?? (_blurs[blur] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma(blur)));
        }

        return _paint;
    }

    /// <summary>The same paint, made ready to draw pixels multiplied by the graphic's colour.</summary>
    internal SKPaint Tinting(bool grey = false)
    {
        SKPaint paint = Solid(Color.White.WithAlpha(Color.A));
        uint tint = (uint)(SKColor)Color.WithAlpha(1);
        if (grey || tint != uint.MaxValue)
        {
            paint.ColorFilter = _tints.GetValueOrDefault((tint, grey)) ?? Remember(tint, grey);
        }

        return paint;
    }

    /// <summary>How many of the surface's pixels a canvas unit covers, along the more stretched of its two axes.</summary>
    internal float Zoom => ZoomOf(Canvas.TotalMatrix);

    internal static float ZoomOf(SKMatrix m) => Math.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));

    /// <summary>
    /// A texture's pixels, or half as many each way, and how to sample them, for drawing with so many canvas units to each
    /// of the texture's pixels.
    /// </summary>
    internal Drawable? PixelsOf(Texture texture, float unitsPerPixel) =>
        Uploads.For(texture, Card, Zoom * unitsPerPixel, intoPicture: _picturesBeingPainted > 0);

    private static float Sigma(float blur) => blur / 2;

    private SKColorFilter Remember(uint tint, bool grey)
    {
        if (_tints.Count == MostTints)
        {
            _tints.Clear();
        }

        // Greyed pictures are lifted a little, so that they look asleep rather than gloomy.
        const float R = 0.28f, G = 0.55f, B = 0.11f, Lift = 0.15f;
        (float r, float g, float b, _) = Color;
        return _tints[(tint, grey)] = grey
            ? SKColorFilter.CreateColorMatrix(
                [R * r, G * r, B * r, 0, Lift * r, R * g, G * g, B * g, 0, Lift * g, R * b, G * b, B * b, 0, Lift * b, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
    }
}
