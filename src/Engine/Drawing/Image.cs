using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A tinted sprite or, without one, a plain shape: a rectangle, a rounded one, or any outline.</summary>
public sealed class Image : Graphic
{
    // Past this a mask is made coarser, and stretched.
    private const int LongestMaskSide = 2048;

    // A mask is shown at no less than three quarters of its size, where smoothing needs no mipmaps.
    private static readonly SKSamplingOptions MaskSampling = new(SKFilterMode.Linear);

    private (SKShader Shader, SKImage Pixels, SKSamplingOptions Sampling, SKRect Source, SKRect Target)? _pattern;
    private (SKImage Pixels, SKRect Place, SKPath Outline, float Zoom, float Stroke)? _mask;
    private (SKShader Shader, SKShader Pattern, SKImage Mask)? _maskedPattern;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    public bool IsGrey { get; set => Change(ref field, value); }

    /// <summary>Half of the shorter side, or more, makes a disc or a pill.</summary>
    public float CornerRadius { get; set => Change(ref field, value); }

    /// <summary>The shape to draw and to be hit in, in canvas units from the rectangle's top left with y down.</summary>
    public SKPath? Outline { get; set => Change(ref field, value); }

    /// <summary>Above 0, only the shape's edge is drawn; a rectangle's lies wholly inside it.</summary>
    public float StrokeWidth { get; set => Change(ref field, value); }

