namespace OrboUtils.Shelf;

/// <summary>Wakes the design of the shelf screen that suits the device.</summary>
public sealed class ShelfSceneController : Component
{
    public required Node iphoneLandscapeDesign { get; init; }

    public required Node notIphoneLandscapeDesign { get; init; }

    protected override void Start() =>
        (!DeviceInfo.IsIpad() && DeviceInfo.IsDeviceLandscape() ? iphoneLandscapeDesign : notIphoneLandscapeDesign)
            .IsActive = true;
}
