namespace RoraVerorid;

/// <summary>The line that strips slide along: rows go sideways in landscape, columns up and down in portrait.</summary>
public static class StripAxis
{
    /// <summary>The way that a slide "up" goes.</summary>
    public static Vector2 Forward => Device.IsLandscape ? Vector2.UnitX : Vector2.UnitY;

    public static Vector2 Sideways => Vector2.One - Forward;

    public static float Along(Vector2 vector) => Vector2.Dot(vector, Forward);

    public static float Across(Vector2 vector) => Vector2.Dot(vector, Sideways);
}
