/*
 * Copies a vector with one coordinate replaced; the caller's own vector stays as it was.
 */
namespace RoraVerorid.Engine;

public static class Vectors
{
    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);
}
