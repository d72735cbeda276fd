/*
 * Measures the children along one axis and takes the largest across it, then places them one after
 * another. Growth masks out the other axis, so one formula serves rows and columns.
 */
namespace RoraVerorid.Engine;

/// <summary>Children in one row from the left, or one column from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool IsVertical { get; init; }

    public float Spacing { get; set => Set(ref field, value); }

    private protected override Vector2 Growth => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Growth;

    private protected override Vector2 Measure(List<Node> children)
    {
        // Three children have two gaps: widths 10, 20 and 30 with spacing 5 need 70. No children
        // need none, not minus one.
        Vector2 length = Growth * Spacing * Math.Max(0, children.Count - 1);
        Vector2 breadth = Vector2.Zero;
        foreach (Node child in children)
        {
            length += child.Size * Growth;
            breadth = Vector2.Max(breadth, child.Size * Across);
        }

        return length + breadth;
    }

    private protected override void Place(List<Node> children, Vector2 corner, Vector2 block)
    {
        foreach (Node child in children)
        {
            Put(child, corner + (block - child.Size) * Across * Alignment.WithY(1 - Alignment.Y));
            corner += (child.Size + new Vector2(Spacing)) * Growth;
        }
    }
}
