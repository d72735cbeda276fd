namespace RoraVerorid;

/// <summary>Swaps its children's left and right while the language runs right to left.</summary>
/// <param name="arrows">Glyphs that must then point the other way.</param>
public sealed class Mirrored(params Node[] arrows) : Component
{
    private bool _isMirrored;

    protected override void OnEnabled()
    {
        Stage.Languages.Changed += Follow;
        Follow();
    }

    protected override void OnDisabled() => Stage.Languages.Changed -= Follow;

    private void Follow()
    {
        if (_isMirrored == Stage.Languages.CurrentRunsRightToLeft)
        {
            return;
        }

        _isMirrored = !_isMirrored;
        foreach (Node child in Node.Children)
        {
            (child.AnchorMin, child.AnchorMax) =
                (child.AnchorMin.WithX(1 - child.AnchorMax.X), child.AnchorMax.WithX(1 - child.AnchorMin.X));
            (child.Pivot, child.X) = (child.Pivot.WithX(1 - child.Pivot.X), -child.X);
        }

        foreach (Node arrow in arrows)
        {
            arrow.Yaw += 180;
        }
    }
}
