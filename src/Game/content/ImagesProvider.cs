/*
 * Gets a picture's icon from the first place that has it: the cached file, the game's own
 * resources, then the content server. The lists and maps of names are not kept here; each read
 * goes through to the initializers and the downloader, so it shows what their latest run left
 * there. ReInitialize runs both initializers again, pictures before categories.
 */
namespace NuvoKai.Services.ImagesProdviderService;

public sealed class ImagesProvider(
    IGalleryImagesInitializer galleryImages,
    ICategoriesImagesInitializer categoriesImages,
    IImagesDownloader imagesDownloader,
    ILinksProvider linksProvider) : IImagesProvider
{
    private readonly IGalleryImagesInitializer _galleryImages = galleryImages;
    private readonly ICategoriesImagesInitializer _categoriesImages = categoriesImages;
    private readonly IImagesDownloader _imagesDownloader = imagesDownloader;
    private readonly ILinksProvider _linksProvider = linksProvider;

    public Dictionary<string, bool> DownloadedImages => _imagesDownloader.DownloadedImages;

    public Dictionary<string, List<string>> AvailableCategories => _categoriesImages.AvailableCategories;

    public List<string> NamesAvailableCategoriesList => _categoriesImages.NamesAvailableCategoriesList;

    public List<string>? PicturesNames => _galleryImages.PicturesNames;

    public List<string> NewPicturesNames => _galleryImages.NewPicturesNames;

    public bool IsDoneCategoriesInitialize => _categoriesImages.Initialized;

    public async Task<(Sprite? Sprite, Texture? Texture)> GetIcon(string iconID)
    {
        if (!PlainName.Is(iconID))
        {
            return default;
        }

        // A personal photo's icon is the family's own: it is never deleted here, nor asked of the server.
        bool isOnServer = !Choices.IsPhoto(iconID);
        string file = IconFiles.OfPicture(iconID);
        bool wasCached = File.Exists(file);
        if (wasCached && await IconFiles.Load(file, dropIfDamaged: isOnServer) is { } cached)
        {
            return (new Sprite(cached), cached);
        }

        string resource = $"icons/gallery/{iconID}-icon";
        if (App.Resources.HasSprite(resource))
        {
            // The texture stays null here; only an icon read from a file comes with its texture.
            return (await App.Resources.SpriteInBackground(resource, App.Stage.Tasks), null);
        }

        // The flag was taken before the load, so a file that was there but gave no texture ends in
        // an empty result, not in a download within the same call.
        if (wasCached || !isOnServer || !InternetManager.IsInternetAvailable())
        {
            return default;
        }

        await _imagesDownloader.DownloadImages([iconID], _linksProvider.S3url, IconFiles.PictureEnding);
        // The download reports no failure, so loading the file is the test of whether it arrived.
        return await IconFiles.Load(file) is { } fetched ? (new Sprite(fetched), fetched) : default;
    }

    public async Task ReInitialize()
    {
        App.Log("ReInitialize");
        // Both flags must fall before either run starts: a gallery flag still true from the last
        // run would let the wait below pass at once.
        _galleryImages.Initialized = _categoriesImages.Initialized = false;
        _galleryImages.Initialize();
        await App.Stage.Tasks.Until(() => _galleryImages.Initialized);
        // Started but not awaited, so this task can complete before the categories are done;
        // IsDoneCategoriesInitialize tells when they are.
        _categoriesImages.Initialize();
    }
}
