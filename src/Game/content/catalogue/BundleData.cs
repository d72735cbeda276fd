namespace NuvoKai.Services.GalleryImagesInitializerService;

/// <summary>A picture's entry in the index. The two version tags are only ever compared for equality.</summary>
public sealed class BundleData
{
    public int index;
    public string? icon;
    public string? bundle;
}
