/*
 * Gathers what describes the app, the device and the current session, for AnalyticsService to copy
 * into its records. Field initialisers take the values once, and NewSession replaces only the
 * session's id, start time and launch count.
 */
namespace NuvoKai.Structure.Services.Analytics;

/// <summary>
/// The member names themselves are sent as text, so renaming one changes the records.
/// </summary>
public enum Platforms
{
    E,
    I,
    A,
    AM,
}

/// <summary>
/// Sent by name too. GetLaunchSource picks between the last two only.
/// </summary>
public enum LaunchSource
{
    other,
    app_icon,
    notification,
}

/// <summary>What all the records of a session have in common. Making one counts a launch, and so does renewing it.</summary>
public sealed class AnalyticsData
{
    public readonly string product = "rora.verorid";
    public readonly Platforms platform = GetPlatform();
    public readonly LaunchSource launchSource = GetLaunchSource();
    public readonly string appVersion = GetAppVersion();
    public readonly int buildVersion = GetBuildVersion();
    public string sessionID = GetSessionID();
    public int sessionStartTime = GetSessionStartTime();
    public int launchCount = GetLaunchCount();
    public readonly string idiom = GetIdiom();
    public readonly string abTestVariant = "A";

    /// <summary>Null when events have nowhere to go.</summary>
    public readonly string? url = GetUrl();

    public static int UnixNow => (int)App.Host.Now.ToUnixTimeSeconds();

    /// <summary>
    /// The Amazon and Android checks both exclude iOS and need different stores, so at most one of
    /// the three holds; E is what remains.
    /// </summary>
    public static Platforms GetPlatform() =>
        PlatformCheck.IsDeviceAmazon() ? Platforms.AM
        : PlatformCheck.IsDeviceIos() ? Platforms.I
        : PlatformCheck.IsDeviceAndroid() ? Platforms.A
        : Platforms.E;

    public static LaunchSource GetLaunchSource() =>
        App.Host.Notifications.OpenedTheApp ? LaunchSource.notification : LaunchSource.app_icon;

    public static string GetAppVersion() => AppIdentity.Version;

    /// <summary>
    /// A build number that is not a whole number counts as 0.
    /// </summary>
    public static int GetBuildVersion() => int.TryParse(MyNativeBindings.GetBuildNumber(), out int number) ? number : 0;

    public static string GetSessionID() => Uuids.Next();

    public static int GetSessionStartTime() => UnixNow;

    /// <summary>Counts one more launch, and stores the count.</summary>
    public static int GetLaunchCount()
    {
        // With 4 stored, making the object gives 5, and the first resume after it gives 6.
        int count = App.Settings.GetInt(Constants.LaunchCountKey) + 1;
        App.Settings.Set(Constants.LaunchCountKey, count);
        return count;
    }

    public static string GetIdiom() => ScreenUtils.IsTablet() ? "T" : "P";

    public static string? GetUrl() =>
        ProjectData.productionAnalytics ? Constants.AnalyticsProductionURL : Constants.AnalyticsTestingURL;

    /// <summary>
    /// AnalyticsService calls this on each resume. The launch source stays as it was first read.
    /// </summary>
    public void NewSession() =>
        (sessionID, sessionStartTime, launchCount) = (GetSessionID(), GetSessionStartTime(), GetLaunchCount());
}
