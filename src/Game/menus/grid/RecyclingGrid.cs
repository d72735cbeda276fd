namespace RoraVerorid;

/// <summary>
/// The grid under every gallery, on the content of a scroll view. However long the list, only a few rows exist:
/// as the child scrolls, the row that has left at one end comes back at the other with other pictures.
/// </summary>
/// <remarks>A gallery calls <see cref="Prepare"/> once, then <see cref="Show"/>, and says what each cell holds.</remarks>
public abstract partial class RecyclingGrid : Component
{
    private const int _amountToPoolGroup = 20;
    private const int _amountToPoolItems = 30;
    private const float RowGap = 30;

    public Func<Node> _groupScrollPrefab = GroupItems.Build;
    public Func<Node> _itemPrefab = PictureTile.Build;
    public float _offsetBtwItem;

    /// <summary>The rows that are kept alive; more on a screen so tall that these would not cover it.</summary>
    public int _amountItemsAtStart = 6;

    private readonly List<Node> _pooledObjectGroup = [];
    private readonly List<Node> _pooledObjectsItems = [];
    private readonly List<Node> _usingItems = [];
    private GridMetrics _metrics = null!;
    private Routine? _filling;
    private bool _canColculatePositionScroll;
    private int _amountLines;

    // The number of the top row alive.
    private int _index;

    private float Pitch => _metrics.RowSize.Y + RowGap + _offsetBtwItem;

    /// <summary>Makes this grid's canvas: a scroll view over the whole screen, which passes under the top bar.</summary>
    public Node Build()
    {
        Node content = new Node("Content").Along(Anchor.Top, 0).With(this);
        return ScreenCanvas("Gallery-canvas",
            new Node("Viewport", content).Filling().TakingHits()
                .With(new ScrollView { Content = content, ScrollsVertically = true }));
    }

    public Node? GetPooledGroupObject() => _pooledObjectGroup.Find(static row => !row.IsLive);

    public Node? GetPooledItemsObject() => _pooledObjectsItems.Find(static tile => !tile.IsLive);

    /// <summary>Moves one row from end to end if the scroll offset asks for it.</summary>
    public void TrackingAndCreatingContent(float y)
    {
        int alive = _usingItems.Count;
        int top = Math.Clamp((int)((y - _metrics.TopOffset) / Pitch), 0, _amountLines - alive);
        if (top != _index && Math.Abs(top - _index) >= alive)
        {
            // The view has outrun every row: nothing in between would ever be seen.
            ReleaseAllRows();
            for (_index = top; _usingItems.Count < alive;)
            {
                AddBottomRow();
            }
        }
        else if (top > _index)
        {
            ReleaseRow(0);
            _index++;
            AddBottomRow();
        }
        else if (top < _index)
        {
            ReleaseRow(alive - 1);
            _usingItems.Insert(0, PlaceRow(--_index));
        }
    }

    /// <summary>Takes the layout, and makes all the rows and tiles that the grid will ever use.</summary>
    protected void Prepare(GridMetrics metrics)
    {
        _metrics = metrics;
        _amountItemsAtStart = Math.Max(_amountItemsAtStart, (int)MathF.Ceiling(Node.Parent!.Rect.Height / Pitch) + 1);
        CreatePoolItems();
        CreatePoolGroupItems();
    }

    /// <summary>Starts from the top with that many cells; the first rows come at once, or one after another.</summary>
    protected void Show(int cells, float secondsPerRow = 0)
    {
        _filling?.Stop();
        ReleaseAllRows();
        (_index, _amountLines, _canColculatePositionScroll) = (0, _metrics.RowsFor(cells), false);
        Node.Parent!.Get<ScrollView>().StopMovement();
        SetSizeScroll();
        Node.Y = 0;
        _filling = Run(CreateContentScroll(secondsPerRow));
    }

    /// <summary>The picture of a cell, counted row by row; null past the end of the list.</summary>
    protected abstract (string Id, bool IsDone)? PictureAt(int cell);

