namespace RoraVerorid;

/// <summary>
/// How each kind of puzzle divides the picture: pieces named "1" upwards, which cover it without gap or overlap.
/// </summary>
public static class PieceOutlines
{
    public const float PictureSide = 900;

    /// <summary>Empty for a kind or a level that the game does not know. Only the slider's strips turn with the device.</summary>
    public static IReadOnlyList<PieceOutline> For(string kind, string level, bool landscape = true)
    {
        int step = Array.IndexOf(["easy", "medium", "hard"], level);
        IEnumerable<Vector2[]> polygons = step < 0 ? [] : kind switch
        {
            "jigsaw" => JigsawCut.Pieces(2 + step),
            "tetris" => PolyominoCut.Pieces(step),
            "cut" => ShardCut.Pieces(step),
            "rotation" or "flip" => Grid(2 + step, 2 + step),
            "slider" => landscape ? Grid(1, 4 + step) : Grid(4 + step, 1),
            _ => [],
        };
        return [.. polygons.Select((points, index) => new PieceOutline($"{index + 1}", points))];
    }

    /// <summary>Rectangles row by row from the top left, each by its four corners from its own top left.</summary>
    internal static IEnumerable<Vector2[]> Grid(int columns, int rows)
    {
        Vector2 cell = new Vector2(PictureSide) / new Vector2(columns, rows);
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                yield return [cell * new Vector2(x, y), cell * new Vector2(x + 1, y),
                    cell * new Vector2(x + 1, y + 1), cell * new Vector2(x, y + 1)];
            }
        }
    }
}
