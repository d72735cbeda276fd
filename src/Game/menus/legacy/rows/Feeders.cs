// What the live galleries keep for the older rows. No live flow calls any of it.
public sealed partial class CreateContentFavorite
{
    public static void GenerationID(Node row, List<string> ids, int count) => Feed(row.Get<FavoriteItemsGroup>(), ids, count);

    /// <summary>A width of 0 leaves the element's own.</summary>
    public static void InstallSizeElement(Node element, float height, float width) =>
        element.Sized(width == 0 ? element.Width : width, height);

    /// <summary>The tile size and the spacing that suit the device, as the live grid has them.</summary>
    public static (float TileSide, float Spacing, float Bottom) InitialValueByDevice() =>
        (PictureTile.Side * GridMetrics.ForThisDevice.TileScale, GridMetrics.ForThisDevice.Spacing, GridMetrics.ForThisDevice.TopOffset);
}

public sealed partial class CreateContentCategories
{
    public List<string> completedImage => _completedImage;

    public static void GenerationID(Node row, List<string> ids, int count) => Feed(row.Get<CategoriesItemsGroup>(), ids, count);
}

public sealed partial class CreateContentPersonalItems
{
    public static void GenerationIDPersonal(Node row, List<string> ids, int count, int rowNumber, int total)
    {
        App.Log($"gen all{total}");
        App.Log($"gen count{count}");
        GroupItemsPersonal loader = row.Get<GroupItemsPersonal>();
        Feed(loader, ids, count);
        loader.id = rowNumber;
        foreach (int number in Enumerable.Range(total - ids.Count, ids.Count))
        {
            App.Log($"indexImage send{number}");
            loader.ListNumber.Add(number);
        }
    }
}