    /// <summary>An object of the gallery's own that stands in a cell in place of a tile.</summary>
    protected virtual Node? FixtureAt(int cell) => null;

    /// <summary>In landscape, scales the grid's canvas by its width.</summary>
    protected void SetScaleUIHorizontal()
    {
        App.Log("SetScaleUI");
        if (Device.IsLandscape && Node.Canvas is { } canvas)
        {
            canvas.ReferenceResolution = new Vector2(Device.Class switch { Tablet => 1450, LongPhone => 2346, _ => 1933 }, 1080);
            canvas.Match = 0;
        }
    }

    protected override void OnFrame()
    {
        if (_canColculatePositionScroll)
        {
            TrackingAndCreatingContent(Node.Y);
        }
    }

    private static void Shelve(Node node) => node.Inactive().SetParent(null);

    private void CreatePoolItems()
    {
        while (_pooledObjectsItems.Count < Math.Max(_amountToPoolItems, _amountItemsAtStart * _metrics.Columns))
        {
            _pooledObjectsItems.Add(Stage.Add(_itemPrefab().Inactive()));
        }
    }

    private void CreatePoolGroupItems()
    {
        while (_pooledObjectGroup.Count < Math.Max(_amountToPoolGroup, _amountItemsAtStart))
        {
            Node row = _groupScrollPrefab().Sized(_metrics.RowSize.X, _metrics.RowSize.Y).Inactive();
            LineLayout layout = row.Get<LineLayout>();
            (layout.Spacing, layout.Padding) = (_metrics.Spacing, new Insets(Left: _metrics.LeftPadding));
            _pooledObjectGroup.Add(Stage.Add(row));
        }
    }

    // The whole height from the start, so that no fling is cut short and no row is out of reach.
    private void SetSizeScroll() => Node.Height = _metrics.TopOffset + Pitch * _amountLines + _metrics.BottomOffset;

    private IEnumerable<Wait> CreateContentScroll(float secondsPerRow)
    {
        while (_usingItems.Count < Math.Min(_amountItemsAtStart, _amountLines))
        {
            AddBottomRow();
            if (secondsPerRow > 0)
            {
                yield return Wait.Seconds(secondsPerRow);
            }
        }

        _canColculatePositionScroll = true;
    }

    private void AddBottomRow() => _usingItems.Add(PlaceRow(_index + _usingItems.Count));

    private Node PlaceRow(int number)
    {
        Node row = GetPooledGroupObject()!.At(0, -_metrics.TopOffset - Pitch * number);
        row.SetParent(Node);
        row.IsActive = true;
        for (int column = 0; column < _metrics.Columns; column++)
        {
            Fill(row, number * _metrics.Columns + column);
        }

        return row;
    }

    private void Fill(Node row, int cell)
    {
        Node? fixture = FixtureAt(cell);
        Node item = (fixture ?? GetPooledItemsObject()!).Scaled(_metrics.TileScale);
        item.SetParent(row);
        item.IsActive = true;
        row.Get<GroupItems>().AddToListCreatedItems(item);
        if (fixture is not null)
        {
            return;
        }

        PictureTile.PaintFrame(item, cell);
        if (PictureAt(cell) is var (id, isDone))
        {
            Stage.Tasks.Forget(item.Get<MenuItemController>().StartGame(id, isDone));
        }
        else
        {
            item.Get<MenuItemController>().ShowEmptySlot();
        }
    }

    private void ReleaseAllRows()
    {
        while (_usingItems.Count > 0)
        {
            ReleaseRow(0);
        }
    }

    private void ReleaseRow(int place)
    {
        GroupItems row = _usingItems[place].Get<GroupItems>();
        _usingItems.RemoveAt(place);
        Shelve(row.Node);
        row._createdItemGameobjects.ForEach(Shelve);
        row.ClearListtCreatedItems();
    }
}
