namespace RoraVerorid.Engine;

/// <summary>Looks at the world's origin, which is the centre of the screen.</summary>
public sealed class Camera
{
    private readonly Stage _stage;

    internal Camera(Stage stage) => _stage = stage;

    /// <summary>Half of the world's height that is in view.</summary>
    public float HalfHeight
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _stage.Objects.RefitCanvases();
            }
        }
    } = 5;

    public float Aspect => (float)_stage.Screen.Width / _stage.Screen.Height;

    internal float PixelsPerUnit => _stage.Screen.Height / (2 * HalfHeight);

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation((Vector2)_stage.Screen / 2);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - (Vector2)_stage.Screen / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);
}
