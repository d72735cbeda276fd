namespace NuvoKai.Services.ImagesProdviderService;

/// <summary>The one content service that the screens use. Its lists are the live ones, not copies.</summary>
public interface IImagesProvider : IService
{
    Dictionary<string, bool> DownloadedImages { get; }

    Dictionary<string, List<string>> AvailableCategories { get; }

    List<string> NamesAvailableCategoriesList { get; }

    /// <summary>Null until the catalogue has first been read; screens ask <see cref="Pictures.Offered"/> instead.</summary>
    List<string>? PicturesNames { get; }

    List<string> NewPicturesNames { get; }

    bool IsDoneCategoriesInitialize { get; }

    /// <summary>
    /// From the data folder, the resources or the server; no sprite when none has it.
    /// A texture, when one is given, is the caller's to dispose.
    /// </summary>
    Task<(Sprite? Sprite, Texture? Texture)> GetIcon(string iconID);

    /// <summary>Reads both indexes again. Completes when the categories' turn has begun, not when it is over.</summary>
    Task ReInitialize();
}
