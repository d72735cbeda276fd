using System.Collections.Concurrent;

namespace RoraVerorid.Playtest;

/// <summary>Something that the game asked of the device.</summary>
public sealed record SystemCall(string Kind, string Text);

/// <summary>A device with no window and no speaker, which writes down all that it is asked.</summary>
public sealed class HeadlessHost(Setup setup, Profile profile) : IHost, ISystemServices, IPhoneBridge, INotifications
{
    private const int LongestLog = 20_000;

    public LaunchOptions Options => setup.Options;

    public Profile Profile => profile;

    public string ProgramFolder => setup.ProgramFolder;

    public int Seed => setup.Seed;

    public DateTimeOffset Now { get; set; } = setup.Now;

    public string Culture => Options.Culture ?? "en-US";

    public Reachability Reachability { get; set; } = setup.Reachability;

    public HashSet<string> InstalledPackages { get; } = [AppIdentity.Package, .. setup.InstalledPackages];

    /// <summary>What the photo picker answers the next time that it opens.</summary>
    public PhotoPick NextPick { get; set; } = new(PickOutcome.Cancelled);

    public bool HasReviewFlow { get; set; } = setup.Options.Store == Store.Play;

    /// <summary>The most recent lines of the debug log, errors among them.</summary>
    public ConcurrentQueue<string> Lines { get; } = [];

    public ConcurrentQueue<Exception> Exceptions { get; } = [];

    public List<SystemCall> Calls { get; } = [];

    public List<NotificationChannel> Channels { get; } = [];

    public List<Notification> Scheduled { get; } = [];

    ISystemServices IHost.System => this;

    IPhoneBridge IHost.Phone => this;

    INotifications IHost.Notifications => this;

    bool IPhoneBridge.IsIPhone => false;

    int IPhoneBridge.ApiLevel => setup.ApiLevel;

    bool INotifications.OpenedTheApp => setup.OpenedFromNotification;

    /// <summary>The texts of one kind of call: alert, url, intent, review, notification or sound.</summary>
    public string[] Asked(string kind) => [.. Calls.Where(call => call.Kind == kind).Select(call => call.Text)];

    HttpMessageHandler IHost.OpenNetwork() => setup.Network();

    void IHost.ReclaimMemory()
    {
        // Many headless games share a process, and its collector knows best when to run.
    }

    void IHost.Log(string line) => Write(line, echo: Options.Verbose);

    void IHost.LogError(string line) => Write(line, echo: true);

    void IHost.Report(Exception exception)
    {
        Exceptions.Enqueue(exception);
        Write(exception.ToString(), echo: true);
    }

    void ISystemServices.OpenUrl(string url) => Calls.Add(new("url", url));

    Task<bool> ISystemServices.RequestReview()
    {
        Calls.Add(new("review", "in-app review"));
        return Task.FromResult(HasReviewFlow);
    }

    Task<PhotoPick> ISystemServices.PickPhoto(string title, string filter)
    {
        (PhotoPick answer, NextPick) = (NextPick, new PhotoPick(PickOutcome.Cancelled));
        return Task.FromResult(answer);
    }

    bool IPhoneBridge.IsInstalled(string package) => InstalledPackages.Contains(package);

    void IPhoneBridge.StartActivity(Intent intent) => Calls.Add(new("intent", intent.ToString()));

    void IPhoneBridge.Launch(string package) => Calls.Add(new("intent", "launch " + package));

    void INotifications.RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    void INotifications.Schedule(Notification notification)
    {
        Scheduled.Add(notification);
        Calls.Add(new("notification", $"{notification.At:s} {notification.Title}: {notification.Text}"));
    }

    void INotifications.CancelAll() => Scheduled.Clear();

    private void Write(string line, bool echo)
    {
        Lines.Enqueue(line);
        if (Lines.Count > LongestLog)
        {
            Lines.TryDequeue(out _);
        }

        if (echo)
        {
            setup.Echo?.WriteLine(line);
        }
    }
}
