/*
 * Builds the content addresses under one root for each platform. The root ends in a slash, so file
 * names are appended to it as they are.
 */
namespace NuvoKai.Services.LinksProviderService;

public abstract class LinksProvider(string platformFolder) : ILinksProvider
{
    public string S3url => $"{App.Stage.Web.ContentOrigin}/com.nuvokai.rora.verorid.ovo/{platformFolder}/";

    public string CategoriesUrl => S3url + "categories/";

    public string ChecksumUrl => S3url + "checksum.json";

    public string CategoriesDataUrl => CategoriesUrl + "categories.json";
}

public sealed class AndroidLinksProvider() : LinksProvider("android");

public sealed class IOSLinksProvider() : LinksProvider("ios");
