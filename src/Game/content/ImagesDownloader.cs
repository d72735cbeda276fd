namespace NuvoKai.Services.ImagesDownloaderService;

public interface IImagesDownloader : IService
{
    /// <summary>The file names that have arrived in this run.</summary>
    Dictionary<string, bool> DownloadedImages { get; }

    /// <summary>Fetches, all at once, the files that the data folder lacks. A failure shows only as a missing file.</summary>
    Task DownloadImages(IEnumerable<string> imagesNames, string url, string fileNameEnding);
}

public sealed class ImagesDownloader : IImagesDownloader
{
    public Dictionary<string, bool> DownloadedImages { get; } = [];

    public Task DownloadImages(IEnumerable<string> imagesNames, string url, string fileNameEnding) =>
        Task.WhenAll(imagesNames.Where(PlainName.Is).Select(name => DownloadIfMissing(name + fileNameEnding, url)));

    private async Task DownloadIfMissing(string fileName, string folderUrl)
    {
        string path = Path.Combine(App.DataFolder, fileName);
        if (!File.Exists(path) && (await App.Stage.Web.Download(folderUrl + fileName, path)).Succeeded)
        {
            DownloadedImages[fileName] = true;
        }
    }
}
