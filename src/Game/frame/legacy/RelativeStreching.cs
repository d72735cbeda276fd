namespace OrboUtils;

/// <summary>Gives a node a width or a height, and keeps the proportions that it started with.</summary>
public sealed class RelativeStreching : Component
{
    public float width;
    public float height;

    private float initWidth;
    private float initHeight;

    protected override void Start() => (initWidth, initHeight) = (Node.Width, Node.Height);

    protected override void OnFrame()
    {
        if (initWidth != 0 && initHeight != 0 && (width != 0 || height != 0))
        {
            Node.Size = width != 0 ? new(width, width * initHeight / initWidth) : new(initWidth * height / initHeight, height);
        }
    }
}
