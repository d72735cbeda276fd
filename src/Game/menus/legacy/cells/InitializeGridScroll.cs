/// <summary>The cells of the older photo grid: one for adding, and one for each photo.</summary>
public sealed class InitializeGridScroll : CellSource
{
    public static InitializeGridScroll? instance;
    public static RecyclingScrollView? scrollView;

    public List<string> personalImages = [];

    public static int GetNumberCloums() => GridMetrics.ForThisDevice.Columns;

    /// <summary>
    /// The view reads these measures again on each frame to place its cells. The step from one cell
    /// to the next is cell plus spacing: 300 + 50 = 350 in landscape and on tablets, 400 + 100 =
    /// 500 on upright phones.
    /// </summary>
    public void InstallDesigin()
    {
        (float cell, float spacing, float top, float bottom) = (Device.Class, Device.IsLandscape) switch
        {
            (_, true) => (300, 50, 600, 900),
            (Tablet, false) => (300, 50, 400, 700),
            (LongPhone, false) => (400, 100, 500, 700),
            _ => (400, 100, 400, 700),
        };
        GridLayout grid = Node.Get<RecyclingScrollView>().Grid;
        (grid.Columns, grid.Cell, grid.Spacing) = (GetNumberCloums(), new Vector2(cell), new Vector2(spacing));
        grid.Padding = new Insets(Top: top, Bottom: bottom);
    }

    protected override void Start()
    {
        personalImages = PersonalPhotos.Stored();
        // The extra one is cell 0, which holds the tile that adds a photo, so 5 stored photos make
        // 6 cells and no photos still make 1.
        totalCount = 1 + personalImages.Count;
        (instance, scrollView) = (this, FillView());
        InstallDesigin();
    }
}
