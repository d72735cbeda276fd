namespace RoraVerorid;

/// <summary>A vertical scroll view that borrows only the cells in view from a source, and gives back those that leave.</summary>
public sealed class RecyclingScrollView : ScrollView
{
    private readonly Dictionary<int, Node> _cells = [];
    private CellSource? _source;
    private int _count;

    public RecyclingScrollView() => ScrollsVertically = true;

    /// <summary>Only describes the grid: the view places the cells itself.</summary>
    public GridLayout Grid { get; } = new();

    /// <summary>Starts from the first cell. A negative count never ends.</summary>
    public void Fill(CellSource source, int count)
    {
        GiveBackOutside(0, 0);
        (_source, _count, Content.Y) = (source, count, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_source is null)
        {
            return;
        }

        Vector2 pitch = Grid.Cell + Grid.Spacing;
        float top = Content.Y - Grid.Padding.Top;
        int first = Math.Max(0, (int)(top / pitch.Y)) * Grid.Columns;
        int end = (int)MathF.Ceiling((top + Viewport.Rect.Height) / pitch.Y) * Grid.Columns;
        int reach = _count < 0 ? 2 * end : _count;
        Content.Height = Grid.Padding.Total.Y + MathF.Ceiling((float)reach / Grid.Columns) * pitch.Y;
        GiveBackOutside(first, end);
        for (int index = first; index < Math.Min(end, reach); index++)
        {
            if (!_cells.ContainsKey(index))
            {
                Vector2 place = new Vector2(index % Grid.Columns - (Grid.Columns - 1) / 2f, index / Grid.Columns) * pitch;
                Node cell = _cells[index] = _source.GetObject(index);
                cell.Sized(Grid.Cell.X, Grid.Cell.Y).Docked(Anchor.Top, place.X, -Grid.Padding.Top - place.Y).SetParent(Content);
                _source.ProvideData(cell, index);
            }
        }
    }

    private void GiveBackOutside(int first, int end)
    {
        foreach ((int index, Node cell) in _cells)
        {
            if (index < first || index >= end)
            {
                _cells.Remove(index);
                _source!.ReturnObject(cell);
            }
        }
    }
}
