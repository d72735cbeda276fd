using SkiaSharp;

namespace RoraVerorid;

/// <summary>
/// A tile's raised edge. The light stays at the screen's top left however the tile is turned, so the edge never
/// gives away which way is up. Only the rim is painted, which keeps a board of them cheap.
/// </summary>
/// <remarks>
/// Seen squashed, as a card turning over, the rim is drawn from a picture of itself unsquashed. The graphics card strokes a
/// rounded rectangle squashed to less than half its width as it would any outline, through a mask made afresh each frame.
/// </remarks>
public sealed class Bevel : Graphic
{
    private const float Rim = 11;
    private const float Edge = 3;
    private const float Blend = 14;

    // A picture of a squashed rim is painted at a power of this step, and shown at no more than half a step from it.
    private const float ZoomStep = 1.25f;

    private static readonly SKColor[] LightToDark = [Color.White.WithAlpha(0.62f), Paints.Ink.WithAlpha(0.36f)];

    // Rims of one size and turn share one picture while they are squashed: a board's cards turn over together.
    private static readonly Dictionary<PictureKey, SharedPicture> Pictures = [];

    private (SKShader Shader, float Turn, SKRect Box)? _light;
    private SharedPicture? _squashed;

    /// <summary>How many pictures of squashed rims are held.</summary>
    internal static int PicturesHeld => Pictures.Count;

    protected override void Draw(Brush brush)
    {
        SKMatrix placing = brush.Canvas.TotalMatrix;
        float turn = MathF.Atan2(-placing.SkewX, placing.ScaleY);
        float wide = float.Hypot(placing.ScaleX, placing.SkewY), high = float.Hypot(placing.SkewX, placing.ScaleY);
        if (MathF.Abs(wide - high) <= 1e-3f * high)
        {
            ForgetSquashed();
            Paint(brush.Canvas, brush.Box, Light(brush.Box, turn), brush.Color, brush.Solid(brush.Color));
            return;
        }

        var key = new PictureKey(brush.Box.Size, turn, (int)MathF.Round(MathF.Log(Math.Max(wide, high), ZoomStep)));
        if (_squashed?.Key != key)
        {
            ForgetSquashed();
            _squashed = SharedPicture.Take(key);
        }

        if (_squashed is not null)
        {
            brush.DrawTexture(_squashed.Texture, brush.Box);
        }
    }

    protected override void OnDisabled()
    {
        ForgetLight();
        ForgetSquashed();
    }

    private static void Paint(SKCanvas canvas, SKRect box, SKShader light, Color color, SKPaint paint)
    {
        (paint.IsAntialias, paint.Color, paint.Shader) = (true, color, light);
        Stroke(canvas, box, paint, Rim);
        (paint.Color, paint.Shader) = (Paints.Ink.WithAlpha(0.45f * color.A), null);
        Stroke(canvas, box, paint, Edge);
    }

    private static void Stroke(SKCanvas canvas, SKRect box, SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        float radius = TileLook.Radius - width / 2;
        canvas.DrawRoundRect(SKRect.Inflate(box, -width / 2, -width / 2), radius, radius, paint);
    }

    // Light turns to dark across the diagonal, so the change falls on the corners of a strip as of a square.
    private static SKShader Shade(SKRect box, float turn)
    {
        Vector2 across = Vector2.Normalize(new Vector2(box.Height, box.Width)) * Blend;
        across = Vector2.Transform(across, Matrix3x2.CreateRotation(-turn));
        SKPoint centre = new(box.MidX, box.MidY), step = new(across.X, across.Y);
        return SKShader.CreateLinearGradient(centre - step, centre + step, LightToDark, SKShaderTileMode.Clamp);
    }

    private SKShader Light(SKRect box, float turn)
    {
        if (_light is not { } known || known.Turn != turn || known.Box != box)
        {
            ForgetLight();
            _light = (Shade(box, turn), turn, box);
        }

        return _light.Value.Shader;
    }

    private void ForgetLight()
    {
        _light?.Shader.Dispose();
        _light = null;
    }

    private void ForgetSquashed()
    {
        _squashed?.Release();
        _squashed = null;
    }

    private readonly record struct PictureKey(SKSize Size, float Turn, int Zoom);

    private sealed class SharedPicture(PictureKey key, Texture texture)
    {
        private int _users;

        public PictureKey Key { get; } = key;

        public Texture Texture { get; } = texture;

        /// <summary>The picture for the key, painted now if no rim has it; null where it would have no pixels.</summary>
        public static SharedPicture? Take(PictureKey key)
        {
            if (!Pictures.TryGetValue(key, out SharedPicture? shared))
            {
                if (Painted(key) is not { } texture)
                {
                    return null;
                }

                Pictures[key] = shared = new(key, texture);
            }

            shared._users++;
            return shared;
        }

        /// <summary>The last rim to let go of the picture frees it.</summary>
        public void Release()
        {
            if (--_users == 0)
            {
                Texture.Dispose();
                Pictures.Remove(Key);
            }
        }

        private static Texture? Painted(PictureKey key)
        {
            (SKSize size, float turn, int step) = key;
            float zoom = MathF.Pow(ZoomStep, step);
            int width = (int)MathF.Ceiling(size.Width * zoom), height = (int)MathF.Ceiling(size.Height * zoom);
            if (width < 1 || height < 1)
            {
                return null;
            }

            SKRect box = SKRect.Create(size);
            return Texture.Repaintable(width, height, canvas =>
            {
                canvas.Scale(zoom);
                using var paint = new SKPaint();
                using SKShader light = Shade(box, turn);
                Paint(canvas, box, light, Color.White, paint);
            });
        }
    }
}
