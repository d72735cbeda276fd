/*
 * Settles which pictures the game offers, choosing the server's index, else the stored one, else
 * the built-in names. A run reads the stored index, fetches the new one, clears what has changed
 * between the two, and only then publishes the names, stores the new index and raises Initialized.
 * The category run and ReInitialize wait for that flag. The constructor starts the first run.
 */
namespace NuvoKai.Services.GalleryImagesInitializerService;

public interface IGalleryImagesInitializer : IService
{
    /// <summary>The offered pictures, in order; null until the first run has ended.</summary>
    List<string>? PicturesNames { get; }

    /// <summary>The pictures that the server offers for the first time.</summary>
    List<string> NewPicturesNames { get; }

    /// <summary>
    /// A run raises this but does not lower it, so whoever wants to wait for a new run must set it
    /// to false first.
    /// </summary>
    bool Initialized { get; set; }

    /// <summary>Starts a run. Without a network it has ended when this returns.</summary>
    void Initialize();
}

/// <summary>Decides which pictures are offered, and drops the cached icons and bundles that the server has changed.</summary>
public sealed class GalleryImagesInitializer : IGalleryImagesInitializer
{
    private readonly ILinksProvider _linksProvider;
    private readonly IConnectionStatusService _connectionStatus;
    private readonly IImagesDownloader _imagesDownloader;
    private Dictionary<string, BundleData>? _prevLaunchChecksumData;
    private FetchedIndex<BundleData>? _loadedFromServerChecksumData;
    private List<string> _cachedPicturesNames = [];
    private List<string> _loadedFromServerPicturesNames = [];
    /// <summary>
    /// Once the bundle cache has accepted the data folder, later runs do not ask again.
    /// </summary>
    private bool isCashingDone;

    public GalleryImagesInitializer(
        ILinksProvider linksProvider, IConnectionStatusService connectionStatus, IImagesDownloader imagesDownloader)
    {
        (_linksProvider, _connectionStatus, _imagesDownloader) = (linksProvider, connectionStatus, imagesDownloader);
        Initialize();
    }

    public List<string>? PicturesNames { get; private set; }

    public List<string> NewPicturesNames { get; } = [];

    public bool Initialized { get; set; }

    public void Initialize() => App.Stage.Tasks.Forget(Run());

    /// <summary>
    /// The chosen list is returned itself, not copied, so changes made through PicturesNames would
    /// reach its source.
    /// </summary>
    private static List<string> Choose(List<string> fetched, List<string> cached)
    {
        App.Log("SetPicturesNames");
        (List<string> chosen, string source) =
            fetched.Count > 0 ? (fetched, $"server {fetched.Count}")
            : cached.Count > 0 ? (cached, "cashed")
            : (StartupConstants.BuiltInPicturesNames, "built");
        App.Log(source);
        return chosen;
    }

    /// <summary>
    /// Compares the two tags apart. If a picture's icon tag goes from a to b and its bundle tag
    /// stays, only the icon file is deleted.
    /// </summary>
    private static Task DropChanged(Dictionary<string, BundleData> stored, Dictionary<string, BundleData> fetched)
    {
        // Both lists are worked out before the background work starts, which then only deletes.
        string[] bundles = Changed(picture => picture.bundle);
        string[] icons = Changed(picture => picture.icon);
        return bundles.Length + icons.Length == 0 ? Task.CompletedTask : App.Stage.Tasks.InBackground(() =>
        {
            Array.ForEach(bundles, App.Stage.Bundles.Clear);
            Array.ForEach(icons, id => SafeFile.TryDelete(IconFiles.OfPicture(id)));
        });

        // An id that the stored index lacks is not counted as changed. Two null tags are equal.
        string[] Changed(Func<BundleData, string?> tag) =>
            [.. fetched.Keys.Where(id => stored.TryGetValue(id, out BundleData? before) && tag(before) != tag(fetched[id]))];
    }

    private async Task Run()
    {
        isCashingDone = isCashingDone || App.Stage.Bundles.TryKeepIn(App.DataFolder);
        _prevLaunchChecksumData = IndexFormat.Pictures.ReadStored();
        _cachedPicturesNames = _prevLaunchChecksumData?.Keys.ToList() ?? [];

        _loadedFromServerChecksumData =
            await IndexFormat.Pictures.Fetch(_linksProvider.ChecksumUrl, _connectionStatus, () => _loadedFromServerChecksumData);
        _loadedFromServerPicturesNames = _loadedFromServerChecksumData?.Entries.Keys.ToList() ?? [];
        if (_prevLaunchChecksumData is { } stored && _loadedFromServerChecksumData?.Entries is { } fetched)
        {
            // Awaited before the new index is stored: if the game stops in between, the old tags
            // are still there and the next launch finds the same changes.
            await DropChanged(stored, fetched);
            // Without a stored index, as on a first launch, nothing counts as new. Names found by
            // earlier runs stay listed, and Except keeps them from being added twice.
            NewPicturesNames.AddRange([.. fetched.Keys.Where(id => !stored.ContainsKey(id)).Except(NewPicturesNames)]);
        }

        // Must be set before Initialized, since the category run reads it as soon as the flag is
        // up.
        PicturesNames = Choose(_loadedFromServerPicturesNames, _cachedPicturesNames);
        IndexFormat.Pictures.Store(_loadedFromServerChecksumData);
        Initialized = true;
        App.Log("Done init images");
    }
}
