namespace RoraVerorid;

/// <summary>
/// Where a picture is cut, in pixels from its bottom left. Pixels that do not divide evenly belong to no piece.
/// </summary>
public static class PictureCuts
{
    /// <summary>The side of every board's picture, in pixels and in board units alike.</summary>
    public const int Side = 900;

    public static int SquaresPerSide(DifficultyLevel level) => 2 + (int)level;

    public static int StripCount(DifficultyLevel level) => 4 + (int)level;

    /// <summary>Whether the kind plays with rectangles of the picture; the others mask the whole of it.</summary>
    public static bool IsCutUp(string kind) => kind is "rotation" or "flip" or "slider";

    /// <summary>Row after row from the top left.</summary>
    public static IEnumerable<Rect> Squares(PixelSize picture, int perSide)
    {
        (int width, int height) = (picture.Width / perSide, picture.Height / perSide);
        return Enumerable.Range(0, perSide * perSide)
            .Select(i => new Rect(i % perSide * width, picture.Height - height - i / perSide * height, width, height));
    }

    /// <summary>Rows from the bottom upward, or columns from the left.</summary>
    public static IEnumerable<Rect> Strips(PixelSize picture, int count, bool rows)
    {
        (int width, int height) = (picture.Width / count, picture.Height / count);
        return Enumerable.Range(0, count)
            .Select(i => rows ? new Rect(0, height * i, picture.Width, height) : new Rect(width * i, 0, width, picture.Height));
    }
}
