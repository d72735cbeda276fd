namespace RoraVerorid.Engine;

/// <summary>
/// Makes its node cover the screen, in units chosen by a reference resolution. Canvases do not nest;
/// <see cref="Node.SortingOrder"/> orders them, and any part of one.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>An overlay lies above all that the camera sees, and its world units are device pixels from the bottom left.</summary>
    public bool IsOverlay { get; init; }

    public Vector2 ReferenceResolution { get; set => Refit(ref field, value); } = new(1920, 1080);

    /// <summary>0 makes the canvas as wide as the reference, 1 as high; between them it blends.</summary>
    public float Match { get; set => Refit(ref field, value); } = 1;

    private float PixelsPerUnit
    {
        get
        {
            Vector2 ratio = Stage.Screen / Vector2.Max(ReferenceResolution, Vector2.One);
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    internal void Fit()
    {
        Node.Size = (Vector2)Stage.Screen / PixelsPerUnit;
        Node.Scale = new Vector2(IsOverlay ? PixelsPerUnit : PixelsPerUnit / Stage.Camera.PixelsPerUnit);
        Node.LocalPosition = IsOverlay ? (Vector2)Stage.Screen / 2 : Vector2.Zero;
    }

    protected override void OnEnabled() => Fit();

    private void Refit<T>(ref T current, T value)
    {
        if (Change(ref current, value) && IsLive)
        {
            Fit();
        }
    }
}
