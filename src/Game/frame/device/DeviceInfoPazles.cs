/// <summary>The device classes that nearly every layout uses; see <see cref="Device.Class"/>.</summary>
public static class DeviceInfoPazles
{
    public static bool IsIpad() => Device.Ratio <= 1.61;

    public static bool IsDeviceRatioBiggerThan2() => Device.Ratio > 1.99;

    public static bool IsDeviceLandscape() => App.Stage.Screen.IsWide;
}
