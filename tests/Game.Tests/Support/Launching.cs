namespace RoraVerorid.Tests;

/// <summary>How a test gets a game. Disposing the game fails the test if it met an exception.</summary>
public static class Launching
{
    public static readonly PixelSize Wide = new(1920, 1080);
    public static readonly PixelSize Upright = Wide.Turned;

    /// <summary>A short phone, a long phone and a tablet, both ways up.</summary>
    public static readonly PixelSize[] SixScreens = [Wide, new(2340, 1080), new(2048, 1536), Upright, new(1080, 2340), new(1536, 2048)];

    /// <summary>A new game on an empty profile, in the first frame of its intro.</summary>
    public static HeadlessGame LaunchIntro(PixelSize? screen = null, Func<Setup, Setup>? change = null)
    {
        var setup = new Setup
        {
            Options = new LaunchOptions { Screen = screen ?? Wide },
            Now = new DateTimeOffset(2027, 3, 3, 10, 0, 0, TimeSpan.FromHours(1)),
        };
        return new HeadlessGame(change?.Invoke(setup) ?? setup);
    }

    /// <summary>A new game on an empty profile, at its main menu.</summary>
    public static HeadlessGame Launch(PixelSize? screen = null, Func<Setup, Setup>? change = null) =>
        LaunchIntro(screen, change).UntilMenu();

    public static HeadlessGame UntilMenu(this HeadlessGame game) =>
        game.Until(game.Stage.Screen.IsWide ? "MainMenu-Landscape" : "MainMenu");

    /// <summary>Waits for the variant of a screen that suits the way the device is held.</summary>
    public static HeadlessGame UntilOriented(this HeadlessGame game, string screen) =>
        game.Until(game.Stage.Screen.IsWide ? screen + "-Horizontal" : screen);

    /// <summary>Replaces the screen with a small one of the test's own.</summary>
    public static HeadlessGame Show(this HeadlessGame game, Func<Node[]> build, string name = "Test")
    {
        game.Stage.Screens.Register(name, build);
        return game.Go(name);
    }

    /// <summary>A field of one of the game's components on this node, or null when none has it.</summary>
    public static object? Field(this Node node, string name) =>
        node.Components.SelectMany(TreeReport.Fields).FirstOrDefault(field => field.Name == name).Value;

    /// <summary>Whether an active object of this name is somewhere below.</summary>
    public static bool Shows(this Node node, string name) => node.Subtree().Any(below => below.IsLive && below.Name == name);
}
