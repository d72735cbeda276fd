using SkiaSharp;

namespace RoraVerorid;

/// <summary>The edge of one piece: a clockwise polygon in picture pixels, counted from the top left with y down.</summary>
public sealed record PieceOutline(string Name, IReadOnlyList<Vector2> Points)
{
    /// <summary>The upright box around the piece; its <see cref="Rect.Min"/> is the top left.</summary>
    public Rect Bounds { get; } = Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    /// <summary>The outline as a path, with a point of the picture as its origin.</summary>
    public SKPath ToPath(Vector2 origin = default, float scale = 1)
    {
        using var builder = new SKPathBuilder();
        IEnumerable<Vector2> placed = Points.Select(point => (point - origin) * scale);
        builder.AddPoly([.. placed.Select(point => new SKPoint(point.X, point.Y))], close: true);
        return builder.Detach();
    }
}
