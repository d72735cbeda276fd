namespace OrboUtils.Shelf;

// The shelf's order is learned: what the family has tapped or passed over makes way for the other apps.
public sealed partial class ShelfData
{
    private const string StoreCountry = "us";
    private const int ScoreStep = 5;
    private const int TapWeight = 3;

    /// <summary>Orders and filters <see cref="apps"/>, and returns it: the highest score first.</summary>
    public static List<ShelfItemInfo> ShelfRotationLogic()
    {
        do
        {
            apps = SortAppsByScore(clonesApps);
            clonesApps.ForEach(app => App.Log("cloned.app.bundle: " + app.bundleId));
            apps.ForEach(app => App.Log("app.bundle: " + app.bundleId));
            notInstalledApps = apps.FindAll(app => !app.IsInstalled);
        }
        while (RecordInstallStates());

        apps = SortAppsByScore(ScoreApps());
        App.Log("___-_-_______-____-_-_______-____-_-_______-___");
        apps = FilterAppsByStoreLocale();
        apps.ForEach(app => App.Log(FormattableString.Invariant($"app bundle: {app.bundleId} score: {app.score}")));
        return apps;
    }

    /// <summary>The tapped app drops behind the others.</summary>
    public static void OnNotInstalledAppHasOpened(string bundleId)
    {
        hasOpenedTheMarket = true;
        foreach (ShelfItemInfo app in apps)
        {
            AddToScore(app, app.bundleId == bundleId ? -TapWeight * Rivals() : TapWeight);
        }
    }

    /// <summary>After a visit without a tap, the app that was first gives way to those not yet installed.</summary>
    public static void OnCloseForParents(string bundleId)
    {
        if (!hasOpenedTheMarket)
        {
            foreach (ShelfItemInfo app in apps.Where(app => app.bundleId == bundleId || notInstalledApps.Contains(app)))
            {
                AddToScore(app, app.bundleId == bundleId ? -Rivals() : 1);
            }
        }

        hasOpenedTheMarket = false;
    }

    /// <summary>The highest first; equal scores come out in the reverse of their order.</summary>
    internal static List<ShelfItemInfo> SortAppsByScore(List<ShelfItemInfo> entries) =>
        [.. entries.OrderBy(app => app.score).Reverse()];

    internal static List<ShelfItemInfo> FilterAppsByStoreLocale() => apps.FindAll(app =>
        app.countries is null or []
        || app.countries.Any(country => country is not null
            && StoreCountry.Contains(country, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Forgets what was learned. The scores given here only make the next pass walk in the server's order.</summary>
    internal static void ResetScores()
    {
        foreach ((int place, ShelfItemInfo app) in clonesApps.Index())
        {
            App.Settings.Delete(ScoreKey(app));
            app.score = 100 - ScoreStep * place;
        }
    }

    /// <returns>Whether an app has come or gone since the last pass, which also resets the scores.</returns>
    private static bool RecordInstallStates()
    {
        bool changed = false;
        foreach (ShelfItemInfo app in apps)
        {
            string key = "app_" + app.bundleId;
            int installed = notInstalledApps.Contains(app) ? 0 : 1;
            changed |= App.Settings.GetInt(key, fallback: installed) != installed;
            App.Settings.Set(key, installed);
        }

        if (changed)
        {
            ResetScores();
        }

        return changed;
    }

    /// <summary>An app keeps its stored score; a new one comes a step behind the last of its kind.</summary>
    private static List<ShelfItemInfo> ScoreApps()
    {
        List<ShelfItemInfo> scored = [];
        (int lastNotInstalled, int lastInstalled) = (1000, -9999);
        foreach (ShelfItemInfo app in apps.Where(app => app.bundleId != AppIdentity.Package))
        {
            bool installed = app.IsInstalled;
            ref int last = ref installed ? ref lastInstalled : ref lastNotInstalled;
            app.score = last = App.Settings.GetInt(ScoreKey(app), fallback: last - ScoreStep);
            App.Settings.Set(ScoreKey(app), app.score);
            scored.Insert(installed ? scored.Count : 0, app);
        }

        return scored;
    }

    private static int Rivals() => notInstalledApps.Count > 0 ? notInstalledApps.Count - 1 : 1;

    private static void AddToScore(ShelfItemInfo app, int points) => App.Settings.Set(ScoreKey(app), app.score += points);

    private static string ScoreKey(ShelfItemInfo app) => "score_" + app.bundleId;
}
