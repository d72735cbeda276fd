using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// Soft-edged rounded rectangles, for shadows, drawn from a small picture of one whose middle is stretched. Blurring a
/// shape as it is drawn costs time in proportion to its area, and more again when it is turned; this pays once for each
/// size of corner, after which a shadow costs what a picture costs, however large it is and however it moves.
/// </summary>
internal sealed class SoftCorners
{
    private const int MostKept = 16;

    // A blur reaches three times its sigma before it fades out of sight.
    private const int Reach = 3;

    private readonly Dictionary<(int Radius, int Sigma), SKImage> _kept = [];
    private GRContext? _card;

    /// <summary>How many corners have been made.</summary>
    public int Made { get; private set; }

    /// <summary>Draws the shape softened by a blur of the given sigma, unless it is too small to stretch.</summary>
    /// <param name="zoom">The canvas's pixels to a unit.</param>
    /// <param name="paint">Tints the white picture.</param>
    public bool TryDraw(SKCanvas canvas, GRContext? card, SKRect box, float radius, float sigma, float zoom, SKPaint paint)
    {
        int r = (int)MathF.Round(radius * zoom), s = (int)MathF.Round(sigma * zoom);
        int corner = r + 2 * Reach * s;
        if (s < 1 || MathF.Min(box.Width, box.Height) * zoom < 2 * (r + Reach * s) + 1)
        {
            return false;
        }

        if (card != _card)
        {
            Forget();
            _card = card;
        }

        SKImage picture = _kept.GetValueOrDefault((r, s)) ?? Remember(r, s, corner, card);
        float margin = Reach * s;
        SKRect target = SKRect.Create(box.Left * zoom, box.Top * zoom, box.Width * zoom, box.Height * zoom);
        target.Inflate(margin, margin);
        canvas.Save();
        canvas.Scale(1 / zoom);
        canvas.DrawImageNinePatch(picture, SKRectI.Create(corner, corner, 1, 1), target, SKFilterMode.Linear, paint);
        canvas.Restore();
        return true;
    }

    public void Forget()
    {
        foreach (SKImage picture in _kept.Values)
        {
            picture.Dispose();
        }

        _kept.Clear();
    }

    private SKImage Remember(int radius, int sigma, int corner, GRContext? card)
    {
        if (_kept.Count == MostKept)
        {
            Forget();
        }

        // The shape stands a blur's reach in from the edge, with one pixel of flat middle to stretch.
        int side = 2 * corner + 1, inset = Reach * sigma;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
        surface.Canvas.Clear();
        surface.Canvas.DrawRoundRect(SKRect.Create(inset, inset, side - 2 * inset, side - 2 * inset), radius, radius, white);
        SKImage drawn = surface.Snapshot();
        if (card is not null && drawn.ToTextureImage(card) is { } uploaded)
        {
            drawn.Dispose();
            drawn = uploaded;
        }

        Made++;
        return _kept[(radius, sigma)] = drawn;
    }
}
