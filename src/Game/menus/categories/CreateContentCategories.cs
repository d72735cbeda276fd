/// <summary>The grid of one category's pictures. At each change of category its rows come in one after another.</summary>
public sealed partial class CreateContentCategories : RecyclingGrid
{
    /// <summary>
    /// At this pace six rows appear over half a second, from the first to the last.
    /// </summary>
    private const float SecondsPerRow = 0.1f;

    public string CurentNameCategory = "";

    private IImagesProvider _imagesProvider = null!;
    private List<string> _curentListCategories = [];
    private List<string> _completedImage = [];

    // In landscape the last column makes way for the carousel.
    private static GridMetrics Metrics => (Device.Class, Device.IsLandscape) switch
    {
        (_, false) => GridMetrics.ForThisDevice with { BottomOffset = 330 },
        (Tablet, true) => GridMetrics.ForThisDevice with { Columns = 3, LeftPadding = -265 },
        (_, true) => GridMetrics.ForThisDevice with { Columns = 3, LeftPadding = -300 },
    };

    /// <summary>
    /// Called by the icon that swells at the centre. A name that is already current is ignored, or
    /// the grid would jump back to its top and fill again.
    /// </summary>
    public void ChangeCategories(string newNameCategory)
    {
        if (newNameCategory != CurentNameCategory)
        {
            Choices.Category = CurentNameCategory = newNameCategory;
            App.Settings.Flush();
            SetListImages(newNameCategory);
            ShowCategory();
        }
    }

    protected override void OnCreated()
    {
        _imagesProvider = AllServices.Container.Single<IImagesProvider>();
        // ScrollIconsCategory.Start reads this name to choose the icon it begins with.
        CurentNameCategory = Choices.Category is { Length: > 0 } stored
            ? stored
            : _imagesProvider.NamesAvailableCategoriesList.FirstOrDefault("");
    }

    protected override void Start()
    {
        SetListImages(CurentNameCategory);
        SetScaleUIHorizontal();
        _completedImage = StoredIds.Finished;
        // Has to come before ShowCategory, which needs the metrics and the pooled rows and tiles.
        Prepare(Metrics);
        ShowCategory();
    }

    /// <summary>
    /// Null past the end fills out the last row with empty slots: 7 pictures in 3 columns make 3
    /// rows, and cells 7 and 8 are empty.
    /// </summary>
    protected override (string Id, bool IsDone)? PictureAt(int cell) =>
        _curentListCategories.ElementAtOrDefault(cell) is { } id ? (id, _completedImage.Contains(id)) : null;

    private void SetListImages(string category)
    {
        // A category that is not available leaves the list empty, and the grid then shows no rows.
        _curentListCategories = [];
        if (_imagesProvider.NamesAvailableCategoriesList.Contains(category))
        {
            _curentListCategories = [.. _imagesProvider.AvailableCategories[category]];
            App.Log($"{_curentListCategories.Count}");
        }
    }

    private void ShowCategory()
    {
        App.Log($"{ScrollCategiry.Blots(8)} {_curentListCategories.Count}");
        Show(_curentListCategories.Count, SecondsPerRow);
    }
}
