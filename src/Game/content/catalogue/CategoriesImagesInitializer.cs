/*
 * Turns the category index into the list of categories on offer. A run reads the stored index,
 * waits until the gallery run has settled the pictures, fetches the server's index, deletes
 * changed icons, starts the icon downloads, and then publishes, stores and raises Initialized. The
 * constructor starts the first run and Initialize starts later ones, which share the fields.
 */
namespace NuvoKai.Services.CategoriesImagesInitializerService;

public interface ICategoriesImagesInitializer : IService
{
    /// <summary>Each offered category's offered pictures, in the category's own order.</summary>
    Dictionary<string, List<string>> AvailableCategories { get; }

    List<string> NamesAvailableCategoriesList { get; }

    bool Initialized { get; set; }

    /// <summary>Starts a run, which waits for the pictures to be decided.</summary>
    void Initialize();
}

/// <summary>Decides which categories are offered, and keeps their icons in step with the server.</summary>
public sealed class CategoriesImagesInitializer : ICategoriesImagesInitializer
{
    private readonly ILinksProvider _linksProvider;
    private readonly IConnectionStatusService _connectionStatus;
    private readonly IImagesDownloader _imagesDownloader;
    private readonly IGalleryImagesInitializer _galleryImagesInitializer;
    private readonly IAlertsService _alertsService;
    /// <summary>
    /// The stored index as this run found it, before the fetched one replaces it.
    /// </summary>
    private Dictionary<string, CategoryData>? _prevLaunchData;
    /// <summary>
    /// Outlives a failed later fetch, which hands this same value back.
    /// </summary>
    private FetchedIndex<CategoryData>? _loadedFromServerData;
    /// <summary>
    /// Names from the stored index whose icon file was on disk when the run began.
    /// </summary>
    private List<string> _cachedCategoriesNames = [];
    private List<string> _loadedFromServerCategoriesNames = [];
    private List<string> _categoriesNames = [];

    public CategoriesImagesInitializer(
        ILinksProvider linksProvider,
        IConnectionStatusService connectionStatus,
        IImagesDownloader imagesDownloader,
        IGalleryImagesInitializer galleryImagesInitializer,
        IAlertsService alertsService)
    {
        (_linksProvider, _connectionStatus, _imagesDownloader) = (linksProvider, connectionStatus, imagesDownloader);
        (_galleryImagesInitializer, _alertsService) = (galleryImagesInitializer, alertsService);
        Initialize();
    }

    public Dictionary<string, List<string>> AvailableCategories { get; } = [];

    public List<string> NamesAvailableCategoriesList { get; } = [];

    public bool Initialized { get; set; }

    public void Initialize() => App.Stage.Tasks.Forget(Run());

    /// <summary>Each category's pictures that are on offer, in its own order. A category with none is left out.</summary>
    public static Dictionary<string, List<string>> WithOfferedPictures(
        Dictionary<string, CategoryData> categories, IEnumerable<string> pictures)
    {
        // For example, images cat, dog, fox with fox and cat on offer give cat, fox. Null images
        // count as none.
        HashSet<string> offered = [.. pictures];
        return categories
            .Select(category => (category.Key, Pictures: category.Value.images?.Where(offered.Contains).ToList() ?? []))
            .Where(category => category.Pictures.Count > 0)
            .ToDictionary();
    }

    private async Task Run()
    {
        _prevLaunchData = IndexFormat.Categories.ReadStored();
        _cachedCategoriesNames = _prevLaunchData?.Keys.Where(name => File.Exists(IconFiles.OfCategory(name))).ToList() ?? [];

        // PicturesNames, which filters the categories below, is set before this flag rises.
        await App.Stage.Tasks.Until(() => _galleryImagesInitializer.Initialized);
        _loadedFromServerData =
            await IndexFormat.Categories.Fetch(_linksProvider.CategoriesDataUrl, _connectionStatus, () => _loadedFromServerData);

        Dictionary<string, CategoryData> records = _loadedFromServerData?.Entries ?? _prevLaunchData ?? [];
        Dictionary<string, List<string>> playable = WithOfferedPictures(records, _galleryImagesInitializer.PicturesNames ?? []);
        // Stays empty when no server index was had in this session, which selects the cached names
        // below and leaves no icon to compare.
        _loadedFromServerCategoriesNames = _loadedFromServerData is null ? [] : [.. playable.Keys];
        // Must come before the download, which fetches only files that are missing: a changed icon
        // left on disk would be kept.
        DropChangedIcons(records);

        // The server's categories need no icon yet, since the download fetches it; the cached ones
        // were taken only if their icon is already there.
        _categoriesNames = _loadedFromServerCategoriesNames.Count > 0 ? _loadedFromServerCategoriesNames : _cachedCategoriesNames;
        App.Stage.Tasks.Forget(
            _imagesDownloader.DownloadImages(_categoriesNames, _linksProvider.CategoriesUrl, IconFiles.CategoryEnding));
        if (Choices.Category == "" && _categoriesNames.Count > 0)
        {
            Choices.Category = _categoriesNames[0];
        }

        // The icon downloads are not awaited, so a category can be offered before its icon has
        // arrived.
        Offer(playable);
        IndexFormat.Categories.Store(_loadedFromServerData);
        Initialized = true;
        App.Log("Done init Categories");
    }

    private void DropChangedIcons(Dictionary<string, CategoryData> fetched)
    {
        foreach (string name in _cachedCategoriesNames.Intersect(_loadedFromServerCategoriesNames))
        {
            // Both lookups find the name: cached names come from the stored index, and server
            // names from the fetched records.
            if (_prevLaunchData![name].icon != fetched[name].icon)
            {
                SafeFile.TryDelete(IconFiles.OfCategory(name));
            }
        }
    }

    private void Offer(Dictionary<string, List<string>> playable)
    {
        // Emptied and refilled in place, because the properties keep handing out the same two
        // objects.
        AvailableCategories.Clear();
        NamesAvailableCategoriesList.Clear();
        // Cached names were checked only for an icon file, so those without an offered picture are
        // dropped here.
        foreach (string name in _categoriesNames.Where(playable.ContainsKey))
        {
            AvailableCategories.Add(name, playable[name]);
            NamesAvailableCategoriesList.Add(name);
        }
    }
}
