/// <summary>Keeps the width that the camera was designed to see, or its height, on a screen of any shape.</summary>
public sealed class CameraConstantWight : Component
{
    public Vector2 DefaultResolution = new(720, 1280);

    /// <summary>0 keeps the width in view, 1 the height.</summary>
    public float WidthOrHeight;

    private Camera componentCamera = null!;
    private float initialSize;
    private float targetAspect;
    private float initialFov;
    private float horizontalFov = 120;

    /// <summary>Set, the camera has perspective: it sees the flat world from this far away, through an angle.</summary>
    public float? Distance { get; init; }

    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(hFovInDeg * 0.017453292f / 2) / aspectRatio) * 57.29578f;

    protected override void Start()
    {
        componentCamera = Stage.Camera;
        initialSize = componentCamera.HalfHeight;
        targetAspect = DefaultResolution.X / DefaultResolution.Y;
        initialFov = float.RadiansToDegrees(2 * MathF.Atan2(initialSize, Distance ?? initialSize));
        horizontalFov = CalcVerticalFov(initialFov, 1 / targetAspect);
    }

    protected override void OnFrame()
    {
        float t = Math.Clamp(WidthOrHeight, 0, 1);
        float aspect = componentCamera.Aspect;
        componentCamera.HalfHeight = Distance is { } distance
            ? distance * MathF.Tan(float.DegreesToRadians(float.Lerp(CalcVerticalFov(horizontalFov, aspect), initialFov, t)) / 2)
            : float.Lerp(initialSize * targetAspect / aspect, initialSize, t);
    }

    // Every screen shares the one camera.
    protected override void OnDestroyed() => componentCamera?.HalfHeight = initialSize;
}
