namespace RoraVerorid.Engine;

/// <summary>The live graphics in drawing order, each with what it inherits. Drawing walks it forwards, the pointer backwards.</summary>
internal sealed class DisplayList(Stage stage)
{
    private readonly List<Item> _items = [];

    public List<Item> Collect(bool forPointer)
    {
        _items.Clear();
        var whole = new Inherited(stage.Camera.ToScreen, Rect: default, Alpha: 1, Touchable: true, Screen, Order: 0, IsOverlay: false);
        foreach (Node root in stage.Objects.Roots)
        {
            Visit(root, whole, forPointer);
        }

        _items.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return _items;
    }

    /// <summary>Lets go of the graphics, so that a screen that has ended can be collected.</summary>
    public void Clear() => _items.Clear();

    private Rect Screen => new(Vector2.Zero, stage.Screen);

    private void Visit(Node node, in Inherited parent, bool forPointer)
    {
        if (!node.IsLive)
        {
            return;
        }

        bool becomesOverlay = node.TryGet<Canvas>() is { IsOverlay: true };
        Rect rect = node.RectWithin(parent.Rect);
        Matrix3x2 toScreen = node.TransformWithin(parent.Rect) * (becomesOverlay ? Matrix3x2.Identity : parent.ToScreen);
        if (node.Squash != 0 && !forPointer)
        {
            toScreen = Matrix3x2.CreateScale(1 - 0.05f * node.Squash, 1 - 0.12f * node.Squash, rect.Centre) * toScreen;
        }

        var own = new Inherited(
            toScreen,
            rect,
            node.Alpha * (node.IgnoresAncestors ? 1 : parent.Alpha),
            node.Touchable && (node.IgnoresAncestors || parent.Touchable),
            node.SortingOrder is null ? parent.Clip : Screen,
            node.SortingOrder ?? parent.Order,
            becomesOverlay || parent.IsOverlay);

        if (node.Graphic is { IsLive: true } graphic
            && (forPointer ? graphic.TakesHits && own.Touchable : own.Alpha * graphic.Alpha > 0.002f)
            && rect.Grown(graphic.Overhang).Bounds(toScreen).Overlaps(own.Clip))
        {
            long depth = (own.IsOverlay ? 1L << 60 : 0) + ((long)own.Order << 24) + _items.Count;
            _items.Add(new Item(graphic, toScreen, rect, own.Alpha, own.Clip, depth));
        }

        if (node.ClipsChildren)
        {
            own = own with { Clip = own.Clip.Intersect(rect.Bounds(toScreen)) };
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], own, forPointer);
        }
    }

    public readonly record struct Item(Graphic Graphic, Matrix3x2 ToScreen, Rect Rect, float Alpha, Rect Clip, long Depth);

    private readonly record struct Inherited(
        Matrix3x2 ToScreen, Rect Rect, float Alpha, bool Touchable, Rect Clip, int Order, bool IsOverlay);
}
