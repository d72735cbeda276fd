using System.Globalization;

namespace RoraVerorid.Desktop;

/// <summary>The world outside the game, as a Linux, Windows or macOS desktop has it.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    // A screen's first two frames, which have the graphics driver compile its shaders and upload its art, free much of
    // what they take. The C heap gives that back after them, once, so that the frames that go on building the screen do
    // not pile up on it; given back after every frame, it would be taken again each time, a page at a time.
    private const int FramesBeforeTrim = 2;

    private readonly Window _window;
    private readonly Network _network;
    private int _framesToTrim;

    public DesktopHost(LaunchOptions options, Profile profile, Window window)
    {
        Options = options;
        Profile = profile;
        _window = window;
        _network = new Network(options.ContentHost);
        Culture = options.Culture ?? PreferredCulture();
        System = new DesktopServices(new PhotoDialog(window, LogError), Log, LogError);
        Phone = new AbsentPhone(Log);
        Reminders = new Reminders(profile.Folder, new NotificationDaemon(ProgramFolder, Log), LogError);
    }

    public LaunchOptions Options { get; }

    public Profile Profile { get; }

    public string ProgramFolder => AppContext.BaseDirectory;

    /// <summary>RORA_VERORID_SEED deals the same shuffles again, to replay a fault.</summary>
    public int Seed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("RORA_VERORID_SEED"), CultureInfo.InvariantCulture, out int seed)
            ? seed
            : Random.Shared.Next();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public string Culture { get; }

    public Reachability Reachability => _network.Reachability;

    public ISystemServices System { get; }

    public IPhoneBridge Phone { get; }

    public Reminders Reminders { get; }

    public INotifications Notifications => Reminders;

    public HttpMessageHandler OpenNetwork() => Network.Open();

    public void ReclaimMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        _window.ForgetTextures();
        NativeHeap.Trim();
        _framesToTrim = FramesBeforeTrim;
    }

    /// <summary>After each frame that is shown.</summary>
    public void Shown()
    {
        if (_framesToTrim > 0 && --_framesToTrim == 0)
        {
            NativeHeap.Trim();
        }
    }

    public void Log(string line)
    {
        if (Options.Verbose)
        {
            LogError(line);
        }
    }

    public void LogError(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // The log may lie on the very disk whose being full it was to report.
        }
    }

    public void Report(Exception exception) => LogError(exception.ToString());

    public void Dispose() => Reminders.Dispose();

    private static unsafe string PreferredCulture()
    {
        using SDLPointerArray<SDL_Locale>? locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
        {
            return "";
        }

        string? language = PtrToStringUTF8(locales[0].language);
        return PtrToStringUTF8(locales[0].country) is { Length: > 0 } country ? $"{language}-{country}" : language ?? "";
    }
}
