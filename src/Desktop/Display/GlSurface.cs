namespace RoraVerorid.Desktop;

/// <summary>Skia on the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : ISurface
{
    private const int StencilBits = 8;

    // The game's few texts, in large letters, fit in an atlas of glyphs a quarter the library's usual size, 1024 pixels
    // square. Its first text then waits for a megabyte of the card's memory, not four: some four milliseconds less under a
    // software driver, which touches every byte of a new texture.
    private const int GlyphAtlasBytes = 1 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private PixelSize _pixels;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
    }

    /// <summary>Must come before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        if (OperatingSystem.IsMacOS())
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        }
    }

    /// <summary>Null where there is no OpenGL, or none that Skia can use.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* gl = window is null ? null : SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX answers every name with a stub, and Skia would call the EGL ones.
        using GRGlInterface? functions =
            GRGlInterface.CreateOpenGl(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null
            || GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes }) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        WarmUp(skia);
        return new GlSurface(window, gl, skia);
    }

    public SKCanvas? Begin(PixelSize pixels)
    {
        if (_surface is null || pixels != _pixels)
        {
            _surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _pixels = pixels;
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void ForgetTextures() => _skia.PurgeUnlockedResources(scratchResourcesOnly: false);

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    // A driver starts its shader compiler with the first thing it draws: better now, while the first screen is being built.
    private static void WarmUp(GRContext skia)
    {
        var speck = new SKImageInfo(4, 4, SKColorType.Rgba8888);
        using SKSurface? scratch = SKSurface.Create(skia, budgeted: false, speck);
        using SKImage image = SKImage.FromPixelCopy(speck, new byte[speck.BytesSize]);
        scratch?.Canvas.DrawImage(image, SKRect.Create(2, 2), Brush.Smooth);
        skia.Flush(submit: true, synchronous: true);
    }
}
