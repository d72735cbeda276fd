namespace RoraVerorid;

/// <summary>Blocks of square cells; the cells with one letter make one piece, and "a" is the first.</summary>
internal static class PolyominoCut
{
    private static readonly string[][] Boards =
    [
        [
            "aabb",
            "aabc",
            "dbbc",
            "ddcc",
        ],
        [
            "aaabb",
            "caddb",
            "ccddb",
            "ecffg",
            "eefgg",
        ],

        // The landscape tray shows the first and the eighth at full size, so these two are only two cells across.
        [
            "aabbbc",
            "addbcc",
            "eeddfc",
            "egfffi",
            "egghhi",
            "jjjhhi",
        ],
    ];

    public static IEnumerable<Vector2[]> Pieces(int step)
    {
        string[] rows = Boards[step];
        return PieceOutlines.Grid(rows.Length, rows.Length).Zip(string.Concat(rows))
            .GroupBy(cell => cell.Second, cell => cell.First).OrderBy(piece => piece.Key).Select(Around);
    }

    private static Vector2[] Around(IEnumerable<Vector2[]> cells)
    {
        // An edge between two cells of the piece is walked once each way; the others join up into the outline.
        HashSet<(Vector2 From, Vector2 To)> edges =
            [.. cells.SelectMany(corners => corners.Select((from, i) => (from, corners[(i + 1) % 4])))];
        Dictionary<Vector2, Vector2> next = edges.Where(edge => !edges.Contains((edge.To, edge.From))).ToDictionary();
        List<Vector2> outline = [next.Keys.First()];
        while (outline.Count < next.Count)
        {
            outline.Add(next[outline[^1]]);
        }

        return [.. outline];
    }
}
