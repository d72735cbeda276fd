/// <summary>A trial of endless scrolling: six rows stand in for thirty-one, each labelled with its number.</summary>
public sealed class ControllerUpdateScrollContent : Component
{
    /// <summary>A row whose first child is a text.</summary>
    public required Func<Node> _itemScrollPrefab;
    /// <summary>
    /// The row step, this height plus the offset, is the divisor in OnFrame, so it must be above
    /// zero.
    /// </summary>
    public required float _heightItem;
    public float _offsetBtwItem;
    /// <summary>
    /// Must be at least _amountItemsAtStart, because Place relies on finding a free row.
    /// </summary>
    public int _amountToPool = 20;
    public int _amountItemsAtStart = 6;
    public int _amountLines = 30;

    private readonly List<Node> _usingItems = [];
    private List<Node> _pooledObjectItems = [];
    private float _controlPositionY;
    /// <summary>
    /// The number of the topmost row in use; _usingItems holds the rows from this one on, in order
    /// from top to bottom.
    /// </summary>
    private int _index;

    private float _sumHeightItemAndOffsetBtwItem => _heightItem + _offsetBtwItem;

    protected override void Start()
    {
        _pooledObjectItems = ObjectPool.Fill(_itemScrollPrefab, _amountToPool);
        _controlPositionY = Node.Y;
        Node.Height = _sumHeightItemAndOffsetBtwItem * _amountItemsAtStart;
        while (_usingItems.Count < _amountItemsAtStart)
        {
            _usingItems.Add(Place(_usingItems.Count));
        }
    }

    protected override void OnFrame()
    {
        float rowsScrolled = (Node.Y - _controlPositionY) / _sumHeightItemAndOffsetBtwItem;
        // With _index 0 and 1.2 rows scrolled, row 0 is released and comes back as row 6, and
        // _index becomes 1. The last step down, at _index 24, places row 30. One row moves in a
        // frame, so a fast scroll catches up over several frames.
        if (rowsScrolled > _index + 1 && _index <= _amountLines - _amountItemsAtStart)
        {
            Release(0);
            _usingItems.Add(Place(_index++ + _amountItemsAtStart));
            // Only ever grows, up to 31 rows, so scrolling back does not shorten the content.
            Node.Height = Math.Max(Node.Height, _sumHeightItemAndOffsetBtwItem * (_index + _amountItemsAtStart));
        }
        else if (rowsScrolled < _index && _index > 0)
        {
            // The mirror case: with _index 1 and 0.8 rows scrolled, the bottom row, 6, is released
            // and row 0 goes in at the top.
            Release(_usingItems.Count - 1);
            _usingItems.Insert(0, Place(--_index));
        }
    }

    private Node Place(int number)
    {
        Node row = ObjectPool.FirstFree(_pooledObjectItems)!.Docked(Anchor.Top, 0, -number * _sumHeightItemAndOffsetBtwItem);
        row.Children[0].Get<Label>().Text = $"{number}";
        row.SetParent(Node);
        // Being active is what marks the row as taken in the pool.
        row.IsActive = true;
        return row;
    }

    private void Release(int place)
    {
        _usingItems[place].IsActive = false;
        _usingItems.RemoveAt(place);
    }
}
