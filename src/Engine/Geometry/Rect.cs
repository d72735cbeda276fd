/*
 * Does box arithmetic from one corner and a size. The far corner and centre are worked out on each
 * read, and Between turns two corners back into a corner and a size for Intersect, Union and
 * Bounds.
 */
namespace RoraVerorid.Engine;

/// <summary>A rectangle by its bottom-left corner; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public float X => Min.X;

    public float Y => Min.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Max.X && point.Y >= Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, unlike Contains: boxes that only share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The far corner is held at min or beyond, so boxes apart give size zero and not a
        // negative one: 0 to 2 with 5 to 7 gives 5 to 5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    public Rect Bounds(Matrix3x2 transform)
    {
        var centre = Vector2.Transform(Centre, transform);
        // Half of each transformed side, summed without signs: a 4 by 2 box turned a quarter
        // reaches (1, 2) from its centre.
        Vector2 reach = (Vector2.Abs(transform.X * Width) + Vector2.Abs(transform.Y * Height)) / 2;
        return Between(centre - reach, centre + reach);
    }
}
