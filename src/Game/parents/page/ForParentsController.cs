/// <summary>Shows the layout of the parents' page that suits the device.</summary>
public sealed class ForParentsController : Component
{
    public required Node CanvasVerticalIphone { get; init; }

    public required Node CanvasHorizontalIpad { get; init; }

    protected override void Start()
    {
        CanvasVerticalIphone.IsActive = CanvasHorizontalIpad.IsActive = false;
        (DeviceInfo.IsIpad() || DeviceInfo.IsDeviceLandscape() ? CanvasHorizontalIpad : CanvasVerticalIphone).IsActive = true;
    }
}
