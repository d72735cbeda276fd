namespace RoraVerorid.Engine;

// Where a node is and how its subtree is shown. y points up, and angles run anticlockwise in degrees.
public sealed partial class Node
{
    /// <summary>The corners of the parent's rectangle that this one hangs on, as fractions.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Centre;

    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Centre;

    /// <summary>Added to the span between the anchors; so with both anchors in one place, simply the size.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Reads back exactly as it was set, brought into [0, 360).</summary>
    public float Angle { get; set => Change(ref field, Wrap(value)); }

    /// <summary>A turn about the vertical axis, drawn as a squeeze; past a quarter turn the node is mirrored.</summary>
    public float Yaw { get; set => Change(ref field, Wrap(value)); }

    /// <summary>Multiplies the opacity of this node and everything below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>False lets the pointer pass through this node and everything below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Shields this subtree from the <see cref="Alpha"/> and <see cref="Touchable"/> of its ancestors.</summary>
    public bool IgnoresAncestors { get; set => Change(ref field, value); }

    /// <summary>Lifts this subtree out of its parent's place in the drawing order, and out of its clip; higher is on top.</summary>
    public int? SortingOrder { get; set => Change(ref field, value); }

    /// <summary>
    /// Draws the subtree once into a picture of its own, which is shown until something in it changes: for a crowd of
    /// graphics that moves as one, such as a gallery's tile. It fades as one sheet, so what overlaps inside does not show
    /// through. A subtree with a sorting order or a canvas in it is drawn as usual.
    /// </summary>
    public bool DrawsAsOne { get; set => Change(ref field, value); }

    /// <summary>
    /// How finely the picture of <see cref="DrawsAsOne"/> is painted, as a share of the pixels that it is shown over. Soft
    /// art, such as a backdrop, looks the same painted more coarsely, and takes a quarter of the memory at a half.
    /// </summary>
    public float PictureDetail { get; set => Change(ref field, Math.Clamp(value, 0.25f, 1)); } = 1;

    /// <summary>
    /// For a subtree that comes on screen from outside it, such as a popup's card that flies in: while it shows but lies out
    /// of sight, it is drawn there unseen, so that its texts are set, its art uploaded and its pictures painted before it
    /// comes into view. Its pictures are painted one a frame, in frames that paint nothing else. A scroll view sets it on its
    /// content while it moves.
    /// </summary>
    public bool PaintsAhead { get; set; }

    /// <summary>The children are seen and hit only inside this node's upright bounds.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    public float Width { get => Size.X; set => Size = Size.WithX(value); }

    public float Height { get => Size.Y; set => Size = Size.WithY(value); }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition.WithX(value); }

    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition.WithY(value); }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => RectWithin(ParentRect);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(LocalPosition, ParentToWorld);
        set => LocalPosition = Matrix3x2.Invert(ParentToWorld, out Matrix3x2 back) ? Vector2.Transform(value, back) : LocalPosition;
    }

    public float WorldAngle
    {
        get => Wrap(Angle + (Parent?.WorldAngle ?? 0));
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    public Matrix3x2 ToWorld => TransformWithin(ParentRect) * ParentToWorld;

    /// <summary>From the node's own space to device pixels, counted from the bottom left.</summary>
    public Matrix3x2 ToScreen => Canvas?.IsOverlay == true ? ToWorld : ToWorld * Stage.Camera.ToScreen;

    public Rect ScreenBounds => Rect.Bounds(ToScreen);

    /// <summary>The canvas that this node is on.</summary>
    public Canvas? Canvas => TryGet<Canvas>() ?? Parent?.Canvas;

    /// <summary>How far a pressed button is squashed; seen, but never measured or hit.</summary>
    internal float Squash { get; set => Change(ref field, value); }

    /// <summary>Moves on whenever the node or one of its components asks to be drawn again.</summary>
    internal int Revision { get; private set; }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Matrix3x2 ParentToWorld => Parent?.ToWorld ?? Matrix3x2.Identity;

    private Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = (Parent?.WorldScale ?? Vector2.One) is { X: not 0, Y: not 0 } inherited ? value / inherited : Scale;
    }

    /// <summary>A device pixel in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 back);
        return Vector2.Transform(pixel, back);
    }

    internal Rect RectWithin(Rect parent)
    {
        Vector2 size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 TransformWithin(Rect parent)
    {
        var transform = Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
        {
            transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        }

        if (Yaw != 0)
        {
            transform *= Matrix3x2.CreateScale(MathF.Cos(float.DegreesToRadians(Yaw)), 1);
        }

        transform.Translation = AnchorPoint(parent) + AnchoredPosition;
        return transform;
    }

    /// <summary>Sets something that can be seen, and asks for a new frame if it differs.</summary>
    internal bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
        {
            return false;
        }

        current = value;
        Redraw();
        return true;
    }

    internal void Redraw()
    {
        Revision++;
        if (IsLive)
        {
            Stage.NeedsDrawing = true;
        }
    }

    internal void Reshaped()
    {
        if (_stage is not null)
        {
            _stage.Layouts.IsDirty = true;
            _stage.NeedsDrawing |= Graphic is not null || _children.Count > 0;
        }
    }

    private static float Wrap(float degrees) => (degrees %= 360) >= 0 ? MathF.Abs(degrees) : (degrees + 360) % 360;

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void Reshape(ref Vector2 current, Vector2 value)
    {
        if (Change(ref current, value))
        {
            Reshaped();
        }
    }
}
