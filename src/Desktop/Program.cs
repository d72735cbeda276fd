/*
 * Turns the arguments into launch options and plays the game until its loop ends. Main hands over
 * a Launcher, while Run takes whichever IGame it is given. Both reach Play through CommandLine,
 * which answers a LaunchException with a complaint and exit status 2.
 */
namespace RoraVerorid.Desktop;

internal static class Program
{
    public static int Run(string[] args, IGame game) =>
        new CommandLine($"{AppIdentity.Title}: picture puzzles for children of three to six.")
            .Run(args, options => Play(options, game));

    // Windows' file dialog needs a single-threaded apartment.
    [STAThread]
    private static int Main(string[] args) => Run(args, new Launcher());

    private static int Play(LaunchOptions options, IGame game)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();

        // The display comes first: a launch that is refused must not leave a new profile behind.
        using var display = DisplayConnection.Open();
        // Disposal runs in reverse: the loop goes first, the display last.
        using var profile = Profile.Open(options.ProfileFolder ?? UsualProfileFolder());
        using var window = new Window();
        using var host = new DesktopHost(options, profile, window);
        using var loop = new GameLoop(host, window, game);
        loop.Run();
        return 0;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string UsualProfileFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
        switch
        {
            "" => throw new LaunchException("This user has no folder for application data; name one with --profile."),
            var folder => Path.Combine(folder, "rora-verorid"),
        };
}
