/*
 * Skia draws straight into the memory of an SDL surface, which Present then copies to the window.
 * Begin must come first in each frame, as it replaces both surfaces when the size changes.
 */
namespace RoraVerorid.Desktop;

/// <summary>Skia on the processor, copied into the window: slower, but it works on every machine.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : ISurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public SKCanvas? Begin(PixelSize pixels)
    {
        if (_pixels is null || pixels != new PixelSize(_pixels->w, _pixels->h))
        {
            Dispose();
            // XRGB8888 and Skia's Bgra8888 agree in byte order on little-endian machines, so
            // nothing is converted.
            _pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = _pixels is null ? null : SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        // Asked for at each frame, because resizing makes the window's earlier surface invalid.
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void ForgetTextures()
    {
    }

    public void Dispose()
    {
        // Skia's surface goes first, since it points into SDL's pixels. Begin relies on the nulls
        // below to start again.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _surface = null;
        _pixels = null;
    }
}
