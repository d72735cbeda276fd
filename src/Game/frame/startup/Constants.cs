/*
 * Gathers the names, keys and addresses that the game shares. The two analytics addresses are
 * worked out from the host's options at every read, and the testing one gets port 8081 whatever
 * port its host names.
 */
namespace NuvoKai.Structure;

public static class Constants
{
    public const string IntroSceneName = "IntroScene";
    public const string LaunchCountKey = "LaunchCount";
    public const string EventsKey = "EventsKey";
    public const string ChecksumDataKey = "Checksum";
    public const string CategoriesDataKey = "CategoriesData";
    public const string KEY_PREVOUS_SCENE = "keyPrevousScene";

    /// <summary>
    /// In "fairy-tales-2" the name has a dash of its own, so only the last dash sets off the
    /// number.
    /// </summary>
    public static readonly List<string> BuiltInPicturesNames =
        ["dinosaurs-17", "birds-7", "pets-1", "space-5", "fairy-tales-2", "pets-26", "shapes-17", "places-6", "dinosaurs-1"];

    /// <summary>Null while the publisher has set no events host.</summary>
    public static string? AnalyticsProductionURL =>
        App.Host.Options.EventsHost is { } host ? host + "/prod/v0322/apps/events" : null;

    /// <summary>Null while no testing log host is set.</summary>
    public static string? AnalyticsTestingURL =>
        App.Host.Options.TestingLogHost is { } host ? new UriBuilder(host) { Port = 8081 }.Uri.AbsoluteUri : null;
}
