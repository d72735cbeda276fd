/// <summary>The main menu's grid. Finished pictures go last, and each new finish brings others to the top.</summary>
public sealed class CreateContentItems : RecyclingGrid
{
    private const string FirstRowsKey = DataManagerScrollPosition.KEY_FOR_PREVIOUSE_IMAGES;
    private const int FirstRows = 3;

    private List<string> _availableNamesIcons = [];
    private List<string> _completedImage = [];

    /// <summary>Back to the top in ten even steps.</summary>
    public void ScrollToStart(float time)
    {
        // The step is worked out once, before the first wait: from a Y of 500 it is 50, and the
        // loop takes it ten times.
        Run(Steps(Node.Y / 10));

        IEnumerable<Wait> Steps(float step)
        {
            // A hair above the top is rounding, and not worth an eleventh step.
            while (Node.Y > 0.5f)
            {
                yield return Wait.Seconds(time / 10);
                Node.Y -= step;
            }

            StopAllRoutines();
        }
    }

    protected override void Start()
    {
        App.Log(App.DataFolder);
        App.Log(App.Host.ProgramFolder);
        GridMetrics metrics = GridMetrics.ForThisDevice;
        if (Device.IsLandscape && Device.Class == Tablet)
        {
            metrics = metrics with { TopOffset = 250 };
        }

        // Has to be read before GenerateListItems, which sorts by it; PictureAt later uses the
        // same list to mark tiles as done.
        _completedImage = StoredIds.FinishedPicturesNewestFirst;
        App.Log($"images {Pictures.Offered.Count}");
        App.Log($"_countCloums {metrics.Columns}");
        App.Log($"_amountLines {metrics.RowsFor(Pictures.Offered.Count)}");
        GenerateListItems(metrics.Columns);
        Prepare(metrics);
        Show(_availableNamesIcons.Count);
    }

    /// <summary>
    /// A cell beyond the end of the list gives null instead of a picture.
    /// </summary>
    protected override (string Id, bool IsDone)? PictureAt(int cell) =>
        _availableNamesIcons.ElementAtOrDefault(cell) is { } id ? (id, _completedImage.Contains(id)) : null;

    private void GenerateListItems(int columns)
    {
        List<string> order = [.. Pictures.Offered];
        App.Log($"rt1 {Pictures.Offered.Count}");
        App.Log($"rt2 {order.Count}");
        App.Log($"rt3 {order.Count}");
        // True only when more pictures are finished than at the last count. The ids that then
        // stood in the first rows go back, and the new count is stored so that one finish moves
        // them once.
        if (App.Settings.GetInt(Constants.KEY_COMPLETED_IMAGES_COUNT) < _completedImage.Count)
        {
            order = PictureOrder.SendBack(order, StoredIds.Read(FirstRowsKey));
            App.Settings.Set(Constants.KEY_COMPLETED_IMAGES_COUNT, _completedImage.Count);
            App.Log($"rt4 {order.Count}");
        }

        // Finished pictures are sent back after the old first rows, so they end up last. With a to
        // f offered, a and b in the old rows and d finished, the order becomes c, e, f, a, b, d.
        _availableNamesIcons = order = PictureOrder.SendBack(order, _completedImage);
        App.Log($"rt5 {order.Count}");
        // With 2 columns the first 6 ids are kept for the next finish, but only if the list holds
        // more than 6.
        if (order.Count > columns * FirstRows)
        {
            StoredIds.Write(FirstRowsKey, order.Take(columns * FirstRows));
        }
    }
}
