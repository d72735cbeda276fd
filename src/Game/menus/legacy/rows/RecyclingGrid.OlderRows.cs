/*
 * Lets the older galleries stack whole rows in a column and hands each row its picture ids and
 * cell count. Feed only stores these; the row creates its tiles later, when it comes into view.
 */
namespace RoraVerorid;

public abstract partial class RecyclingGrid
{
    /// <summary>Stacks rows that place their own tiles, in place of the grid's recycled ones.</summary>
    public void InstallLayoutGroup(float spacing, float top, float bottom)
    {
        LineLayout column = Node.TryGet<LineLayout>() ?? Node.Add(new LineLayout { IsVertical = true, FitsContent = true });
        (column.Spacing, column.Padding) = (spacing, new Insets(Top: top, Bottom: bottom));
    }

    public static IEnumerable<Wait> ClearUnusedAssets()
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            App.Host.ReclaimMemory();
        }
    }

    private protected static void Feed(RowLoader row, List<string> ids, int count)
    {
        // The count replaces the old one while the ids are appended, so a reused row must have its
        // list cleared first. A count above the number of ids gives empty slots.
        row.CountItems = count;
        row.ListID.AddRange(ids);
    }
}
