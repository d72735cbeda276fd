namespace RoraVerorid.Engine;

/// <summary>One running game: its objects, its clock and the engine's services. The host calls <see cref="Tick"/> once a frame.</summary>
public sealed class Stage
{
    // After a stall the game goes on where it was, instead of skipping half an animation.
    private const double LongestFrame = 0.1;

    private readonly Renderer _renderer;
    private PixelSize _screen;

    public Stage(IHost host)
    {
        Host = host;
        _screen = host.Options.Screen;
        Random = new Random(host.Seed);
        Tasks = new FrameTasks(this);
        Settings = new StoredSettings(this);
        Objects = new ObjectTree(this);
        Screens = new ScreenDirector(this);
        Resources = new Resources(Path.Combine(host.ProgramFolder, "resources"), DecodedAhead);
        Languages = new Languages(this);
        Fonts = new Fonts(this);
        Web = new Web(this);
        Bundles = new BundleCache(this);
        Input = new Input(this);
        Camera = new Camera(this);
        Alerts = new Alerts(this);
        Tweens = new Tweens(this);
        _renderer = new Renderer(this);
    }

    /// <summary>The device was turned: <see cref="Screen"/> has swapped its sides.</summary>
    public event Action? Turned;

    public IHost Host { get; }

    public Random Random { get; }

    public FrameTasks Tasks { get; }

    public StoredSettings Settings { get; }

    public ObjectTree Objects { get; }

    public ScreenDirector Screens { get; }

    public Resources Resources { get; }

    public Languages Languages { get; }

    public Web Web { get; }

    public BundleCache Bundles { get; }

    public Input Input { get; }

    public Camera Camera { get; }

    public Alerts Alerts { get; }

    public Mixer Audio { get; } = new();

    public Fonts Fonts { get; }

    /// <summary>The device screen in pixels, whatever the size of the window that shows it.</summary>
    public PixelSize Screen => _screen;

    /// <summary>Seconds of game time since the start; it stands still while the app is in the background.</summary>
    public double Time { get; private set; }

    public float FrameTime { get; private set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int FrameRateCap { get; set; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>The game asked to quit; the host answers with <see cref="Close"/>.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Whether anything visible changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    internal long Frame { get; private set; }

    internal Tweens Tweens { get; }

    internal Routines Routines { get; } = new();

    internal Layouts Layouts { get; } = new();

    /// <summary>Opens the game's first screen and reports the resume that every run begins with.</summary>
    public void Launch(IGame game)
    {
        using FrameTasks.Scope scope = Tasks.Enter();
        game.Launch(this);
        Screens.LoadRequested();
        Objects.AnnouncePause(false);
    }

    public void Tick(double seconds)
    {
        if (IsPaused)
        {
            return;
        }

        using FrameTasks.Scope scope = Tasks.Enter();
        FrameTime = (float)Math.Min(seconds, LongestFrame);
        Time += Math.Min(seconds, LongestFrame);
        Frame++;

        bool newScreen = Screens.LoadRequested();
        Input.Dispatch();
        Tasks.Resume();
        Objects.RunFirstFrameSteps();
        Objects.RunFrameSteps();
        Tweens.Step();
        Routines.Step();
        Objects.DestroyDoomed();
        Layouts.ArrangeIfDirty();
        Settings.SaveIfDue();
        if (newScreen)
        {
            _renderer.Forget();
            Tasks.BetweenWorks(Host.ReclaimMemory);
        }
    }

    /// <summary>Draws the device screen with its top left at the canvas's origin, one unit to the pixel.</summary>
    public void Draw(SkiaSharp.SKCanvas canvas)
    {
        _renderer.Draw(canvas);
        NeedsDrawing = _renderer.WantsAnotherFrame;
    }

    /// <summary>
    /// Decodes art that is to be shown before long off the frame loop, with its half, or paints only the half of painted
    /// art, unless it is at hand or on the card: shown for the first time, it then costs a frame no more than being sent
    /// to the card.
    /// </summary>
    public void DecodeArtAhead(IEnumerable<Texture> art) => Tasks.Forget(DecodedAhead(art));

    internal void DecodeArtAhead(Node subtree) => DecodeArtAhead(_renderer.ArtOf(subtree));

    /// <summary>Like <see cref="DecodeArtAhead(IEnumerable{Texture})"/>, ending when the art is ready to draw.</summary>
    private Task DecodedAhead(IEnumerable<Texture> art)
    {
        List<Texture> toDecode = [.. art.Distinct().Where(_renderer.NeedsDecoding)];
        return toDecode.Count == 0 ? Task.CompletedTask : Tasks.InBackground(() => toDecode.ForEach(texture => texture.MakeAhead()));
    }

    internal void Ready(Node hidden)
    {
        _renderer.Ready(hidden);
        NeedsDrawing = true;
    }

    /// <summary>The app went to the background or came back. A pause returns with the settings on disk.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        using FrameTasks.Scope scope = Tasks.Enter();
        IsPaused = Audio.IsSuspended = paused;
        Input.LetGo();
        Objects.AnnouncePause(paused);
        NeedsDrawing = true;
        if (paused)
        {
            Settings.SaveNow();
        }
    }

    /// <summary>Ends the run with a pause, and gives files that are being written a moment to finish.</summary>
    public void Close()
    {
        SetPaused(true);
        Tasks.Close();
        Settings.SaveNow();
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Holds the device one way or the other.</summary>
    public void Turn(bool landscape)
    {
        if (_screen.IsWide != landscape)
        {
            _screen = _screen.Turned;
            Objects.RefitCanvases();
            Turned?.Invoke();
        }
    }

    /// <summary>Puts an object and its children into the current screen.</summary>
    public Node Add(Node root) => Objects.AddRoot(root);

    /// <summary>Runs a call of the game's, so that an exception ends only that call.</summary>
    internal void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Host.Report(exception);
        }
    }

    /// <summary>Tweens and waits all ask this, so those of equal length end in the same frame.</summary>
    internal bool HasReached(double moment) => Time >= moment - 1e-5;
}
