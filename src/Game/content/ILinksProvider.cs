namespace NuvoKai.Services.LinksProviderService;

/// <summary>The content server's addresses. Both folders end with "/", so a file name is simply appended.</summary>
public interface ILinksProvider : IService
{
    /// <summary>The folder of the picture index, the pictures' icons and their bundles.</summary>
    string S3url { get; }

    string CategoriesUrl { get; }

    string ChecksumUrl { get; }

    string CategoriesDataUrl { get; }
}
