namespace RoraVerorid;

/// <summary>
/// An endless row, or column, of items that follows the finger and always comes to rest with one of them at the centre
/// of the screen. This file builds the row and keeps it endless; the other moves it.
/// </summary>
public abstract partial class SnapCarousel : Component
{
    private const int FrameOrder = 100;
    private const int CentreOrder = 2000;

    public Orientation orientation = Orientation.Horizontal;
    public ScrollEase scrollEase;

    protected Node scrollRect = null!;
    protected Node scrollRectParent = null!;
    protected Node? nearestObjectInCenter;

    private readonly List<Vector2> allContentsPosition = [];
    private readonly List<Vector2> allContentsAnchoredPosition = [];
    private readonly List<Node> scrollItems = [];
    private readonly List<string> allMenuItemsName = [];

    // As laid out: an item that swells at the centre must not leave a gap beside it when the row wraps.
    private readonly Dictionary<Node, float> _lengths = [];
    private float distanceBtwContents;
    private float spaceBtwObjects;

    public enum Orientation
    {
        Vertical,
        Horizontal,
    }

    public enum ScrollEase
    {
        BackOut,
        SineOut,
    }

    protected bool IsHorizontal => orientation == Orientation.Horizontal;

    /// <summary>The way in which the items follow one another.</summary>
    protected virtual Vector2 Growth => Axis;

    protected virtual bool IsEndless => true;

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    public virtual void CreateScrollView(List<Node> listOfMenuItems, float spaceBtwObjects)
    {
        this.spaceBtwObjects = spaceBtwObjects;
        scrollRect = new Node("ScrollView_rect");
        scrollRectParent = new Node("ScrollView_main", scrollRect).Filling().TakingHits();
        Node.Layered(FrameOrder).Holding(scrollRectParent);

        // A carousel that lies within another canvas keeps that one's units.
        if (Node.TryGet<Canvas>() is { } canvas)
        {
            (canvas.ReferenceResolution, canvas.Match) = (new Vector2(1080), IsHorizontal ? 1 : 0);
        }

        SetupScoll(listOfMenuItems);
    }

    public Node? GetCurrentObjectInCenter() => nearestObjectInCenter;

    public Node? GetNextObjectToCenter() => Neighbour(1, wraps: true);

    public Node? GetPreviousObjectToCenter() => Neighbour(-1, wraps: true);

    /// <summary>Null beyond either end of the row as it lies now.</summary>
    public Node? GetObjectRelativeToCenter(int relativeIndex) => Neighbour(relativeIndex, wraps: false);

    /// <summary>The part of a vector that lies along the row.</summary>
    public float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    protected override void OnFrame()
    {
        if (scrollItems.Count < 2 || !IsEndless)
        {
            return;
        }

        float sight = ScreenUtils.GetScreenInWorldPoint(0, 2).Y;
        int before = 0, after = 0;
        for (int i = 0; i < scrollRect.Children.Count; i++)
        {
            Node item = scrollRect.Children[i];
            float offset = OffsetOf(item);
            item.SortingOrder = CentreOrder + 10 * (offset < 0 ? ++before : -++after);
            item.Alpha = !IsHorizontal || Math.Abs(offset) < sight ? 1 : 0;
        }

        if (after > before + 1)
        {
            Wrap(scrollRect.Children[^1], beyond: scrollRect.Children[0], side: -1);
        }
        else if (before > after)
        {
            Wrap(scrollRect.Children[0], beyond: scrollRect.Children[^1], side: 1);
        }
    }

    /// <summary>How far an item is from the centre of the screen, in world units.</summary>
    protected float OffsetOf(Node item) => Along(item.WorldPosition);

    private void SetupScoll(List<Node> items)
    {
        float sum = 0;
        foreach (Node item in items)
        {
            scrollItems.Add(item);
            item.Name = $"{scrollItems.Count}";
            item.AnchoredPosition = Growth * sum;
            item.Layered(FrameOrder).SetParent(scrollRect);
            allMenuItemsName.Add(item.Name);
            allContentsAnchoredPosition.Add(item.AnchoredPosition / 2);
            sum += (_lengths[item] = Along(item.Size)) + spaceBtwObjects;
        }

        nearestObjectInCenter = items.FirstOrDefault();
        distanceBtwContents = spaceBtwObjects + (nearestObjectInCenter?.Width ?? 0);
        allContentsPosition.AddRange(allContentsAnchoredPosition.Select(Stage.Camera.ScreenToWorld));
    }

    private void Wrap(Node item, Node beyond, int side)
    {
        item.SiblingIndex = beyond.SiblingIndex;
        item.AnchoredPosition = beyond.AnchoredPosition + Axis * side * (_lengths[beyond] + spaceBtwObjects);
    }

    private Node? Neighbour(int steps, bool wraps)
    {
        if (nearestObjectInCenter is null || nearestObjectInCenter.Parent != scrollRect)
        {
            return nearestObjectInCenter;
        }

        int count = scrollRect.Children.Count;
        int place = nearestObjectInCenter.SiblingIndex + steps;
        return scrollRect.Children.ElementAtOrDefault(wraps ? (place + count) % count : place);
    }
}
