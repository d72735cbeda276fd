using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace RoraVerorid.Watching;

/// <summary>An X display with a window manager and an empty home folder, cut off from the user's own desktop.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<ChildProcess> _children = [];

    public VirtualDesktop(int width = 1600, int height = 1000)
    {
        Variables = new Dictionary<string, string?>
        {
            ["HOME"] = Home,
            ["XDG_RUNTIME_DIR"] = Home,
            ["XDG_DATA_HOME"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["XDG_CURRENT_DESKTOP"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["PULSE_SERVER"] = null,
            ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Home}/bus",
            ["LANG"] = "en_US.UTF-8",
            ["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../..")),
        };
        try
        {
            ChildProcess server =
                Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Home, "-nolisten", "tcp", "-noreset");
            Variables["DISPLAY"] = ":" + server.FirstLine();
            Start("openbox", "--sm-disable", "--startup", "echo ready").FirstLine();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string Home { get; } = Directory.CreateTempSubdirectory("rora-desktop-").FullName;

    /// <summary>The environment of whatever is started from now on; null removes a variable.</summary>
    public Dictionary<string, string?> Variables { get; }

    /// <summary>Starts a program in the home folder. It ends with the desktop at the latest.</summary>
    public ChildProcess Start(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = Home };
        foreach ((string name, string? value) in Variables)
        {
            start.Environment[name] = value;
        }

        _children.Push(new ChildProcess(start));
        return _children.Peek();
    }

    /// <summary>Runs a tool to its end, and returns its output.</summary>
    public string Run(string program, params IEnumerable<string> arguments)
    {
        Start(program, arguments);
        using ChildProcess tool = _children.Pop();
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    public string Xdo(FormattableString command) => Run("xdotool", FormattableString.Invariant(command).Split(' '));

    /// <summary>The id of a window on show with that title, if there is one.</summary>
    public string? FindWindow(string title) =>
        Run("xdotool", "search", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0] is { Length: > 0 } id ? id : null;

    /// <summary>Starts a session bus and a notification daemon on it.</summary>
    public void StartNotifications()
    {
        Start("dbus-daemon", "--session", "--nofork", "--print-address", $"--address={Variables["DBUS_SESSION_BUS_ADDRESS"]}")
            .FirstLine();
        File.WriteAllText(Path.Combine(Home, "dunstrc"), "[urgency_normal]\ntimeout = 0\n[global]\nstack_duplicates = false\n");
        Start("dunst", "-config", "dunstrc").Until(
            () => Run("dbus-send", "--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.ListNames")
                .Contains("Notifications"),
            "the notification daemon");
    }

    /// <summary>What the display shows there now, read from the X server's own frame buffer (an XWD file).</summary>
    public SKBitmap Shot(SKRectI area)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        (int header, int width, int height, int stride, int colours) = (Field(0), Field(4), Field(5), Field(12), Field(19));

        area.Intersect(SKRectI.Create(width, height));
        var shot = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(shot.GetPixelSpan());
        for (int i = 0; i < pixels.Length; i++)
        {
            int offset =
                header + (colours * 12) + ((area.Top + (i / area.Width)) * stride) + ((area.Left + (i % area.Width)) * 4);
            pixels[i] = BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(offset)) | 0xff000000;
        }

        return shot;
    }

    public void Dispose()
    {
        while (_children.TryPop(out ChildProcess? child))
        {
            if (_children.Count == 0 && !child.HasExited)
            {
                // Only an X server that is asked to end gives back its socket.
                child.Signal("TERM");
                child.WaitForExit();
            }

            child.Dispose();
        }

        Directory.Delete(Home, recursive: true);
    }
}
