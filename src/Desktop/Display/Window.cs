namespace RoraVerorid.Desktop;

/// <summary>The resizable window that shows the device screen. It is made by <see cref="Open"/>, hidden.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int UsualLongSide = 1280;
    private const int SmallestSide = 100;

    // Leaves room for a title bar, and for a parent to reach what lies behind.
    private const double ShareOfDesktop = 0.9;

    private ISurface? _surface;
    private bool _hasStaleTextures;

    // What the window would be on a desktop with room for it, and what it was given: turning twice must not shrink it.
    private PixelSize _wished;
    private PixelSize _granted;

    public SDL_Window* Handle { get; private set; }

    public string Technique => _surface is GlSurface ? "OpenGL" : "the processor";

    /// <summary>In the units of pointer events, each of which is several pixels on a dense display.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <exception cref="LaunchException">The desktop gives no window.</exception>
    public void Open(LaunchOptions options)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        int longSide = (int)(UsualLongSide * Math.Max(1, SDL_GetDisplayContentScale(display)));
        _wished = options.Window ?? Letterbox.Fit(options.Screen, new PixelSize(longSide, longSide));
        _granted = options.Window ?? Within(display, _wished);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (options.Fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        GlSurface.AskForBuffers();
        Handle = SDL_CreateWindow(AppIdentity.Title, _granted.Width, _granted.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        ISurface? surface = GlSurface.TryCreate(Handle);
        if (surface is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(AppIdentity.Title, _granted.Width, _granted.Height, flags);
        }

        _surface = Handle is null
            ? throw new LaunchException($"The game's window cannot be opened ({SDL_GetError()}).")
            : surface ?? new RasterSurface(Handle);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SetIcon(Path.Combine(AppContext.BaseDirectory, "resources", "ui", "app-icon.png"));
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Shows one picture of the device screen, drawn at the window's own resolution.</summary>
    public void Present(PixelSize screen, Action<SKCanvas> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var pixels = new PixelSize(width, height);
        if (_surface?.Begin(pixels) is not { } canvas)
        {
            return;
        }

        if (_hasStaleTextures)
        {
            _hasStaleTextures = false;
            _surface.ForgetTextures();
        }

        canvas.Clear(SKColors.Black);
        int untouched = canvas.Save();
        new Letterbox(screen, pixels).Enter(canvas);
        draw(canvas);
        canvas.RestoreToCount(untouched);
        _surface.Present();
    }

    /// <summary>Turns the window about its middle to lie as the device does, unless it fills the display.</summary>
    public void Reshape(PixelSize screen)
    {
        PixelSize size = Size;
        const SDL_WindowFlags Filling = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if ((SDL_GetWindowFlags(Handle) & Filling) != 0 || size.IsWide == screen.IsWide)
        {
            return;
        }

        SDL_DisplayID display = SDL_GetDisplayForWindow(Handle);
        _wished = (size == _granted ? _wished : size).Turned;
        _granted = Within(display, _wished);

        int left, top;
        SDL_GetWindowPosition(Handle, &left, &top);
        SDL_Rect room = RoomOn(display);
        SDL_SetWindowSize(Handle, _granted.Width, _granted.Height);
        SDL_SetWindowPosition(
            Handle,
            Math.Clamp(left + ((size.Width - _granted.Width) / 2), room.x, room.x + room.w - _granted.Width),
            Math.Clamp(top + ((size.Height - _granted.Height) / 2), room.y, room.y + room.h - _granted.Height));
    }

    /// <summary>The next picture starts with no textures, and uploads only those that it shows.</summary>
    public void ForgetTextures() => _hasStaleTextures = true;

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Rect RoomOn(SDL_DisplayID display)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop) || desktop.w <= 0 || desktop.h <= 0)
        {
            return new SDL_Rect { w = UsualLongSide, h = UsualLongSide };
        }

        int width = (int)Math.Ceiling(desktop.w * ShareOfDesktop), height = (int)Math.Ceiling(desktop.h * ShareOfDesktop);
        int left = desktop.x + ((desktop.w - width) / 2), top = desktop.y + ((desktop.h - height) / 2);
        return new SDL_Rect { x = left, y = top, w = width, h = height };
    }

    private static PixelSize Within(SDL_DisplayID display, PixelSize size)
    {
        SDL_Rect room = RoomOn(display);
        return Letterbox.Fit(size, new PixelSize(Math.Min(size.Width, room.w), Math.Min(size.Height, room.h)));
    }

    private void SetIcon(string path)
    {
        SDL_Surface* icon = SDL_LoadPNG(path);
        if (icon is not null)
        {
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
