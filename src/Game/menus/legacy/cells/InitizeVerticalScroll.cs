/// <summary>The cells of the older list, which has no content of its own.</summary>
public sealed class InitizeVerticalScroll : CellSource
{
    public static RecyclingScrollView? scrollView;

    protected override void Start() => scrollView = FillView();
}

public sealed class ScrollVerticalCallback : Component, IScrollCell
{
    public int index;

    public void ScrollCellIndex(int index)
    {
    }
}
