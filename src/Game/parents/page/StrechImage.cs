/// <summary>
/// Sizes its image: to a width in its own proportions, to fixed sides, or by another node. Sizes above 0 are in
/// force.
/// </summary>
public sealed class StrechImage : Component
{
    public float offsetX;
    public float offsetY;
    public float strechRelativeToWidth;
    public float staticWidth;
    public float staticHeight;

    /// <summary>Leaves room for the notch of a long phone on its side.</summary>
    public bool considerDeviceRatio = true;

    private float imageWidth;
    private float imageHeight;

    public required Node relativeRect { get; init; }

    public Image imageToStrech => Node.Image;

    protected override void Start() => (imageWidth, imageHeight) = (Node.Rect.Width, Node.Rect.Height);

    protected override void OnFrame()
    {
        if (strechRelativeToWidth > 0 && imageWidth > 0)
        {
            (staticWidth, staticHeight) = (strechRelativeToWidth, imageHeight * strechRelativeToWidth / imageWidth);
        }

        Rect room = relativeRect.Rect;
        float notch = considerDeviceRatio && Stage.Camera.Aspect > 2 ? 0.08f * room.Height : 0;
        imageToStrech.Node.Sized(
            (staticWidth > 0 ? staticWidth : room.Width - offsetX) - notch,
            staticHeight > 0 ? staticHeight : room.Height - offsetY);
    }
}
