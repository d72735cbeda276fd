/// <summary>A list of any length from a ring of a few views, of which one moves to the other end as the list scrolls.</summary>
public sealed class FriendsPopup : Component
{
    public const int Spacing = 8;
    public const int Top = 16;
    public const int Bottom = 50;

    public int ItemHeight = 100;
    public required FriendItemView[] _views;
    public required Node _content;

    private float _y;
    private int _oldInd = -1;
    private Node? _item;

    public event Action<int, FriendItemView> ItemShowed = (_, _) => { };

    public int Count { get; set; }

    protected override void OnFrame()
    {
        _y = _content.Y - Spacing;
        int first = (int)(_y / (ItemHeight + Spacing));
        if (_y < 0 || first == _oldInd)
        {
            return;
        }

        int shown = first > _oldInd ? first + _views.Length - 1 : first;
        if (first < _oldInd || shown < Count)
        {
            FriendItemView view = _views[shown % _views.Length];
            _item = view.Node;
            _item.Y = -shown * (ItemHeight + Spacing) - Top;
            ItemShowed(shown, view);
        }

        _oldInd = first;
    }
}
