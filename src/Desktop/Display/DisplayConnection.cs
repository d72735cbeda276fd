namespace RoraVerorid.Desktop;

/// <summary>SDL, started and connected to a display that somebody can see.</summary>
internal sealed class DisplayConnection : IDisposable
{
    private DisplayConnection()
    {
    }

    /// <exception cref="LaunchException">There is no display.</exception>
    public static DisplayConnection Open()
    {
        SDL_SetAppMetadata(AppIdentity.Title, AppIdentity.Version, AppIdentity.Package);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL ends up with a driver that draws into nothing.
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        }

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new DisplayConnection()
            : throw new LaunchException($"There is no display to open the game's window on ({SDL_GetError()}).");
    }

    public void Dispose() => SDL_Quit();
}
