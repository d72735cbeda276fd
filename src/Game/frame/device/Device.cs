namespace RoraVerorid;

public enum DeviceClass
{
    Tablet,
    ShortPhone,
    LongPhone,
}

/// <summary>The two questions that every layout table is indexed by.</summary>
public static class Device
{
    public static DeviceClass Class =>
        DeviceInfoPazles.IsIpad() ? Tablet : DeviceInfoPazles.IsDeviceRatioBiggerThan2() ? LongPhone : ShortPhone;

    public static bool IsLandscape => OrientationController.Instance.isLandscape;

    /// <summary>The screen's long side over its short one, in single precision, on which the thresholds depend.</summary>
    public static float Ratio =>
        App.Stage.Screen is var (width, height) ? (float)Math.Max(width, height) / Math.Min(width, height) : 1;

    /// <summary>The size that a full-screen canvas is designed for.</summary>
    public static Vector2 ReferenceResolution
    {
        get
        {
            float longSide = Class switch { Tablet => 1440, LongPhone => 2340, _ => 1920 };
            return IsLandscape ? new Vector2(longSide, 1080) : new Vector2(1080, longSide);
        }
    }
}
