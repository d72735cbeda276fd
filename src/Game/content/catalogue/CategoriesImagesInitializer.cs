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
    private FetchedIndex<CategoryData>? _loadedFromServerData;

    public CategoriesImagesInitializer(
        ILinksProvider linksProvider,
        IConnectionStatusService connectionStatus,
        IImagesDownloader imagesDownloader,
        IGalleryImagesInitializer galleryImagesInitializer)
    {
        (_linksProvider, _connectionStatus) = (linksProvider, connectionStatus);
        (_imagesDownloader, _galleryImagesInitializer) = (imagesDownloader, galleryImagesInitializer);
        Initialize();
    }

    public Dictionary<string, List<string>> AvailableCategories { get; } = [];

    public List<string> NamesAvailableCategoriesList { get; } = [];

    public bool Initialized { get; set; }

    public void Initialize() => App.Stage.Tasks.Forget(Run());

    private async Task Run()
    {
        Dictionary<string, CategoryData> stored = IndexFormat.Categories.ReadStored() ?? [];
        List<string> cachedNames = [.. stored.Keys.Where(name => File.Exists(IconFiles.OfCategory(name)))];

        await App.Stage.Tasks.Until(() => _galleryImagesInitializer.Initialized);
        FetchedIndex<CategoryData>? fetched =
            await IndexFormat.Categories.Fetch(_linksProvider.CategoriesDataUrl, _connectionStatus, _loadedFromServerData);
        _loadedFromServerData = fetched;

        HashSet<string> offered = [.. _galleryImagesInitializer.PicturesNames ?? []];
        Dictionary<string, CategoryData> records = fetched?.Entries ?? stored;
        List<string> fetchedNames = fetched is null ? [] : [.. records.Keys.Where(name => PicturesOf(name).Any())];
        foreach (string name in cachedNames.Intersect(fetchedNames).Where(name => stored[name].icon != records[name].icon))
        {
            SafeFile.TryDelete(IconFiles.OfCategory(name));
        }

        List<string> chosen = fetchedNames.Count > 0 ? fetchedNames : cachedNames;
        App.Stage.Tasks.Forget(_imagesDownloader.DownloadImages(chosen, _linksProvider.CategoriesUrl, IconFiles.CategoryEnding));
        if (Choices.Category == "" && chosen.Count > 0)
        {
            Choices.Category = chosen[0];
        }

        Offer(chosen, PicturesOf);
        IndexFormat.Categories.Store(fetched);
        Initialized = true;
        App.Log("Done init Categories");

        IEnumerable<string> PicturesOf(string name) => records.GetValueOrDefault(name)?.images?.Where(offered.Contains) ?? [];
    }

    private void Offer(List<string> names, Func<string, IEnumerable<string>> picturesOf)
    {
        AvailableCategories.Clear();
        NamesAvailableCategoriesList.Clear();
        foreach (string name in names.Where(name => picturesOf(name).Any()))
        {
            AvailableCategories.Add(name, [.. picturesOf(name)]);
            NamesAvailableCategoriesList.Add(name);
        }
    }
}
