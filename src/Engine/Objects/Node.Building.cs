namespace RoraVerorid.Engine;

// The words that screens are written in. Each returns the node, so that a builder reads like the picture it makes.
public sealed partial class Node
{
    public Node Holding(params ReadOnlySpan<Node> children)
    {
        foreach (Node child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (Component component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Names the node for a component further out that needs it.</summary>
    public Node As(out Node node) => node = this;

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    public Node Sized(float side) => Sized(side, side);

    public Node At(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Puts the node's pivot at an offset from a point of its parent.</summary>
    public Node At(Vector2 anchor, float x, float y)
    {
        AnchorMin = AnchorMax = anchor;
        return At(x, y);
    }

    /// <summary>Lays a point of the node on the same point of its parent: corner in corner, edge on edge.</summary>
    public Node Docked(Vector2 anchor, float x = 0, float y = 0) => PivotedAt(anchor).At(anchor, x, y);

    public Node PivotedAt(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    /// <summary>Stretches the node over its parent, less a margin.</summary>
    public Node Filling(float margin = 0) => Filling(Insets.All(margin));

    public Node Filling(Insets margins)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, -margins.Total);
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
        return this;
    }

    /// <summary>Stretches the node along its parent's <see cref="Anchor.Top"/>, Bottom, Left or Right edge.</summary>
    public Node Along(Vector2 edge, float thickness)
    {
        Vector2 along = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
        (AnchorMin, AnchorMax, Pivot) = (edge - along / 2, edge + along / 2, edge);
        Size = (Vector2.One - along) * thickness;
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector2(scale);
        return this;
    }

    public Node Turned(float degrees)
    {
        Angle = degrees;
        return this;
    }

    public Node Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    public Node Layered(int sortingOrder)
    {
        SortingOrder = sortingOrder;
        return this;
    }

    public Node Clipping()
    {
        ClipsChildren = true;
        return this;
    }

    /// <summary>See <see cref="DrawsAsOne"/> and <see cref="PictureDetail"/>.</summary>
    public Node AsOnePicture(float detail = 1)
    {
        (DrawsAsOne, PictureDetail) = (true, detail);
        return this;
    }

    /// <summary>See <see cref="PaintsAhead"/>.</summary>
    public Node PaintingAhead()
    {
        PaintsAhead = true;
        return this;
    }

    public Node Inactive()
    {
        IsActive = false;
        return this;
    }

    /// <summary>Lets the node catch the pointer; one that draws nothing gets an invisible surface for it.</summary>
    public Node TakingHits()
    {
        (Graphic ?? Add(new Image { Color = Color.Clear })).TakesHits = true;
        return this;
    }

    /// <summary>Makes the node a button that squashes when pressed; null leaves it to a component to listen.</summary>
    public Node OnClick(Action? clicked)
    {
        (TryGet<Button>() ?? TakingHits().Add(new Button())).Clicked += clicked;
        return this;
    }
}
