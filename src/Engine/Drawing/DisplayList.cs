namespace RoraVerorid.Engine;

/// <summary>The live graphics in drawing order, each with what it inherits. Drawing walks it forwards, the pointer backwards.</summary>
internal sealed class DisplayList(Stage stage)
{
    // A picture that has gone unseen this many frames gives its pixels back.
    private const int FramesToKeepUnseen = 120;

    public static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private readonly List<Item> _items = [];
    private readonly List<Item> _ahead = [];
    private readonly Dictionary<Node, SubtreePicture> _pictures = [];
    private readonly List<Node> _unseen = [];
    private long _collections;
    private bool _spoilsPicture;

    /// <summary>What the last collection for drawing left out only because it lies out of sight, where it paints ahead.</summary>
    public List<Item> Ahead => _ahead;

    public List<Item> Collect(bool forPointer)
    {
        _items.Clear();
        _ahead.Clear();
        _collections++;
        var whole = new Inherited(
            stage.Camera.ToScreen, Rect: default, Alpha: 1, Touchable: true, Screen, Order: 0, IsOverlay: false, PaintsAhead: false);
        foreach (Node root in stage.Objects.Roots)
        {
            Visit(root, whole, forPointer, _items);
        }

        _items.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        LetUnseenPicturesGo();
        return _items;
    }

    /// <summary>
    /// The graphics of a subtree that is not live, as they would be drawn were it shown, without any as one picture:
    /// what its own flags keep hidden stays out.
    /// </summary>
    public List<Item> CollectHidden(Node hidden)
    {
        _items.Clear();
        Matrix3x2 parentToScreen = hidden.Parent?.ToScreen ?? stage.Camera.ToScreen;
        VisitHidden(hidden, parentToScreen, hidden.Parent?.Rect ?? default, parentAlpha: 1);
        return _items;
    }

    /// <summary>Lets go of the graphics, so that a screen that has ended can be collected.</summary>
    public void Clear()
    {
        _items.Clear();
        _ahead.Clear();
    }

    /// <summary>Lets go of every picture of a subtree, and of what they hold.</summary>
    public void Forget()
    {
        foreach (SubtreePicture picture in _pictures.Values)
        {
            picture.Dispose();
        }

        _pictures.Clear();
    }

    private Rect Screen => new(Vector2.Zero, stage.Screen);

    private void Visit(Node node, in Inherited parent, bool forPointer, List<Item> into)
    {
        if (!node.IsLive)
        {
            return;
        }

        Canvas? canvas = node.TryGet<Canvas>();
        bool becomesOverlay = canvas is { IsOverlay: true };

        // Inside a picture everything is drawn in the order of the tree and faded with it; anything else spoils the picture.
        _spoilsPicture |= into != _items && (canvas is not null || node.SortingOrder is not null || node.IgnoresAncestors);
        Rect rect = node.RectWithin(parent.Rect);
        Matrix3x2 toScreen = ToScreenOf(node, parent.Rect, parent.ToScreen, becomesOverlay);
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
            becomesOverlay || parent.IsOverlay,
            !forPointer && into == _items && (node.PaintsAhead || parent.PaintsAhead));

        // A picture inside a picture is drawn as part of the outer one.
        if (!forPointer && node.DrawsAsOne && into == _items && PictureOf(node, rect) is { } picture)
        {
            if (own.Alpha > 0.002f && ListFor(picture.Bounds, own, into) is { } list)
            {
                list.Add(new Item(picture, toScreen, picture.Bounds, own.Alpha, own.Clip, DepthOf(own), picture.Look));
            }

            return;
        }

        VisitContent(node, own, forPointer, into);
    }

    private void VisitContent(Node node, Inherited own, bool forPointer, List<Item> into)
    {
        if (node.Graphic is { IsLive: true } graphic
            && (forPointer ? graphic.TakesHits && own.Touchable : own.Alpha * graphic.Alpha > 0.002f)
            && ListFor(own.Rect.Grown(graphic.Overhang), own, into) is { } list)
        {
            list.Add(new Item(graphic, own.ToScreen, own.Rect, own.Alpha, own.Clip, DepthOf(own), node.Revision));
        }

        if (node.ClipsChildren)
        {
            own = own with { Clip = own.Clip.Intersect(own.Rect.Bounds(own.ToScreen)) };
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], own, forPointer, into);
        }
    }

    // Where a graphic that covers this goes: among those drawn, among those that paint ahead out of sight, or nowhere.
    private List<Item>? ListFor(Rect covered, in Inherited own, List<Item> into) =>
        covered.Bounds(own.ToScreen).Overlaps(own.Clip) ? into : own.PaintsAhead ? _ahead : null;

    // A canvas over the screen is in pixels, not seen through the camera.
    private static Matrix3x2 ToScreenOf(Node node, Rect parentRect, Matrix3x2 parentToScreen, bool isOverlay) =>
        node.TransformWithin(parentRect) * (isOverlay ? Matrix3x2.Identity : parentToScreen);

    private void VisitHidden(Node node, Matrix3x2 parentToScreen, Rect parentRect, float parentAlpha)
    {
        Rect rect = node.RectWithin(parentRect);
        Matrix3x2 toScreen = ToScreenOf(node, parentRect, parentToScreen, node.TryGet<Canvas>() is { IsOverlay: true });
        float alpha = node.Alpha * parentAlpha;
        if (node.Graphic is { IsEnabled: true } graphic && alpha * graphic.Alpha > 0.002f)
        {
            _items.Add(new Item(graphic, toScreen, rect, alpha, Everywhere, _items.Count, node.Revision));
        }

        foreach (Node child in node.Children)
        {
            if (child.IsActive && !child.IsDestroyed)
            {
                VisitHidden(child, toScreen, rect, alpha);
            }
        }
    }

    /// <summary>
    /// The node's subtree as it would be drawn in the node's own space, or null where it cannot be one picture: where
    /// something in it is drawn out of its order or out of its ancestors' fading.
    /// </summary>
    private SubtreePicture? PictureOf(Node node, Rect rect)
    {
        if (!_pictures.TryGetValue(node, out SubtreePicture? picture))
        {
            _pictures[node] = picture = new SubtreePicture(stage);
        }

        (picture.LastSeen, picture.Detail) = (_collections, node.PictureDetail);
        List<Item> inside = picture.BeginCollecting();
        _spoilsPicture = false;
        VisitContent(node, new Inherited(Matrix3x2.Identity, rect, 1, true, Everywhere, 0, false, false), forPointer: false, inside);
        return picture.EndCollecting() && !_spoilsPicture ? picture : null;
    }

    private long DepthOf(in Inherited own) => (own.IsOverlay ? 1L << 60 : 0) + ((long)own.Order << 24) + _items.Count;

    private void LetUnseenPicturesGo()
    {
        foreach ((Node node, SubtreePicture picture) in _pictures)
        {
            if (_collections - picture.LastSeen > FramesToKeepUnseen || node.IsDestroyed)
            {
                _unseen.Add(node);
            }
        }

        foreach (Node node in _unseen)
        {
            _pictures.Remove(node, out SubtreePicture? picture);
            picture?.Dispose();
        }

        _unseen.Clear();
    }

    /// <param name="Revision">Moves on whenever the graphic changes in a way that its place and fading do not show.</param>
    public readonly record struct Item(Graphic Graphic, Matrix3x2 ToScreen, Rect Rect, float Alpha, Rect Clip, long Depth, int Revision);

    private readonly record struct Inherited(
        Matrix3x2 ToScreen, Rect Rect, float Alpha, bool Touchable, Rect Clip, int Order, bool IsOverlay, bool PaintsAhead);
}
