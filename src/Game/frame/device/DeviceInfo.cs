namespace OrboUtils;

/// <summary>The device classes of the parents' screens. A ratio of exactly 2 is not a long phone here.</summary>
public static class DeviceInfo
{
    public static bool IsIpad() => DeviceInfoPazles.IsIpad();

    public static bool IsDeviceRatioBiggerThan2() => Device.Ratio > 2f;

    public static bool IsDeviceLandscape() => App.Stage.Screen.IsWide;
}
