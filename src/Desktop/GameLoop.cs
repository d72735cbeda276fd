using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace RoraVerorid.Desktop;

/// <summary>Runs a game in the window: a frame at a time while it shows, and asleep while it is minimised.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    // A computer that slept has skipped wall-clock time, so even a far reminder is looked at now and then.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromMinutes(1);

    private readonly DesktopHost _host;
    private readonly Window _window;
    private readonly Stage _stage;
    private readonly Controls _controls;
    private readonly SoundDevice _sound;
    private readonly FrameTrace? _trace = FrameTrace.IfAskedFor();
    private readonly PosixSignalRegistration[] _signals;
    private readonly Action<SKCanvas> _draw;
    private readonly Stopwatch _clock = new();
    private readonly long _began;
    private TimeSpan _lastFrame;
    private TimeSpan _nextFrame;
    private bool _isExposed;

    /// <summary>Opens the window and builds the game's first screen, side by side.</summary>
    public GameLoop(DesktopHost host, Window window, IGame game)
    {
        (_host, _window) = (host, window);
        _began = Stopwatch.GetTimestamp();

        // Loading the graphics driver takes as long as making the stage and building the first screen on it.
        Task<Stage> firstScreen = Task.Factory.StartNew(
            () =>
            {
                var stage = new Stage(host);
                stage.Launch(game);
                stage.Tick(0);
                return stage;
            },
            TaskCreationOptions.LongRunning);
        window.Open(host.Options);
        _stage = firstScreen.GetAwaiter().GetResult();
        _controls = new Controls(_stage, window);
        _sound = new SoundDevice(_stage.Audio);
        _draw = _stage.Draw;
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    public void Run()
    {
        ShowFirstScreen();

        // A sound server can be slow to answer, and the first picture should not wait for it.
        _host.Log(_sound.TryOpen() ? "Sound is on." : $"Playing without sound: {SDL_GetError()}");
        _clock.Start();
        while (!_stage.WantsToQuit)
        {
            if (_stage.IsPaused)
            {
                SleepUntilNeeded();
            }
            else
            {
                PlayFrame();
                SleepUntilNextFrame();
            }

            SDL_Event happened;
            while (SDL_PollEvent(&happened))
            {
                Handle(happened);
            }
        }

        _stage.Close();
    }

    public void Dispose()
    {
        _sound.Dispose();
        Array.ForEach(_signals, signal => signal.Dispose());
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    });

    private void ShowFirstScreen()
    {
        _stage.Turned += () => _window.Reshape(_stage.Screen);
        if (_stage.Screen != _host.Options.Screen)
        {
            _window.Reshape(_stage.Screen);
        }

        _window.Show();
        _window.Present(_stage.Screen, _draw);
        _trace?.Write(_stage, _began, drew: true);
        _host.Log($"Drawing with {_window.Technique}.");
    }

    private void PlayFrame()
    {
        long began = Stopwatch.GetTimestamp();
        TimeSpan now = _clock.Elapsed;
        double seconds = (now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        _stage.Tick(seconds);
        _sound.Pass(seconds);

        bool draws = _stage.NeedsDrawing || _isExposed;
        if (draws)
        {
            _isExposed = false;
            _window.Present(_stage.Screen, _draw);
            _host.Shown();
        }

        _trace?.Write(_stage, began, draws);
    }

    private void SleepUntilNextFrame()
    {
        // Frames keep to a grid, so the timer's lateness does not add up; after a slow frame the grid starts anew.
        TimeSpan now = _clock.Elapsed;
        _nextFrame += TimeSpan.FromSeconds(1.0 / Math.Max(1, _stage.FrameRateCap));
        if (_nextFrame > now)
        {
            SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        }
        else
        {
            _nextFrame = now;
        }
    }

    private void SleepUntilNeeded()
    {
        _trace?.Write(_stage, Stopwatch.GetTimestamp(), drew: false);
        TimeSpan untilReminder = _host.Reminders.ShowDue(_host.Now);
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(Math.Min(untilReminder.TotalMilliseconds, LongestSleep.TotalMilliseconds)));
        _lastFrame = _clock.Elapsed;
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                _stage.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isExposed = true;
                break;
            default:
                _controls.Handle(happened);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        _controls.LetGo();
        _stage.SetPaused(paused);
        _sound.SetPaused(paused);
    }
}
