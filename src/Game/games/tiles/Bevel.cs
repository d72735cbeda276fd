using SkiaSharp;

namespace RoraVerorid;

/// <summary>
/// A tile's raised edge. The light stays at the screen's top left however the tile is turned, so the edge never
/// gives away which way is up. Only the rim is painted, which keeps a board of them cheap.
/// </summary>
public sealed class Bevel : Graphic
{
    private const float Rim = 11;
    private const float Edge = 3;
    private const float Blend = 14;

    private static readonly SKColor[] LightToDark = [Color.White.WithAlpha(0.62f), Paints.Ink.WithAlpha(0.36f)];

    private (SKShader Shader, float Turn, SKRect Box)? _light;

    protected override void Draw(Brush brush)
    {
        SKMatrix placing = brush.Canvas.TotalMatrix;
        SKPaint rim = brush.Solid(brush.Color);
        rim.Shader = Light(brush.Box, MathF.Atan2(-placing.SkewX, placing.ScaleY));
        Stroke(brush, rim, Rim);
        Stroke(brush, brush.Solid(Paints.Ink.WithAlpha(0.45f * brush.Color.A)), Edge);
    }

    protected override void OnDisabled() => ForgetLight();

    private static void Stroke(Brush brush, SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        float radius = TileLook.Radius - width / 2;
        brush.Canvas.DrawRoundRect(SKRect.Inflate(brush.Box, -width / 2, -width / 2), radius, radius, paint);
    }

    private SKShader Light(SKRect box, float turn)
    {
        if (_light is not { } known || known.Turn != turn || known.Box != box)
        {
            ForgetLight();

            // Light turns to dark across the diagonal, so the change falls on the corners of a strip as of a square.
            Vector2 across = Vector2.Normalize(new Vector2(box.Height, box.Width)) * Blend;
            across = Vector2.Transform(across, Matrix3x2.CreateRotation(-turn));
            SKPoint centre = new(box.MidX, box.MidY), step = new(across.X, across.Y);
            var shader = SKShader.CreateLinearGradient(centre - step, centre + step, LightToDark, SKShaderTileMode.Clamp);
            _light = (shader, turn, box);
        }

        return _light.Value.Shader;
    }

    private void ForgetLight()
    {
        _light?.Shader.Dispose();
        _light = null;
    }
}
