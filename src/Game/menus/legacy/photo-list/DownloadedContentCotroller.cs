/// <summary>A list of the family's photos, from which they can be deleted.</summary>
public sealed class DownloadedContentCotroller : Component
{
    public readonly List<string> cachedImages = [];
    public readonly List<Node> cachedImagesObject = [];
    public required Func<Node> downloadedItemPrefab;
    public required Node downloadGrid;
    public Sound? clickSound;

    /// <summary>Photos that were not listed stay; <see cref="PersonalPhotos.TakeId"/> passes over their numbers.</summary>
    public void DeleteAllPictures()
    {
        foreach (Node item in downloadGrid.Children)
        {
            item.TryGet<DownloadedItemController>()?.DeleteItem();
        }

        Clicks.Play(clickSound);
        App.Settings.Set(Constants._keyToPersonalImageCount, 0);
    }

    protected override void Start()
    {
        cachedImages.AddRange(PersonalPhotos.Stored().Where(id => File.Exists(IconFiles.OfPicture(id))).Select(PersonalPhotos.FileOf));
        foreach (string path in cachedImages)
        {
            Node item = downloadedItemPrefab();
            item.IsActive = true;
            item.SetParent(downloadGrid);
            item.Get<DownloadedItemController>().SetItemIcon(path);
            cachedImagesObject.Add(item);
        }
    }
}
