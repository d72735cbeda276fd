namespace RoraVerorid;

/// <summary>The running game's stage, for the plain objects and static operations that have no node to reach it by.</summary>
public static class App
{
    public static Stage Stage { get; internal set; } = null!;

    public static IHost Host => Stage.Host;

    public static StoredSettings Settings => Stage.Settings;

    public static Resources Resources => Stage.Resources;

    public static Random Random => Stage.Random;

    public static string ScreenName => Stage.Screens.Active;

    public static string DataFolder => Host.Profile.DataFolder;

    public static void Log(string line) => Host.Log(line);
}
