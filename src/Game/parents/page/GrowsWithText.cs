namespace RoraVerorid;

/// <summary>Keeps its node as high as its label's text needs, so that running text never shrinks or is cut off.</summary>
public sealed class GrowsWithText : Component
{
    private string? _measured;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (Node.Graphic is Label label && label.Text != _measured)
        {
            _measured = label.Text;
            Node.Height = MathF.Ceiling(label.PreferredHeight);
        }
    }
}
