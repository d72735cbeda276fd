/// <summary>One category's icon on the carousel. Swelling at the centre, it switches the grid to its pictures.</summary>
public sealed class IconCategory : Component
{
    /// <summary>
    /// ScaleIconsCategories scales from 1 up to 1.5 at the centre, so 1.45 is passed within a tenth
    /// of its reach: 0.1 world units where the reach is 1.
    /// </summary>
    private const float SwitchingScale = 1.45f;

    public CreateContentCategories contentCategories = null!;
    public string NameCategory = "";
    public ScrollIconsCategory scroll = null!;

    /// <summary>
    /// Set once this icon has asked for the grid, so that OnFrame does not ask again on each frame.
    /// </summary>
    private bool isActive;
    private bool isLoadedDone;
    private bool isStartLoading;
    private ILinksProvider _linksProvider = null!;

    // The scaling comes first: at their start all icons are at full size, and each would take the grid.
    public static Node Build() => new Node("category-icon",
            Shape("panel", Color.White, 44).Sized(164).TakingHits().Holding(
                new Node("rim").With(new Image { CornerRadius = 44, StrokeWidth = 7 }).Filling()),
            Icon("categories", 134, ColorChangeController.CurrentPalette["contur"]))
        .Sized(240).With(new ScaleIconsCategories(), new IconCategory());

    /// <summary>
    /// A file in the cache is loaded at once; otherwise a routine waits for a connection and the
    /// download fills the cache.
    /// </summary>
    public void LoadIcon(string iconId)
    {
        bool isCached = File.Exists(IconFiles.OfCategory(iconId));
        App.Log($"{ScrollCategiry.Blots(isCached ? 3 : 6)} {iconId}{IconFiles.CategoryEnding}");
        if (isCached)
        {
            Stage.Tasks.Forget(LoadTextureFromCache(iconId));
        }
        else
        {
            Run(DownloadWhenOnline(iconId));
        }
    }

    public void OnChangeCategoryButtonPressed()
    {
        App.Log("s " + NameCategory);
        contentCategories.ChangeCategories(NameCategory);
    }

    protected override void OnCreated() => _linksProvider = AllServices.Container.Single<ILinksProvider>();

    protected override void Start()
    {
        LoadIcon(NameCategory);
        // Child 0 is the panel and child 1 the picture, in the order that Build gives them;
        // LoadTextureFromCache relies on it too.
        Node.Children[0].Image.Color = ColorChangeController.CurrentPalette["categories-shelf-panel"];
    }

    protected override void OnFrame()
    {
        // On an upright short phone the centre's neighbours never shrink all the way, yet must be able to take the grid back.
        if (Node.Scale.X == 1 || contentCategories.CurentNameCategory != NameCategory)
        {
            // Pose limits its argument to 1, where the scale comes out as exactly 1, so the
            // equality test does hold. Resetting before the next check lets an icon take the grid
            // in the same frame.
            isActive = false;
        }

        if (Node.Scale.X > SwitchingScale && !isActive)
        {
            isActive = true;
            OnChangeCategoryButtonPressed();
        }
    }

    /// <summary>
    /// Looks for a connection every two seconds until isLoadedDone ends the loop.
    /// </summary>
    private IEnumerable<Wait> DownloadWhenOnline(string iconId)
    {
        while (!isLoadedDone)
        {
            if (InternetManager.IsInternetAvailable() && !isStartLoading)
            {
                Stage.Tasks.Forget(DownloadIconAndSave(iconId));
            }

            yield return Wait.Seconds(2);
        }
    }

    private async Task DownloadIconAndSave(string iconId)
    {
        // Set before the first await, so the next pass of DownloadWhenOnline cannot start a second
        // download.
        isStartLoading = true;
        string url = _linksProvider.CategoriesUrl + iconId + IconFiles.CategoryEnding;
        if ((await Stage.Web.Download(url, IconFiles.OfCategory(iconId))).Succeeded)
        {
            await LoadTextureFromCache(iconId);
        }

        isLoadedDone = true;
    }

    private async Task LoadTextureFromCache(string iconId)
    {
        // The icon may be destroyed during the await, so that is checked before its children are
        // touched. Without a texture the placeholder stays.
        if (await IconFiles.Load(IconFiles.OfCategory(iconId)) is { } texture && !IsDestroyed)
        {
            Image picture = Node.Children[1].Image;
            (picture.Sprite, picture.Color) = (new Sprite(texture), Color.White);
        }
    }
}
