namespace RoraVerorid;

/// <summary>The square to cut out of a photo, in the photo's pixels from its bottom left. It never leaves the photo.</summary>
public readonly record struct CropSquare(Vector2 Photo, Vector2 Min, float Side)
{
    private const float SmallestShare = 0.15f;

    // The share of the view's short side below which the view zooms in on the square.
    private const float SmallestOnScreen = 0.5f;

    public Vector2 Centre => Corner(Anchor.Centre);

    public static CropSquare Largest(Vector2 photo) => new(photo, (photo - new Vector2(Least(photo))) / 2, Least(photo));

    public Vector2 Corner(Vector2 anchor) => Min + anchor * Side;

    public CropSquare Moved(Vector2 by) =>
        this with { Min = Vector2.Max(Vector2.Zero, Vector2.Min(Min + by, Photo - new Vector2(Side))) };

    /// <summary>With one corner pulled while the opposite one stays.</summary>
    public CropSquare Pulled(Vector2 corner, Vector2 by)
    {
        Vector2 opposite = Vector2.One - corner;
        Vector2 pin = Corner(opposite);
        float room = Least(Vector2.Abs(Photo * corner - pin));
        float wanted = Side + Vector2.Dot(by, corner - opposite) / 2;
        float side = Math.Min(room, Math.Max(wanted, SmallestShare * Least(Photo)));
        return this with { Min = pin - opposite * side, Side = side };
    }

    /// <summary>
    /// How a view shows the photo: whole, unless that makes the square too small to judge; then closer, around the square.
    /// The focus is the photo's pixel at the middle of the view.
    /// </summary>
    public (float Zoom, Vector2 Focus) SeenIn(Vector2 view)
    {
        float zoom = Math.Max(Least(view / Photo), SmallestOnScreen * Least(view) / Side);
        var reach = Vector2.Min(view / zoom, Photo) / 2;
        return (zoom, Vector2.Clamp(Centre, reach, Photo - reach));
    }

    private static float Least(Vector2 sides) => Math.Min(sides.X, sides.Y);
}
