/// <summary>A picture's tile, in a gallery or on the end shelf. Galleries reuse it for one picture after another.</summary>
public sealed partial class MenuItemController : Component
{
    public IconMaterial spriteMaterialColored = IconMaterial.Colour;
    public IconMaterial spriteMaterialWhiteBlack = IconMaterial.Grey;
    public string id = "";
    public bool isDownloading;
    public string platform = "android";

    /// <summary>The end layer whose shelf this tile is on; none in a gallery.</summary>
    public GameEndController? EndGame;

    /// <summary>The place on that shelf, from 1.</summary>
    public int IndexShelfEndGame;

    private Texture? _texture;
    private IAnalyticService _analyticService = null!;
    private IImagesProvider _imagesProvider = null!;
    private ILinksProvider _linksProvider = null!;
    private IAlertsService _alertsService = null!;

    // Counts set-ups and releases, so that an icon that arrives late can tell that it is no longer wanted.
    private int _use;

    public enum IconMaterial
    {
        Colour,
        Grey,
    }

    public required Image icon { get; init; }

    public required Sprite? defaultIcon { get; init; }

    public required Image _imageFreshStatus { get; init; }

    public required Sound? _getClik { get; init; }

    private Node Tint => Node["main/Image-effect-color"];

    private Node Loader => Node["main/loader"];

    /// <summary>Sets the tile up for a picture. For a photo, <paramref name="isDone"/> is looked up instead.</summary>
    public async Task StartGame(string id, bool isDone)
    {
        AllServices services = AllServices.Container;
        _analyticService = services.Single<IAnalyticService>();
        _imagesProvider = services.Single<IImagesProvider>();
        _linksProvider = services.Single<ILinksProvider>();
        _alertsService = services.Single<IAlertsService>();
        this.id = id;

        ForgetIcon();
        ShowStatus(Choices.IsPhoto(id) ? DataController.IsDonePassed(id) : isDone);

        int use = _use;
        (Sprite? sprite, Texture? texture) = await _imagesProvider.GetIcon(id);
        if (use != _use || !Node.IsActive)
        {
            texture?.Dispose();
            return;
        }

        (icon.Sprite, _texture) = (sprite ?? defaultIcon, texture);
        _imageFreshStatus.Node.IsActive = !isDone && _imagesProvider.NewPicturesNames.Contains(id);
        ShowIdWhileTesting();
        HideProgress();
        Loader["progress"].Image.FillAmount = 0;
        isDownloading = false;
        Node.Children[0].IsActive = true;
    }

    /// <summary>The tile keeps its place in the row, and can be neither seen nor tapped.</summary>
    public void ShowEmptySlot()
    {
        id = "";
        ForgetIcon();
        Node.Children[0].IsActive = false;
    }

    public void OnItemClicked()
    {
        App.Log($"{isDownloading} {ControllerLoadItems.IsLoadingDoneBundle}");
        if (isDownloading || ControllerLoadItems.IsLoadingDoneBundle)
        {
            return;
        }

        if (_imagesProvider.NamesAvailableCategoriesList.Find(HoldsThisPicture) is { } category)
        {
            Choices.Category = category;
        }

        ReportTap();
        DownloadBundle();
        Clicks.Play(_getClik);

        bool HoldsThisPicture(string name) => _imagesProvider.AvailableCategories.GetValueOrDefault(name)?.Contains(id) == true;
    }

    public void LoadMechanic()
    {
        Choices.Picture = id;
        DataController.SetGalleryItemNewInfo(id, isNew: false);
        SceneTransition.GoTo(ScreenNames.Oriented("ChooseLevel"));
    }

    public void ShowProgress(int percent)
    {
        Loader.IsActive = true;
        Loader["progress"].Image.FillAmount = percent / 100f;
    }

    public void HideProgress() => Loader.IsActive = false;

    public void ChangeTheme(Palette palette)
    {
        Tint.IsActive = true;
        Tint.Image.Color = palette["item"];
    }

    public void SetDefoultIcon() => icon.Sprite = defaultIcon;

    protected override void OnDisabled()
    {
        ForgetIcon();
        HideProgress();
        AbandonFetch();
    }

    private void ForgetIcon()
    {
        _use++;
        SetDefoultIcon();
        _imageFreshStatus.Node.IsActive = false;
        _texture?.Dispose();
        _texture = null;
    }

    private void ShowStatus(bool finished)
    {
        icon.IsGrey = (finished ? spriteMaterialColored : spriteMaterialWhiteBlack) == IconMaterial.Grey;
        Node["main/status-done"].IsActive = finished;
        Tint.IsActive = false;
        if (!finished)
        {
            ChangeTheme(ColorChangeController.CurrentPalette);
        }
    }

    private void ShowIdWhileTesting()
    {
        if (Node.Find("main/id") is { } label && (label.IsActive = Constants.isTesting))
        {
            Node.Name = label.Get<Label>().Text = id;
        }
    }
}
