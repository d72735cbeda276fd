namespace RoraVerorid.Desktop;

internal sealed class DesktopServices(PhotoDialog photos, Action<string> log, Action<string> logError) : ISystemServices
{
    /// <summary>The address as the opener may be given it, escaped; null if it is not one that the game opens.</summary>
    public static string? Openable(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.Scheme is "https" or "mailto" or "market" or "amzn"
            ? uri.AbsoluteUri
            : null;

    public void OpenUrl(string url)
    {
        // SDL hands the address to the system's opener as one argument.
        if (Openable(url) is not { } address)
        {
            logError($"Refused to open {url}");
        }
        else if (!SDL_OpenURL(address))
        {
            logError($"Could not open {address}: {SDL_GetError()}");
        }
    }

    public Task<bool> RequestReview()
    {
        log("A desktop has no store review flow to start.");
        return Task.FromResult(false);
    }

    public Task<PhotoPick> PickPhoto(string title, string filter) => photos.Show(title, filter);
}
