/// <summary>
/// The end layer. Its three tiles are chosen and built as the game starts, so that their icons are there in time.
/// </summary>
public sealed class GameEndController : Component
{
    public required Node contentGallery;
    public required Func<Node> galleryItem;
    public required Node lineContur;

    /// <summary>The tiles, in shelf order.</summary>
    public readonly List<Node> allItems = [];

    /// <summary>
    /// The place the builder gave the shelf, kept by Start before it pushes the shelf out of view,
    /// so that ShowEndLayer knows where to bring it back.
    /// </summary>
    private Vector2 ancPosEndPopup;
    private IImagesProvider _imagesProvider = null!;
    /// <summary>
    /// Finished ids in stored order, filled by CreateCompletedListImage; CreateGalleryItem reads it
    /// to tell a tile whether its picture is done.
    /// </summary>
    private List<string> _completedList = [];

    public Node shelfRectTransform => Node["shelf"];

    private Node canvasGR => Node;

    /// <summary>
    /// Reveals what Start hid: the canvas turns opaque at once, then the shelf slides for a second.
    /// It relies on the position saved by Start.
    /// </summary>
    public void ShowEndLayer()
    {
        canvasGR.Alpha = 1;
        shelfRectTransform.MoveTo(ancPosEndPopup.WithY(0), 1);
    }

    public void ChangeTheme(Palette thems)
    {
        shelfRectTransform.Image.Color = thems["header"];
        lineContur.Image.Color = thems[Device.IsLandscape ? "contur" : "line-category"];
    }

    /// <summary>The kinds' colour hook. The bar tints the shelf, so nothing is left to do here.</summary>
    public void ChangeEndLayerColor()
    {
    }

    /// <summary>
    /// Sizes the shelf and its grid by device class and orientation, then builds the tiles. The
    /// tiles are appended without clearing older ones, so this belongs to a single run per shelf.
    /// </summary>
    public void SetDesignByDevice()
    {
        (float thickness, float cell, Vector2 spacing, float footroom) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (372, 200, new Vector2(20, 110), 0),
            (_, true) => (400, 300, new Vector2(20, 0), 0),
            (LongPhone, false) => (480, 300, new Vector2(35, 30), 110),
            (Tablet, false) => (350, 300, new Vector2(35, 30), 0),
            _ => (420, 300, new Vector2(35, 30), 50),
        };
        shelfRectTransform.Size = Device.IsLandscape ? new Vector2(thickness, 0) : new Vector2(0, thickness);
        GridLayout grid = contentGallery.Get<GridLayout>();
        // One column stacks the tiles down the right edge; three columns put them side by side
        // along the bottom.
        grid.Columns = Device.IsLandscape ? 1 : 3;
        (grid.Cell, grid.Spacing, grid.Padding) = (new Vector2(cell), spacing, new Insets(Bottom: footroom));
        // The first argument also fills _completedList, which must happen before the tiles are
        // made from it.
        SetGalleryItems(CreateCompletedListImage(), GetListImages());
    }

    protected override void OnCreated() => _imagesProvider = AllServices.Container.Single<IImagesProvider>();

    protected override void Start()
    {
        // The order matters: the resting position is read before the shelf moves, and the size is
        // set before the shelf is shifted by that size.
        canvasGR.Alpha = 0;
        Node shelf = shelfRectTransform;
        ancPosEndPopup = shelf.AnchoredPosition;
        SetDesignByDevice();
        // Shifts the shelf by its own thickness: 400 to the right on a landscape phone, or 420
        // down on a portrait device of the default class.
        shelf.AnchoredPosition = Device.IsLandscape ? new Vector2(shelf.Width, 0) : ancPosEndPopup.WithY(-shelf.Height);
        ChangeTheme(ColorChangeController.CurrentPalette);
    }

    /// <summary>Newest first.</summary>
    private List<string> CreateCompletedListImage()
    {
        _completedList = StoredIds.Finished;
        return [.. Enumerable.Reverse(_completedList)];
    }

    /// <summary>Null when no category is stored, or the stored one is no longer offered.</summary>
    private List<string>? GetListImages() => PicturesOf(Choices.Category);

    private List<string>? PicturesOf(string? category) =>
        category is null ? null : _imagesProvider.AvailableCategories.GetValueOrDefault(category);

    private void SetGalleryItems(List<string> listCompletedImages, List<string>? imagesInCurentCategories)
    {
        // Without a known category no others are drawn, and Suggestions fills its places from the
        // whole catalogue.
        List<string> others = imagesInCurentCategories is null
            ? []
            : Suggestions.DrawOtherCategories(_imagesProvider.NamesAvailableCategoriesList, Choices.Category, App.Random);
        // Pairs each drawn category with the one before it, starting from the child's own: own c
        // and drawn a, b log "a c" and "b a".
        foreach ((string drawn, string before) in others.Zip(others.Prepend(Choices.Category)))
        {
            App.Log($"{drawn} {before}");
        }

        new Suggestions(Pictures.Offered, listCompletedImages.ToHashSet(), Choices.Picture)
            .From(PicturesOf(others.ElementAtOrDefault(0)), imagesInCurentCategories, PicturesOf(others.ElementAtOrDefault(1)))
            .ForEach(CreateGalleryItem);
    }

    private void CreateGalleryItem(string picName)
    {
        Node item = galleryItem();
        contentGallery.Holding(new Node("holder", item.Scaled(0.9f)));
        MenuItemController tile = item.Get<MenuItemController>();
        // The tile loads on its own while the next ones are built; nothing here waits for it.
        Stage.Tasks.Forget(tile.StartGame(picName, _completedList.Contains(picName)));
        allItems.Add(item);
        (tile.EndGame, tile.IndexShelfEndGame) = (this, allItems.Count);
    }
}
