namespace RoraVerorid.Engine;

/// <summary>Places its node's active children from the top left, by their sizes and whatever their scales.</summary>
public abstract class Layout : Component
{
    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Centre;

    /// <summary>Makes the node as long as its children need, in the direction in which they run on.</summary>
    public bool FitsContent { get; set => Set(ref field, value); }

    internal void Arrange(List<Node> children)
    {
        Vector2 block = Measure(children);
        if (FitsContent)
        {
            Node.Size += (block + Padding.Total - Node.Rect.Size) * Growth;
        }

        Vector2 spare = Node.Rect.Size - Padding.Total - block;
        Place(children, new Vector2(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y)), block);
    }

    protected override void OnEnabled() => Stage.Layouts.Add(this);

    protected override void OnDisabled() => Stage.Layouts.Remove(this);

    /// <summary>The unit vector of the side that grows with more children.</summary>
    private protected abstract Vector2 Growth { get; }

    private protected abstract Vector2 Measure(List<Node> children);

    /// <summary>Places the children in a block whose corner is measured from the top left, y down.</summary>
    private protected abstract void Place(List<Node> children, Vector2 corner, Vector2 block);

    private protected static void Put(Node child, Vector2 corner) => child.At(
        Anchor.TopLeft, corner.X + child.Width * child.Pivot.X, -corner.Y - child.Height * (1 - child.Pivot.Y));

    private protected void Set<T>(ref T current, T value)
    {
        if (Change(ref current, value))
        {
            Rearrange();
        }
    }
}
