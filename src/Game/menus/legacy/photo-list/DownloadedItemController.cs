/// <summary>One photo of the list: a tap shows a bin for two seconds, and a tap on the bin deletes the photo.</summary>
public sealed class DownloadedItemController : Component
{
    public required Node garbage;
    public string filePath = "";
    public Sound? clickSound;

    public void SetItemIcon(string path)
    {
        filePath = path;
        Node["icon"].Image.Sprite = Actions.LoadPNG(path) is { } photo ? new Sprite(photo) : null;
    }

    public void OnItemPressed()
    {
        Clicks.Play(clickSound);
        if (garbage.IsActive)
        {
            DeleteItem();
        }
        else
        {
            Run(ShowGarbage());
        }
    }

    public void DeleteItem()
    {
        if (File.Exists(filePath) && SafeFile.TryDelete(filePath))
        {
            SafeFile.TryDelete(IconFiles.OfPicture(Path.GetFileNameWithoutExtension(filePath)));
            Node.Destroy();
        }
    }

    protected override void Start()
    {
        garbage.IsActive = false;
        Node.Image.Color = Color.White;
    }

    private IEnumerable<Wait> ShowGarbage()
    {
        garbage.IsActive = true;
        yield return Wait.Seconds(2);
        garbage.IsActive = false;
    }
}
