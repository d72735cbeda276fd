/*
 * Shows a smoothed frame rate: deltaTime moves a tenth of the way to each new frame time, and its
 * reciprocal is rounded up.
 */
namespace OrboUtils;

public sealed class FpsStats : Component
{
    public required Label fpsText;

    private float deltaTime;

    protected override void Start()
    {
        Stage.FrameRateCap = 60;
        Node.IsPersistent = true;
        Node.Name = "FPSCanvasDD";
    }

    protected override void OnFrame()
    {
        deltaTime += (Stage.FrameTime - deltaTime) * 0.1f;
        fpsText.Text = "FPS: " + (int)MathF.Ceiling(1 / deltaTime);
    }
}
