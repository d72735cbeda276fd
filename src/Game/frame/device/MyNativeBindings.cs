/*
 * Wraps the phone bridge and the host for settings screens, installed apps, language, API level
 * and build number. The settings calls start Android activities by action name, and the
 * notification one chooses its screen by API level.
 */
using System.Text.Json;

/// <summary>The game's few calls to the phone itself.</summary>
public static class MyNativeBindings
{
    private const int FirstWithNotificationSettings = 26;
    private const string DefaultCategory = "android.intent.category.DEFAULT";

    private static IPhoneBridge Phone => App.Host.Phone;

    public static string _getPreferenceLanguageString() => App.Host.Culture;

    /// <summary>
    /// Android finds the app's details page by a "package:" URI, not by an extra as in the
    /// notification screen below.
    /// </summary>
    public static void openSettingIntent() => Phone.StartActivity(new Intent("android.settings.APPLICATION_DETAILS_SETTINGS")
    {
        Data = "package:" + AppIdentity.Package,
        Category = DefaultCategory,
        Flags = Intent.NewTask,
    });

    public static void OpenNotificationIntent()
    {
        // The per-app notification screen exists from API level 26. On level 25, for example, the
        // app's general details page is opened instead.
        if (getSDKInt() < GetVersionCode("O"))
        {
            openSettingIntent();
            return;
        }

        Phone.StartActivity(new Intent("android.settings.APP_NOTIFICATION_SETTINGS")
        {
            Extra = ("android.provider.extra.APP_PACKAGE", AppIdentity.Package),
        });
    }

    /// <summary>Null when the build left no number.</summary>
    public static string? GetBuildNumber()
    {
        // A missing resource is read as an empty object and so ends in null, but malformed JSON
        // throws. The number is turned into text before the document is disposed, since a
        // JsonElement cannot be read afterwards.
        using var config = JsonDocument.Parse(App.Resources.Text("android-runtime-config") ?? "{}");
        return config.RootElement.TryGetProperty("appVersionCode", out JsonElement code) ? code.ToString() : null;
    }

    public static bool CanOpenApplication(string bundle) => Phone.IsInstalled(bundle);

    public static int getSDKInt() => Phone.ApiLevel;

    /// <summary>The API level of a platform release, by its letter.</summary>
    public static int GetVersionCode(string code) => code switch
    {
        "M" => 23,
        "N" => 24,
        "O" => FirstWithNotificationSettings,
        "P" => 28,
        "Q" => 29,
        "R" => 30,
        "S" => 31,
        _ => throw new ArgumentException($"No platform release is named \"{code}\".", nameof(code)),
    };
}
