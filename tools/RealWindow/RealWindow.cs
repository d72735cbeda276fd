using System.Text.RegularExpressions;

namespace RoraVerorid.Watching;

/// <summary>
/// The real program in its real window, played through the X server as a person would. Positions are device-screen pixels
/// from the top left, as in a playtest. Each step returns once the game has had frames to take it in.
/// </summary>
public sealed class RealWindow
{
    private readonly VirtualDesktop _desktop;
    private readonly List<Frame> _frames = [];
    private string? _id;

    /// <summary>Starts the program and waits for its first picture.</summary>
    public RealWindow(VirtualDesktop desktop, string program, params IEnumerable<string> arguments)
    {
        _desktop = desktop;
        desktop.Variables["RORA_VERORID_TRACE"] = "1";
        Process = desktop.Start(program, arguments);
        Until(() => Frames.Count > 0, "the first picture");
        Until(() => (_id = desktop.FindWindow(AppIdentity.Title)) is not null, "the window");
    }

    public ChildProcess Process { get; }

    public VirtualDesktop Desktop => _desktop;

    /// <summary>Every frame since the start.</summary>
    public IReadOnlyList<Frame> Frames
    {
        get
        {
            _frames.AddRange(Process.OutputFrom(_frames.Count).Select(Frame.Parse));
            return _frames;
        }
    }

    public Frame Latest => Frames[^1];

    /// <summary>The inside of the window on the desktop.</summary>
    public SKRectI Bounds
    {
        get
        {
            string facts = _desktop.Run("xwininfo", "-id", _id!);
            int Fact(string name) => int.Parse(Regex.Match(facts, name + @": +(-?\d+)").Groups[1].Value);
            return SKRectI.Create(Fact("Absolute upper-left X"), Fact("Absolute upper-left Y"), Fact("Width"), Fact("Height"));
        }
    }

    public void Until(Func<bool> isSo, string what) => Process.Until(isSo, what);

    public void UntilScreen(string name) => Until(() => Latest.Screen == name, $"the screen {name}");

    public void UntilMainMenu() => Until(() => Latest.Screen.StartsWith("MainMenu", StringComparison.Ordinal), "the main menu");

    /// <summary>Whether the last so many frames in a row had nothing to draw.</summary>
    public bool IsStill(int frames = 30) => Frames.Count >= frames && !Frames.TakeLast(frames).Any(frame => frame.Drew);

    /// <summary>Waits until that many frames in a row had nothing to draw.</summary>
    public void UntilStill(int frames = 30) => Until(() => IsStill(frames), "a still screen");

    public void UntilShot(Func<SKBitmap, bool> looksRight, string what) => Until(
        () =>
        {
            using SKBitmap shot = Shot();
            return looksRight(shot);
        },
        what);

    /// <summary>At least a sixtieth of a second of game time passes with each frame.</summary>
    public void WaitFrames(int count)
    {
        int last = Frames.Count + count;
        Until(() => Frames.Count >= last, $"{count} more frames");
    }

    /// <summary>The frames that were played during the action.</summary>
    public Frame[] Record(Action action)
    {
        int first = Frames.Count;
        action();
        return [.. Frames.Skip(first)];
    }

    /// <summary>The point may lie beyond the device screen, on the bars or outside the window.</summary>
    public void Move(Vector2 point) => Glide([point]);

    /// <summary>Moves through the points at a real mouse's rate, with no new process between them.</summary>
    public void Glide(IEnumerable<Vector2> points)
    {
        SKRectI window = Bounds;
        Vector2 device = Latest.Device;
        float scale = Math.Min(window.Width / device.X, window.Height / device.Y);
        IEnumerable<string> moves = points
            .Select(point => Vector2.Max(Vector2.Zero, new Vector2(window.MidX, window.MidY) + ((point - (device / 2)) * scale)))
            .Select(onDesktop => $"mousemove {onDesktop.X:0} {onDesktop.Y:0}");
        Send($"{string.Join(" sleep 0.008 ", moves)}");
    }

    public void Down(Vector2 point)
    {
        Move(point);
        Send($"mousedown 1");
    }

    public void Up() => Send($"mouseup 1");

    public void Tap(Vector2 point)
    {
        Down(point);
        Up();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Down(from);
        for (int step = 1; step <= steps; step++)
        {
            Move(Vector2.Lerp(from, to, (float)step / steps));
        }

        Up();
    }

    /// <param name="notches">Above zero turns the wheel away from the user.</param>
    public void Wheel(int notches) => Send($"click --repeat {Math.Abs(notches)} --delay 10 {(notches > 0 ? 4 : 5)}");

    public void Back() => Send($"key Escape");

    public void Resize(int width, int height)
    {
        Send($"windowsize {_id} {width} {height}");
        Until(() => Bounds.Size == new SKSizeI(width, height), "the new size");
    }

    public void Minimise()
    {
        _desktop.Xdo($"windowminimize {_id}");
        Until(() => Latest.Paused, "the pause");
    }

    /// <summary>Moves the window by a pixel, which wakes a minimised game for one line of its trace.</summary>
    public void Nudge()
    {
        int frames = Frames.Count;
        _desktop.Xdo($"windowmove --relative {_id} 1 1");
        Until(() => Frames.Count > frames, "the game to look up");
    }

    public void Restore()
    {
        _desktop.Xdo($"windowactivate {_id}");
        Until(() => !Latest.Paused, "the resume");
    }

    /// <summary>Closes the window through the window manager.</summary>
    /// <returns>The exit status.</returns>
    public int Close()
    {
        // The window manager grabs its keys anew when a keyboard first speaks, and may miss that press.
        Poll.Until(
            () =>
            {
                _desktop.Xdo($"windowactivate {_id} key alt+F4");
                return _desktop.FindWindow(AppIdentity.Title) is null;
            },
            "the window to close");
        return Process.WaitForExit();
    }

    public SKBitmap Shot() => _desktop.Shot(Bounds);

    private void Send(FormattableString command)
    {
        _desktop.Xdo(command);
        int taken = Frames.Count + 3;
        Poll.Until(() => Frames.Count >= taken || Latest.Paused || Process.HasExited, "the game to take in " + command);
    }
}
