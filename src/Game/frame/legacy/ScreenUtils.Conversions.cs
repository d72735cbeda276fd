/*
 * Converts lengths between world units, canvas units and shares of the screen. The PointsToPixels
 * overloads multiply by one ratio and the PixelsToPoint ones divide by it, so each undoes the
 * other. The pixels in those names are units of the 1080-high canvas; only the InPixels methods
 * read the real screen.
 */
namespace OrboUtils;

public static partial class ScreenUtils
{
    private const float CanvasHeight = 1080;

    /// <summary>
    /// Worked out on every use from the full height in both units, so no stale ratio is kept.
    /// </summary>
    private static float CanvasUnitsPerWorldUnit => ScreenHeightUI(1, CanvasHeight) / ScreenHeight(1);

    public static float ScreenWidthInPixels() => App.Stage.Screen.Width;

    public static float ScreenHeightInPixels() => App.Stage.Screen.Height;

    /// <summary>
    /// The smaller of the two measures, so the result fits both width and height.
    /// </summary>
    public static float ConstantValueUI(float multiplier) =>
        Math.Min(ScreenWidthUI(multiplier, CanvasHeight), ScreenHeightUI(multiplier, CanvasHeight));

    public static Vector2 GetUIScreenPosition(float x, float y) => ScreenSizeInPixels() * new Vector2(x, y);

    public static float PointsToPixels(float points) => points * CanvasUnitsPerWorldUnit;

    public static Vector2 PointsToPixels(Vector2 points) => points * CanvasUnitsPerWorldUnit;

    public static Vector3 PointsToPixels(Vector3 points) => points * CanvasUnitsPerWorldUnit;

    public static float PixelsToPoints(float pixels) => pixels / CanvasUnitsPerWorldUnit;

    public static Vector2 PixelsToPoint(Vector2 pixels) => pixels / CanvasUnitsPerWorldUnit;

    public static Vector3 PixelsToPoint(Vector3 pixels) => pixels / CanvasUnitsPerWorldUnit;

    public static bool IsPhone() => GetScreenType() == ScreenType.Phone;

    public static bool IsLongPhone() => GetScreenType() == ScreenType.LongPhone;

    public static float GetLongPhonePaddingUI() => ScreenHeightUI(0.08f, CanvasHeight);

    public static float GetLongPhonePadding() => ScreenHeight(0.08f);

    public static float GetDistanceToPutOnMove() => 0.5f;

    public static float GetDistanceToPutOnRelease() => 1.4f;
}