    /// <summary>Softens the edge of a plain shape, for shadows.</summary>
    public float Blur { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    protected internal override float Overhang => 2 * Blur + StrokeWidth;

    /// <summary>Gives the node the sprite's own size; without a sprite it keeps the one it has.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Node.AnchorMax = Node.AnchorMin;
            Node.Size = Sprite.NativeSize;
        }
    }

    protected internal override bool Covers(Vector2 point) => Outline?.Contains(point.X, point.Y) ?? true;

    protected internal override void Draw(Brush brush)
    {
        if (FillAmount == 0 || Sprite is { Texture.IsDisposed: true })
        {
            return;
        }

        if (FillAmount < 1)
        {
            ClipToFill(brush.Canvas, brush.Box);
        }

        if (Sprite is not { } sprite)
        {
            if (Blur > 0 && Outline is null && StrokeWidth == 0)
            {
                brush.SoftRoundRect(brush.Box, Math.Min(CornerRadius, Math.Min(brush.Box.Width, brush.Box.Height) / 2), Blur);
            }
            else
            {
                DrawShape(brush.Canvas, brush.Box, brush.Solid(brush.Color, Blur));
            }

            return;
        }

        SKRect box = Mode == ImageMode.Fit ? brush.Box.AspectFit(sprite.Source.Size) : brush.Box;
        SKRect target = Mode == ImageMode.Tile ? SKRect.Create(sprite.NativeSize.X, sprite.NativeSize.Y) : box;
        float unitsPerPixel = Math.Max(target.Width / sprite.Area.Width, target.Height / sprite.Area.Height);
        if (brush.PixelsOf(sprite.Texture, unitsPerPixel) is not (var pixels, var sampling))
        {
            return;
        }

        SKRect source = sprite.SourceIn(pixels);
        SKPaint paint = brush.Tinting(IsGrey);
        if (Mode != ImageMode.Tile && Outline is null && CornerRadius == 0)
        {
            // Upright neighbours must meet without a seam; only a slanted edge needs smoothing.
            paint.IsAntialias = brush.Canvas.TotalMatrix is { SkewX: not 0, ScaleX: not 0 };
            brush.Canvas.DrawImage(pixels, source, box, sampling, paint);
            return;
        }

        paint.Shader = Pattern(pixels, sampling, source, target);
        DrawShape(brush.Canvas, box, paint);
    }

    protected override void OnDisabled()
    {
        ForgetPattern();
        ForgetMask();
    }

    private void DrawShape(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        if (StrokeWidth > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, StrokeWidth, SKStrokeJoin.Round);
            box.Inflate(-StrokeWidth / 2, -StrokeWidth / 2);
        }

        float radius = Math.Min(CornerRadius - StrokeWidth / 2, Math.Min(box.Width, box.Height) / 2);
        if (Outline is not null)
        {
            DrawOutline(canvas, Outline, paint);
        }
        else if (radius > 0)
        {
            canvas.DrawRoundRect(box, radius, radius, paint);
        }
        else
        {
            paint.IsAntialias = canvas.TotalMatrix.SkewX != 0;
            canvas.DrawRect(box, paint);
        }
    }

    /// <summary>
    /// Fills or strokes an outline through a mask of what it covers, made at about the size that it is shown. A graphics
    /// card fills a curved outline by way of a multisampled atlas, which costs it far more memory and time than a small
    /// texture; a mask is cheaper for the processor too.
    /// </summary>
    private void DrawOutline(SKCanvas canvas, SKPath outline, SKPaint paint)
    {
        float zoom = Brush.ZoomOf(canvas.TotalMatrix);
        if (paint.MaskFilter is not null || !(zoom > 0 && float.IsFinite(zoom)) || MaskOf(outline, zoom, paint) is not { } mask)
        {
            canvas.DrawPath(outline, paint);
            return;
        }

        if (paint.Shader is not { } pattern)
        {
            // An alpha-only image is drawn in the paint's colour.
            canvas.DrawImage(mask.Pixels, mask.Place, MaskSampling, paint);
            return;
        }

        paint.Shader = MaskedPattern(pattern, mask.Pixels, mask.Place);
        canvas.DrawRect(mask.Place, paint);
    }

    /// <summary>The pattern where the mask covers, placed as the canvas is.</summary>
    private SKShader MaskedPattern(SKShader pattern, SKImage mask, SKRect place)
    {
        if (_maskedPattern is not { } known || known.Pattern != pattern || known.Mask != mask)
        {
            _maskedPattern?.Shader.Dispose();
            var placing = SKMatrix.CreateScaleTranslation(place.Width / mask.Width, place.Height / mask.Height, place.Left, place.Top);
            using SKShader coverage = mask.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, MaskSampling, placing);
            _maskedPattern = (SKShader.CreateBlend(SKBlendMode.DstIn, pattern, coverage), pattern, mask);
        }

        return _maskedPattern.Value.Shader;
    }

    private (SKImage Pixels, SKRect Place)? MaskOf(SKPath outline, float zoom, SKPaint paint)
    {
        float stroke = paint.IsStroke ? paint.StrokeWidth : 0;
        if (_mask is { } known && known.Outline == outline && known.Stroke == stroke && zoom <= known.Zoom * 1.25f && zoom >= known.Zoom * 0.75f)
        {
            return (known.Pixels, known.Place);
        }

        ForgetMask();
        SKRect place = outline.TightBounds;
        float margin = (stroke / 2) + (2 / zoom);
        place.Inflate(margin, margin);
        float scale = Math.Min(zoom, LongestMaskSide / Math.Max(place.Width, place.Height));
        int width = (int)MathF.Ceiling(place.Width * scale), height = (int)MathF.Ceiling(place.Height * scale);
        using SKSurface? surface = width > 0 && height > 0
            ? SKSurface.Create(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul))
            : null;
        if (surface is null)
        {
            return null;
        }

        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = paint.IsStroke,
            StrokeWidth = paint.StrokeWidth,
            StrokeJoin = paint.StrokeJoin,
        };
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / place.Width, height / place.Height);
        surface.Canvas.Translate(-place.Left, -place.Top);
        surface.Canvas.DrawPath(outline, pen);
        _mask = (surface.Snapshot(), place, outline, zoom, stroke);
        return (_mask.Value.Pixels, place);
    }

    private void ForgetMask()
    {
        _maskedPattern?.Shader.Dispose();
        _mask?.Pixels.Dispose();
        (_mask, _maskedPattern) = (null, null);
    }

    private SKShader Pattern(SKImage pixels, SKSamplingOptions sampling, SKRect source, SKRect target)
    {
        if (_pattern is not { } known || known.Pixels != pixels || known.Sampling != sampling || known.Source != source
            || known.Target != target)
        {
            ForgetPattern();
            float x = target.Width / source.Width, y = target.Height / source.Height;
            var placing = SKMatrix.CreateScaleTranslation(x, y, target.Left - source.Left * x, target.Top - source.Top * y);
            SKShaderTileMode beyond = Mode == ImageMode.Tile ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
            _pattern = (pixels.ToShader(beyond, beyond, sampling, placing), pixels, sampling, source, target);
        }

        return _pattern.Value.Shader;
    }

    private void ForgetPattern()
    {
        _maskedPattern?.Shader.Dispose();
        _pattern?.Shader.Dispose();
        (_pattern, _maskedPattern) = (null, null);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillDirection == FillDirection.Rightwards)
        {
            canvas.ClipRect(box with { Right = box.Left + box.Width * FillAmount });
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        float sweep = FillAmount * (FillDirection == FillDirection.Clockwise ? 360 : -360);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, sweep, forceMoveTo: false);
        using SKPath wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
