using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace RoraVerorid.Playtest;

/// <summary>A step of a playtest could not be done.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The whole game on a clock of its own, played by hand. Positions here are device pixels from the top left.
/// Disposing it quits the game, and throws if the game met an exception that nobody has taken from the host.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    private const int FramesPerSecond = 60;
    private const string FadeLayer = "[Scene Transition Controller]";

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly string? _temporaryProfile;

    public HeadlessGame(Setup setup)
    {
        if (setup.Options.ProfileFolder is null)
        {
            _temporaryProfile = Directory.CreateTempSubdirectory("rora-verorid-").FullName;
            setup = setup with { Options = setup.Options with { ProfileFolder = _temporaryProfile } };
        }

        Launch(setup);
    }

    public Setup Setup { get; private set; }

    public HeadlessHost Host { get; private set; }

    public Stage Stage { get; private set; }

    public GameCopy Copy { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>The files that the game asked its resources for and did not get.</summary>
    public SortedSet<string> MissingResources { get; } = [];

    public string Screen => Stage.Screens.Active;

    public StoredSettings Settings => Stage.Settings;

    public string DataFolder => Host.Profile.DataFolder;

    public bool IsFading => Stage.Screens.IsLoading || Find(FadeLayer)?.Find("Image")?.Graphic?.TakesHits == true;

    /// <summary>The first active object of a name; "popup/close" is the first "close" anywhere below a "popup".</summary>
    public Node this[string name] => Find(name) ?? throw new PlaytestException($"No active object is named \"{name}\" on {Screen}.");

    public Node? Find(string name) => Stage.Objects.Find(name) ?? (name.Split('/', 2) is [var outer, var inner]
        ? Stage.Objects.Live.Where(node => node.Name == outer).SelectMany(node => node.Subtree().Skip(1))
            .FirstOrDefault(node => node.IsLive && node.Name == inner)
        : null);

    public Vector2 CentreOf(Node node) => Flip(node.ScreenBounds.Centre);

    /// <summary>From the engine's pixels to a playtest's, or back.</summary>
    public Vector2 Flip(Vector2 pixel) => pixel.WithY(Stage.Screen.Height - pixel.Y);

    public HeadlessGame Frames(int count)
    {
        for (int i = 0; i < count && !HasQuit; i++)
        {
            for (int waited = 0; Stage.Tasks.IsBusy && waited < FrameLength.TotalMilliseconds; waited++)
            {
                Thread.Sleep(1);
            }

            Host.Now += FrameLength;
            Stage.Tick(1.0 / FramesPerSecond);
            Stage.Audio.Skip(1.0 / FramesPerSecond);
            if (Stage.WantsToQuit)
            {
                Quit();
            }
        }

        return this;
    }

    public HeadlessGame Wait(double seconds) => Frames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Waits until a screen is active and no fade blocks input.</summary>
    public HeadlessGame Until(string screen) => Until(() => Screen == screen && !IsFading, what: screen);

    public HeadlessGame Until(
        Func<bool> condition,
        double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * FramesPerSecond || HasQuit)
            {
                throw new PlaytestException($"Waited in vain for {what}; the screen is {Screen}. {Host.Exceptions.FirstOrDefault()}".Trim());
            }

            Frames(1);
        }

        return this;
    }

    public HeadlessGame Down(Vector2 point) => Feed(() => Stage.Input.Press(Flip(point)));

    public HeadlessGame Move(Vector2 point) => Feed(() => Stage.Input.Move(Flip(point)));

    public HeadlessGame Up() => Feed(Stage.Input.Release);

    public HeadlessGame Wheel(float notches) => Feed(() => Stage.Input.Scroll(new Vector2(0, notches)));

    public HeadlessGame Back() => Feed(Stage.Input.Back);

    public HeadlessGame Tap(Vector2 point) => Down(point).Up();

    public HeadlessGame Tap(Node node) => Tap(CentreOf(node));

    public HeadlessGame Tap(string name) => Tap(this[name]);

    /// <summary>Down, a short move that starts the drag, even steps to the end, and up.</summary>
    public HeadlessGame Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Down(from).Move(from + Vector2.Normalize(to - from) * 12);
        for (int step = 1; step <= steps; step++)
        {
            Move(Vector2.Lerp(from, to, (float)step / steps));
        }

        return Up();
    }

    public HeadlessGame Background() => Feed(() => Stage.SetPaused(true));

    public HeadlessGame Foreground() => Feed(() => Stage.SetPaused(false));

    /// <summary>Opens a screen at once, as no child could.</summary>
    public HeadlessGame Go(string screen) => Feed(() => Stage.Screens.Load(screen));

    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Stage.Screen.Width, Stage.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas);
        return bitmap;
    }

    public HeadlessGame Shot(string file)
    {
        using SKBitmap bitmap = Draw();
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        SafeFile.Write(file, png.AsSpan());
        return this;
    }

    /// <summary>As if the window were closed.</summary>
    public void Quit()
    {
        if (!HasQuit)
        {
            HasQuit = true;
            Stage.Close();
            Host.Profile.Dispose();
            Copy.Unload();
        }
    }

    /// <summary>Quits, and launches again on the same profile with the clock running on.</summary>
    public HeadlessGame Restart(Func<Setup, Setup>? change = null)
    {
        Quit();
        ThrowIfFaulted();
        Setup next = Setup with { Now = Host.Now, Reachability = Host.Reachability };
        Launch(change?.Invoke(next) ?? next);
        return this;
    }

    public void Dispose()
    {
        Quit();
        if (_temporaryProfile is not null && Directory.Exists(_temporaryProfile))
        {
            Directory.Delete(_temporaryProfile, recursive: true);
        }

        ThrowIfFaulted();
    }

    [MemberNotNull(nameof(Setup), nameof(Host), nameof(Stage), nameof(Copy))]
    private void Launch(Setup setup)
    {
        var host = new HeadlessHost(setup, Profile.Open(setup.Options.ProfileFolder!));
        (Setup, Host, Stage, Copy, HasQuit) = (setup, host, new Stage(host), new GameCopy(), false);
        Stage.Resources.Missing += file => MissingResources.Add(file);
        Stage.Alerts.Shown += (title, message) => host.Calls.Add(new("alert", $"{title}: {message}"));
        Stage.Audio.Started += (sound, volume) =>
        {
            if (volume > 0)
            {
                host.Calls.Add(new("sound", sound.Name));
            }
        };
        Stage.Launch(Copy.CreateGame());
        Frames(1);
    }

    private HeadlessGame Feed(Action input)
    {
        if (!HasQuit)
        {
            input();
        }

        return Frames(2);
    }

    private void ThrowIfFaulted()
    {
        if (!Host.Exceptions.IsEmpty)
        {
            throw new AggregateException("The game met exceptions.", Host.Exceptions.Take(5));
        }
    }
}
