/*
 * Measures and places children in a grid of fixed cells, where the child's index gives its column
 * and row. Columns must be at least 1, as both steps divide by it.
 */
namespace RoraVerorid.Engine;

/// <summary>Children sized to equal cells, row after row.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Set(ref field, value); } = 1;

    public Vector2 Cell { get; set => Set(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    private protected override Vector2 Growth => Vector2.UnitY;

    private protected override Vector2 Measure(List<Node> children)
    {
        var cells = new Vector2(Math.Min(Columns, children.Count), MathF.Ceiling((float)children.Count / Columns));
        // Seven children in three columns need 3 by 3 cells. The last cell has no gap after it,
        // and without children the negative result becomes zero.
        return Vector2.Max(Vector2.Zero, cells * (Cell + Spacing) - Spacing);
    }

    private protected override void Place(List<Node> children, Vector2 corner, Vector2 block)
    {
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Size = Cell;
            // With three columns, child 4 goes to column 1 of row 1, counted from zero.
            Put(children[i], corner + new Vector2(i % Columns, i / Columns) * (Cell + Spacing));
        }
    }
}
