using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A rectangle of a texture, in pixels from its bottom left. Sprites share their texture and never copy it.</summary>
/// <param name="texture">The pixels.</param>
/// <param name="area">The rectangle.</param>
/// <param name="density">Pixels to one canvas unit at the sprite's native size.</param>
public sealed class Sprite(Texture texture, Rect area, float density = 1)
{
    public Sprite(Texture texture, float density = 1)
        : this(texture, new Rect(Vector2.Zero, texture.Size), density)
    {
    }

    public Texture Texture => texture;

    public Rect Area => area;

    public Vector2 NativeSize => area.Size / density;

    internal SKRect Source => SKRect.Create(area.X, texture.Size.Height - area.Max.Y, area.Width, area.Height);

    /// <summary>The same rectangle in a copy of the texture, which may be smaller.</summary>
    internal SKRect SourceIn(SKImage copy) =>
        SKMatrix.CreateScale((float)copy.Width / texture.Size.Width, (float)copy.Height / texture.Size.Height).MapRect(Source);
}
