using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// The textures that the graphics card holds, in place of their pixels in main memory. They are kept here and not by each
/// texture, because only the drawing thread may free them.
/// </summary>
internal sealed class Uploads
{
    private static readonly float HalfWillDo = 1 / MathF.Sqrt(2);

    private readonly Dictionary<Texture, SKImage> _held = [];

    /// <summary>What to draw a texture with. It may be smaller than the texture, but never coarser than the card samples it.</summary>
    /// <param name="texture">The texture.</param>
    /// <param name="card">Null when the processor draws.</param>
    /// <param name="magnification">The surface's pixels to one of the texture's.</param>
    public SKImage? For(Texture texture, GRContext? card, float magnification)
    {
        if (card is null || texture.IsDisposed)
        {
            return texture.Pixels;
        }

        // The game's art is made for dense displays; an ordinary window needs a quarter of its pixels, until it grows.
        // Shown at under 1/√2 of its size, a texture is sampled from its mipmap of half the size anyway.
        bool halfWillDo = magnification <= HalfWillDo;
        if (_held.TryGetValue(texture, out SKImage? held) && (halfWillDo || held.Width == texture.Size.Width))
        {
            return held;
        }

        // Art that is slow to make again is halved only where its half was made beforehand, off the frame loop.
        using SKImage? prepared = halfWillDo ? texture.TakeHalf() : null;
        using SKImage? whole = prepared is null ? texture.TakePixels() : null;
        if (prepared is null && whole is null)
        {
            return texture.Pixels;
        }

        using SKImage? half = prepared is null && halfWillDo && texture.IsQuickToRemake ? Texture.Halved(whole!) : null;
        if ((prepared ?? half ?? whole)!.ToTextureImage(card, mipmapped: true) is not { } uploaded)
        {
            return texture.Pixels;
        }

        held?.Dispose();
        return _held[texture] = uploaded;
    }

    public void DropDisposed()
    {
        foreach ((Texture texture, SKImage image) in _held)
        {
            if (texture.IsDisposed)
            {
                image.Dispose();
                _held.Remove(texture);
            }
        }
    }

    public void Clear()
    {
        foreach (SKImage image in _held.Values)
        {
            image.Dispose();
        }

        _held.Clear();
    }
}
