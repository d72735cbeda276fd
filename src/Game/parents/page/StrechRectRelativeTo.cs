/// <summary>Stays the size of another node, less an offset.</summary>
public sealed class StrechRectRelativeTo : Component
{
    public float offsetX;
    public float offsetY;

    public required Node relativeRect { get; init; }

    protected override void OnFrame() => Node.Size = relativeRect.Rect.Size - new Vector2(offsetX, offsetY);
}
