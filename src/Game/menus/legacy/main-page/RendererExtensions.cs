/// <summary>Whether a rectangle is on the screen, by its corners. Without a camera, world units are taken as pixels.</summary>
public static class RendererExtensions
{
    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    public static int CountCornersVisibleFrom(this Node rectangle, Camera? camera = null) => Corners
        .Select(corner => Vector2.Transform(rectangle.Rect.Min + rectangle.Rect.Size * corner, rectangle.ToWorld))
        .Count(point => new Rect(Vector2.Zero, App.Stage.Screen).Contains(camera?.WorldToScreen(point) ?? point));

    public static bool IsVisibleFrom(this Node rectangle, Camera? camera = null) =>
        rectangle.IsLive && rectangle.CountCornersVisibleFrom(camera) > 0;

    public static bool IsFullyVisibleFrom(this Node rectangle, Camera? camera = null) =>
        rectangle.IsLive && rectangle.CountCornersVisibleFrom(camera) == Corners.Length;
}
