namespace RoraVerorid.Playtest;

/// <summary>The device that a headless game finds itself on.</summary>
public sealed record Setup
{
    /// <summary>Without a profile folder the game gets a new empty one, which goes when it does.</summary>
    public LaunchOptions Options { get; init; } = new();

    public int Seed { get; init; } = 1;

    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;

    /// <summary>The wall clock at launch; from there it runs with the game's frames.</summary>
    public DateTimeOffset Now { get; init; } = DateTimeOffset.Now;

    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The other apps on the device.</summary>
    public IReadOnlyList<string> InstalledPackages { get; init; } = [];

    public int ApiLevel { get; init; } = 34;

    public bool OpenedFromNotification { get; init; }

    public Func<HttpMessageHandler> Network { get; init; } = () => new SocketsHttpHandler { UseProxy = false };

    /// <summary>Gets the errors and exceptions as they come, and with the verbose option the debug log too.</summary>
    public TextWriter? Echo { get; init; }
}
