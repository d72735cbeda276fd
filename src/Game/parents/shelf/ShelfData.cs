/*
 * Turns a small metadata file into a cached list of apps with their images, which the menu and the
 * shelf screens read from static fields. Start sets off the chain: DownloadMetaJson finds the
 * addresses and the hash, ValidateShelfMetadata picks the stored content file or a fresh one,
 * TakeIn fills the lists and gets the badge, and the banners and icons follow. After a failed
 * fetch the screens find an empty list, no badge or a missing image, and have to cope.
 * ShelfRotationLogic may replace apps between two downloads, so the image loops walk clonesApps or
 * a list drawn from it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace OrboUtils.Shelf;

/// <summary>
/// Fetches the shelf of the maker's other apps once in a run, one request at a time, and holds it for the
/// screens.
/// </summary>
public sealed partial class ShelfData : Component
{
    private const string HashKey = "shelf-hash";

    /// <summary>The server's list at first; after an ordering pass, the apps to show.</summary>
    public static List<ShelfItemInfo> apps = [];

    /// <summary>Always the server's list. Its entries are the very objects in <see cref="apps"/>.</summary>
    public static List<ShelfItemInfo> clonesApps = [];

    /// <summary>
    /// Refilled by each ordering pass before the country filter runs, so it can hold apps that are
    /// not shown.
    /// </summary>
    public static List<ShelfItemInfo> notInstalledApps = [];
    public static bool canShowShelf;
    /// <summary>
    /// While this is true, Start fetches nothing. CheckToShowShelf sets it, and the menu clears it
    /// when there is an app to offer but no badge, so that a later Start tries again.
    /// </summary>
    public static bool isAllShelfItemsDownloaded;
    public static Sprite? badgeSprite;
    /// <summary>
    /// Set by a tap on an app and cleared as the shelf closes; in between it keeps
    /// OnCloseForParents from marking down the first app.
    /// </summary>
    public static bool hasOpenedTheMarket;
    public static ShelfData? _instance;

    private string _baseUrl = "";
    private string _shelfUrl = "";
    private string shefPersistantDataPath = "";
    private bool _hasFallenBack;

    /// <summary>
    /// The name the content file is cached under, without query or fragment: "a/shelf.json?v=3"
    /// gives "shelf.json". It is read from _shelfUrl, which must be set first.
    /// </summary>
    private string ContentName => LastStep(_shelfUrl.Split('?', '#')[0]);

    /// <param name="languageShortCode">Empty for the current language.</param>
    public static string GetShelfUrl(string languageShortCode)
    {
        string code = languageShortCode == "" ? App.Stage.Languages.CurrentCode : languageShortCode;
        App.Log("languageShortCode: " + code);
        // The exact Chinese codes come first, then codes that merely contain a language: "fr-CA"
        // becomes "fr" and "he" becomes "iw", while "sv" stays as it is.
        string filedUnder = code switch
        {
            "zh-CN" => "zh-hans",
            "zh-TW" or "zh" => "zh-hant",
            _ when code.Contains("fr") => "fr",
            _ when code.Contains("nl") => "nl",
            _ when code.Contains("he") || code.Contains("iw") => "iw",
            _ => code,
        };
        string platform = App.Host.Phone.IsIPhone ? "ios" : App.Host.Options.Store == Store.Amazon ? "amazon" : "android";
        return $"{App.Host.Options.ShelfHost}/shelf/v3/{platform}/metadata.{filedUnder}.json";
    }

    public void CheckToShowShelf()
    {
        // The menu asks every few seconds for as long as there is nothing to offer, so this makes no garbage.
        (canShowShelf, isAllShelfItemsDownloaded) = (false, true);
        foreach (ShelfItemInfo app in apps)
        {
            if (!app.IsInstalled)
            {
                App.Log("apps[i]: " + app.bundleId);
                canShowShelf = true;
            }
        }
    }

    public async Task DownloadMetaJson(string url)
    {
        App.Log("url: " + url);
        if (App.Host.Reachability == Reachability.None)
        {
            App.Log("Internet not working");
        }

        // An HTTP error is not logged as a failure below, because its text may be the "Not Found"
        // that leads to the English file.
        WebReply reply = await Stage.Web.Get(url);
        if (!reply.Succeeded && reply.Outcome != WebOutcome.HttpError)
        {
            LogFailure(LastStep(url), reply.Error);
        }
        else if (reply.Text == "" || reply.Text.Contains("Not Found"))
        {
            App.Log("JSON is empty");
            // One fallback only: if the English file is missing too, the flag ends the recursion.
            if (!_hasFallenBack)
            {
                _hasFallenBack = true;
                await DownloadMetaJson(GetShelfUrl("en"));
            }
        }
        else if (await Parse(LastStep(url), reply.Body, ShelfJson.Default.MetaJson) is { } meta)
        {
            (_baseUrl, _shelfUrl) = (meta.root + "/", meta.data ?? "");
            if (WebAddress.IsAllowed(meta.root) && WebAddress.IsAllowed(meta.data) && ShelfCache.PathOf(ContentName) is { } file)
            {
                await ValidateShelfMetadata(meta.md5 ?? "", file);
            }
            else
            {
                App.Log("Invalid JSON");
            }
        }
    }

    protected override void Start()
    {
        if (isAllShelfItemsDownloaded)
        {
            return;
        }

        // The first live component stays the instance and is the one kept across scenes; another
        // takes over only once that one is destroyed.
        _instance = _instance is { IsDestroyed: false } ? _instance : this;
        Node.IsPersistent = _instance == this;
        CreatePathToSave();
        if (App.Host.Options.ShelfHost is not null)
        {
            Stage.Tasks.Forget(DownloadMetaJson(GetShelfUrl("")));
        }
    }

    private static string LastStep(string url) => url[(url.LastIndexOf('/') + 1)..];

    private static void LogFailure(string fileName, string? error) => App.Log($"{fileName}: Error: {error}");

    /// <summary>
    /// Gives null, after logging, for malformed JSON and for a bare null alike: the throw sends the
    /// second case into the same catch.
    /// </summary>
    private static Task<T?> Parse<T>(string fileName, byte[] json, JsonTypeInfo<T> shape)
        where T : class => App.Stage.Tasks.InBackground(() =>
    {
        try
        {
            // Unlike bytes, a stream may begin with a byte order mark.
            return JsonSerializer.Deserialize(new MemoryStream(json), shape)
                ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException malformed)
        {
            LogFailure(fileName, malformed.Message);
            return null;
        }
    });

    private void CreatePathToSave()
    {
        shefPersistantDataPath = ShelfCache.Folder;
        try
        {
            Directory.CreateDirectory(shefPersistantDataPath);
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            LogFailure(shefPersistantDataPath, refusal.Message);
        }
    }

    private Task ValidateShelfMetadata(string md5, string file)
    {
        (apps, clonesApps) = ([], []);
        // The stored file counts only if a hash was saved, it equals the server's and the file is
        // still there. The lists are already empty by now, so a failure on either path leaves no
        // apps.
        bool isCached = App.Settings.Has(HashKey) && App.Settings.GetString(HashKey) == md5 && File.Exists(file);
        return isCached ? LoadContentJson(file) : DownloadContentJson(md5, file);
    }

    /// <summary>Checked first and stored second, the hash last: a bad answer leaves the cache as it was.</summary>
    private async Task DownloadContentJson(string md5, string file)
    {
        WebReply reply = await Stage.Web.Get(_shelfUrl);
        if (!reply.Succeeded)
        {
            LogFailure(ContentName, reply.Error);
        }
        else if (await Parse(ContentName, reply.Body, ShelfJson.Default.ContentJson) is { } content
            && await Save(file, reply.Body))
        {
            // The hash is stored before the images are fetched. If the run ends among them, the
            // next launch takes the cached path and OnContentJsonLoaded fetches what is missing.
            App.Settings.Set(HashKey, md5);
            await OnContentJsonDownloaded(content);
        }
    }

    private async Task LoadContentJson(string file)
    {
        // An unreadable file is left in place for the next launch to try, while one that does not
        // parse is deleted below.
        if (await Stage.Tasks.InBackground(() => SafeFile.TryRead(file)) is not { } json)
        {
            LogFailure(ContentName, "The file cannot be read");
        }
        else if (await Parse(ContentName, json, ShelfJson.Default.ContentJson) is { } content)
        {
            await OnContentJsonLoaded(content);
        }
        else
        {
            // The next launch then fetches it again, instead of meeting the same damage.
            SafeFile.TryDelete(file);
        }
    }

    private async Task OnContentJsonDownloaded(ContentJson content)
    {
        await TakeIn(content);
        await DownloadImagesOf(clonesApps);
    }

    private async Task OnContentJsonLoaded(ContentJson content)
    {
        await TakeIn(content);
        List<ShelfItemInfo> incomplete = clonesApps.FindAll(app => !ShelfCache.Has(app.icon) || !ShelfCache.Has(app.banner));
        // With nothing to download no image is the last one, so the check that normally follows
        // the last icon is made here.
        if (incomplete.Count == 0)
        {
            App.Log("all shelf items are loaded/downloaded");
            CheckToShowShelf();
        }

        await DownloadImagesOf(incomplete);
    }

    private Task TakeIn(ContentJson content)
    {
        // Null entries drop out silently and the rest split by their id: from null, "com.a.b" and
        // "bad", one app is taken in and one is logged as skipped.
        ILookup<bool, ShelfItemInfo> entries = (content.apps ?? []).OfType<ShelfItemInfo>().ToLookup(app => app.HasPackageName);
        if (entries[false].Any())
        {
            LogFailure(ContentName, $"Apps skipped for want of a package name: {entries[false].Count()}");
        }

        (apps, clonesApps) = ([.. entries[true]], [.. entries[true]]);
        return DownloadImageAndSave(content.badge, isLast: false, isBadge: true);
    }

    private async Task DownloadImagesOf(List<ShelfItemInfo> entries)
    {
        foreach (ShelfItemInfo app in entries)
        {
            await DownloadImageAndSave(app.banner, isLast: false, isBadge: false);
            // Only the last app's icon carries the flag, as by then a download of each image
            // before it has been tried.
            await DownloadImageAndSave(app.icon, isLast: app == entries[^1], isBadge: false);
        }
    }

    private async Task DownloadImageAndSave(string? iconName, bool isLast, bool isBadge)
    {
        // An image named like the content file would overwrite the cached JSON, so that name is
        // refused in either case of letters.
        if (ShelfCache.PathOf(iconName) is not { } file || ContentName.Equals(iconName, StringComparison.OrdinalIgnoreCase))
        {
            LogFailure(ContentName, "An image's name is not allowed");
            return;
        }

        WebReply reply = await Stage.Web.Get(_baseUrl + iconName);
        // The bytes decide, not the reply's status: an error page is no image, so it is not saved
        // over a picture from an earlier run.
        if (!await Stage.Tasks.InBackground(() => ShelfCache.IsImage(reply.Body)) || !await Save(file, reply.Body))
        {
            App.Log(reply.Error ?? iconName + " is no image, or could not be saved");
            return;
        }

        if (isLast && apps.All(app => ShelfCache.Has(app.icon)))
        {
            App.Log("all items are downloaded");
            CheckToShowShelf();
        }

        if (isBadge)
        {
            await LoadBadgeFromCache(file);
        }
    }

    /// <summary>
    /// If the picture cannot be decoded the badge becomes null, and the menu keeps its button
    /// hidden.
    /// </summary>
    private async Task LoadBadgeFromCache(string file) =>
        badgeSprite = await Stage.Tasks.InBackground(() => Actions.LoadPNG(file)) is { } badge ? new Sprite(badge) : null;

    private Task<bool> Save(string file, byte[] bytes) =>
        Stage.Tasks.InBackground(() => SafeFile.TryWrite(file, bytes, Stage.Host.LogError));
}
