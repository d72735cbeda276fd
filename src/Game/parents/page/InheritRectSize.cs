/// <summary>Takes its width, its height or both from another node, less an offset.</summary>
public sealed class InheritRectSize : Component
{
    public bool inheritWidth;
    public bool inheritHeight;
    public float offsetX;
    public float offsetY;

    public required Node inheritedRect { get; init; }

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame() => Node.Sized(
        (inheritWidth ? inheritedRect : Node).Rect.Width - offsetX,
        (inheritHeight ? inheritedRect : Node).Rect.Height - offsetY);
}
