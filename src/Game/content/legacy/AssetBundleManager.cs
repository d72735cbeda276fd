/*
 * Downloads bundles for one build of the game, or loads shipped ones, and keeps the latest in
 * activeAssetBundle. Starting the component sets the static url, points the cache at the data
 * folder and begins CheckIndex, which clears cached bundles whose crc has changed. DownloadBundle
 * and LoadAssetBundle are step sequences that report through callbacks. Both first go through
 * KeepIfInUse, which lets go of any other active bundle.
 */
using System.Text.Json;

namespace OrboUtils;

/// <summary>The older way to bundles: an index of versions for each build, and one bundle in use at a time.</summary>
public sealed class AssetBundleManager : Component
{
    private const string IndexFile = "checksum.json";
    private const string Ending = ".bundle";

    /// <summary>The content host's root until a manager has started; then this build's folder there.</summary>
    public static string url = RootUrl;
    /// <summary>
    /// Null from the moment another bundle is asked for until that one has loaded, and still null
    /// if it fails.
    /// </summary>
    public static PictureBundle? activeAssetBundle;

    public string testBuildNumber = "820";
    public string testPlatform = "ios";

    /// <summary>For a developer's own screen: takes the two test values in place of the build's.</summary>
    public bool IsTrialRun { get; init; }

    private static string RootUrl => App.Stage.Web.ContentOrigin + "/";

    private static BundleCache Cache => App.Stage.Bundles;

    public static bool IsBundleDownloaded(string nameOfAssetBundle) => Cache.Holds(CacheName(nameOfAssetBundle));

    public static void AddCacheAtPath(string path) => Cache.TryKeepIn(path);

