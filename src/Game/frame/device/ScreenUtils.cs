namespace OrboUtils;

public enum ScreenType
{
    Tablet,
    Phone,
    LongPhone,
}

/// <summary>The screen's size in pixels, in the units of a canvas of a given height, and in the camera's world.</summary>
public static partial class ScreenUtils
{
    public static Vector2 ScreenSizeInPixels() => App.Stage.Screen;

    public static Vector2 ScreenSizeUI(float canvasHeight) => canvasHeight / App.Stage.Screen.Height * ScreenSizeInPixels();

    public static float ScreenWidthUI(float multiplier, float canvasHeight) => ScreenSizeUI(canvasHeight).X * multiplier;

    public static float ScreenHeightUI(float multiplier, float canvasHeight) => ScreenSizeUI(canvasHeight).Y * multiplier;

    public static Vector2 ScreenSize() => 2 * App.Stage.Camera.ScreenToWorld(ScreenSizeInPixels());

    public static float ScreenWidth(float multiplier) => ScreenSize().X * multiplier;

    public static float ScreenHeight(float multiplier) => ScreenSize().Y * multiplier;

    public static float ConstantValue(float multiplier) => Math.Min(ScreenHeight(multiplier), ScreenWidth(multiplier));

    /// <summary>The world point at fractions of the screen, from its bottom left.</summary>
    public static Vector2 GetScreenInWorldPoint(float x, float y) => (new Vector2(x, y) - Anchor.Centre) * ScreenSize();

    /// <summary>Stricter about tablets than <see cref="Device.Class"/>; the gate and the usage events go by this one.</summary>
    public static ScreenType GetScreenType() => (double)Device.Ratio switch
    {
        < 1.55 => ScreenType.Tablet,
        > 1.9 => ScreenType.LongPhone,
        _ => ScreenType.Phone,
    };

    public static bool IsTablet() => GetScreenType() == ScreenType.Tablet;
}
