namespace RoraVerorid;

public static class ScreenNames
{
    public const string MainMenuPortrait = "MainMenu";
    public const string MainMenuLandscape = "MainMenu-Landscape";
    public const string Turning = "SceneTransitionBlack";

    private const string LandscapeSuffix = "-Horizontal";

    /// <summary>The main menu of the current orientation.</summary>
    public static string MainMenu => Device.IsLandscape ? MainMenuLandscape : MainMenuPortrait;

    /// <summary>The variant of a screen for the current orientation.</summary>
    public static string Oriented(string name) => Device.IsLandscape ? name + LandscapeSuffix : name;

    /// <summary>Screens are told apart by a word in their names: "Menu", "Gallery", "Game" and so on.</summary>
    public static bool ActiveIs(string word) => App.ScreenName.Contains(word, StringComparison.Ordinal);

    /// <summary>One builder serves a screen's portrait and landscape variants.</summary>
    public static void RegisterBothWaysUp(this ScreenDirector screens, string name, Func<Node[]> build)
    {
        screens.Register(name, build);
        screens.Register(name + LandscapeSuffix, build);
    }
}