    /// <summary><paramref name="onCompleteLoad"/> is also told whether the bundle was there already.</summary>
    public static IEnumerable<Wait> DownloadBundle(
        string nameOfAssetBundle, Action<float> showProgress, Action<PictureBundle, bool> onCompleteLoad, Action OnLoadFailed)
    {
        if (KeepIfInUse(nameOfAssetBundle) is { } inUse)
        {
            onCompleteLoad(inUse, true);
            yield break;
        }

        // Taken before the fetch, which may itself fill the cache. It decides whether progress is
        // shown, whether a lost connection matters, and what the callback is told.
        bool cached = IsBundleDownloaded(nameOfAssetBundle);
        string address = url + nameOfAssetBundle + Ending;
        App.Log("url: " + address);
        var transfer = new Transfer();
        var fetch = Cache.Fetch(CacheName(nameOfAssetBundle), address, transfer);
        while (!fetch.IsCompleted)
        {
            // A cached bundle needs no network, so only a real download is given up here.
            if (!cached && !InternetManager.IsInternetAvailable())
            {
                OnLoadFailed();
                yield break;
            }

            App.Log($"Progres: {transfer.Progress}");
            if (!cached)
            {
                showProgress(transfer.Progress);
            }

            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        // The loop ends only when the task has completed, so reading Result does not block.
        if (fetch.Result.Bundle is { } bundle)
        {
            // The cache was asked for the name with "-scene" added. The plain name is put back
            // because KeepIfInUse compares with that.
            onCompleteLoad(activeAssetBundle = bundle with { Name = nameOfAssetBundle }, cached);
        }
        else
        {
            OnLoadFailed();
        }
    }

    /// <summary>Loads one of the bundles that ship with the game.</summary>
    public static IEnumerable<Wait> LoadAssetBundle(string nameOfAssetBundle, Action<PictureBundle> onCompleteLoad, Action OnLoadFailed)
    {
        // Lower case applies to both the file name and the comparison, so "Fox" and "fox" are the
        // same bundle.
        string name = nameOfAssetBundle.ToLowerInvariant();
        // KeepIfInUse has already emptied the active bundle when it gives null, so a refused name
        // falls through to the failure below.
        if (KeepIfInUse(name) is null && PlainName.Is(name))
        {
            string folder = Path.Combine(App.Host.ProgramFolder, "shipped", PlatformCheck.IsDeviceIos() ? "ios" : "android");
            Task<PictureBundle?> load = Cache.Load(name, Path.Combine(folder, name + Ending));
            yield return load;
            activeAssetBundle = load.Result;
        }

        if (activeAssetBundle is { } bundle)
        {
            onCompleteLoad(bundle);
        }
        else
        {
            OnLoadFailed();
            App.Log("Failed to load AssetBundle!" + name);
        }
    }

    protected override void Start()
    {
        string platform = PlatformCheck.IsDeviceIos() ? "ios" : PlatformCheck.IsDeviceAmazon() ? "amazon" : "android";
        string build = IsTrialRun ? $"{testPlatform}/{testBuildNumber}" : $"{platform}/{MyNativeBindings.GetBuildNumber()}";
        // With the default test values, a trial run's address ends in "/ios/820/". It must be set
        // before CheckIndex starts, which reads it.
        url = $"{RootUrl}{AppIdentity.Package}/{build}/";
        App.Log("URL CDN: " + url);
        AddCacheAtPath(App.DataFolder);
        Stage.Tasks.Forget(CheckIndex());
    }

    /// <summary>
    /// Looking up, fetching and clearing must all use this form: "fox" is kept as "fox-scene".
    /// Shipped bundles are loaded under their plain name.
    /// </summary>
    private static string CacheName(string bundle) => bundle + "-scene";

    /// <summary>
    /// Also a change of state: with "fox" active, asking for "owl" returns null and leaves nothing
    /// active.
    /// </summary>
    private static PictureBundle? KeepIfInUse(string name) =>
        activeAssetBundle = activeAssetBundle?.Name == name ? activeAssetBundle : null;

    private static async Task CheckIndex()
    {
        App.Log("url: " + url + IndexFile);
        if (!InternetManager.IsInternetAvailable())
        {
            App.Log("Internet not working");
            return;
        }

        WebReply reply = await App.Stage.Web.Get(url + IndexFile);
        // Any other reply with a body goes on to Parse, and text that is no index leaves the old
        // file as it was.
        if (reply.Outcome == WebOutcome.ConnectionError)
        {
            App.Log(": Error: " + reply.Error);
        }
        else if (reply.Body.Length > 0)
        {
            App.Log("Received: " + reply.Text);
            string file = Path.Combine(App.DataFolder, IndexFile);
            await App.Stage.Tasks.InBackground(() => ReplaceIndex(file, reply.Body));
        }
    }

    // The stale bundles go first: should the game be killed in between, the old index still says that they must.
    private static bool ReplaceIndex(string file, byte[] received)
    {
        if (Parse(received) is not { } fresh)
        {
            return false;
        }

        // A missing or damaged old index counts as empty, so nothing is cleared. A lookup, unlike
        // a dictionary, accepts a name listed twice and gives an empty sequence for an unknown
        // one.
        ILookup<string, string?> known = (Parse(SafeFile.TryRead(file)) ?? []).ToLookup(entry => entry.name, entry => entry.crc);
        foreach (Data entry in fresh.Where(entry => known[entry.name].Any(crc => crc != entry.crc)))
        {
            // The index may list "fox.bundle" while the cache knows "fox-scene", so the ending is
            // cut before CacheName is applied.
            string bundle = entry.name.EndsWith(Ending, StringComparison.Ordinal) ? entry.name[..^Ending.Length] : entry.name;
            App.Log("deleting bundle: " + bundle);
            Cache.Clear(CacheName(bundle));
        }

        return SafeFile.TryWrite(file, received, App.Host.LogError);
    }

    /// <summary>Null for anything but an index. An entry whose name could not be a file's is left out.</summary>
    private static List<Data>? Parse(byte[]? json)
    {
        try
        {
            // Null becomes empty input, which is not valid JSON and so ends in the catch. The list
            // is filled before the document is disposed.
            using var index = JsonDocument.Parse(new MemoryStream(json ?? []));
            return
            [
                .. index.RootElement.EnumerateArray()
                    .Select(entry => new Data(Text(entry, "name") ?? "", Text(entry, "crc")))
                    .Where(entry => PlainName.Is(entry.name)),
            ];
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            // InvalidOperationException comes from JSON of the wrong shape, such as a root that is
            // no array or a crc that is a number; one such entry refuses the whole index.
            return null;
        }

        // A null entry, a missing key and a null value all give null.
        static string? Text(JsonElement entry, string key) =>
            entry.ValueKind != JsonValueKind.Null && entry.TryGetProperty(key, out JsonElement value) ? value.GetString() : null;
    }

    public sealed record Data(string name, string? crc);
}
