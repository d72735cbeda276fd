/*
 * Fills a carousel with seven nodes from one factory, then turns touch on and logs clicks on an
 * item or on something inside it the same way.
 */
using OrboUtils.CustomScrollView;

/// <summary>The smallest use of a <see cref="MenuScrollview"/>: seven like items that log their clicks.</summary>
public sealed class TestScroll : MenuScrollview
{
    public required Func<Node> menuItemprefab;

    protected override void Start()
    {
        // The factory runs seven times and must return a new node each time.
        CreateScrollView([.. Enumerable.Range(0, 7).Select(_ => menuItemprefab())], 100);
        SetTouchEnabled(true);
    }

    protected override void OnItemClicked(Node? item) => App.Log("menu item: " + item?.Name);

    protected override void OnInnerItemClicked(Node? touched) => OnItemClicked(touched);

    protected override void OnItemPressed(Node? item)
    {
    }

    protected override void OnItemReleased(Node? item)
    {
    }

    protected override void OnInnerItemPressed(Node? touched)
    {
    }

    protected override void OnInnerItemReleased(Node? touched)
    {
    }
}
