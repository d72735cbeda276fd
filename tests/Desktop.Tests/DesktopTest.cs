namespace RoraVerorid.Desktop.Tests;

/// <summary>Gives each test a desktop of its own to start the real program on.</summary>
public abstract class DesktopTest : IDisposable
{
    // CI names the packaged game here, which must then play with no .NET to be found.
    private static readonly string? Package = Environment.GetEnvironmentVariable("RORA_VERORID_PACKAGE");

    protected DesktopTest()
    {
        if (Package is not null)
        {
            Desktop.Variables["DOTNET_ROOT"] = null;
            Desktop.Variables["PATH"] = ToolsWithoutDotnet();
        }
    }

    protected static string Game { get; } = Path.Combine(Package ?? AppContext.BaseDirectory, "rora-verorid");

    protected VirtualDesktop Desktop { get; } = new();

    protected string ProfileFolder => Path.Combine(Desktop.Home, ".local/share/rora-verorid");

    public void Dispose()
    {
        Desktop.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A small window, because software OpenGL pays for every pixel.</summary>
    protected RealWindow Launch(params string[] arguments) => new(Desktop, Game, ["--window", "640x360", .. arguments]);

    private string ToolsWithoutDotnet()
    {
        string folder = Directory.CreateDirectory(Path.Combine(Desktop.Home, "bin")).FullName;
        foreach (string tool in Directory.EnumerateFiles("/usr/bin").Where(tool => Path.GetFileName(tool) != "dotnet"))
        {
            File.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(tool)), tool);
        }

        return folder;
    }
}
