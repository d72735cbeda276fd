namespace RoraVerorid;

/// <summary>A square grid whose inner edges each carry a round knob.</summary>
internal static class JigsawCut
{
    private const int StepsPerCurve = 10;

    // Half of an edge of length 1, as a chain of cubic curves: a shoulder that dips, the neck, and up to the top of the knob.
    private static readonly Vector2[] HalfEdge =
    [
        new(0, 0),
        new(0.14f, -0.005f), new(0.27f, -0.035f), new(0.37f, -0.03f),
        new(0.435f, -0.027f), new(0.44f, 0.015f), new(0.412f, 0.055f),
        new(0.355f, 0.135f), new(0.405f, 0.215f), new(0.5f, 0.215f),
    ];

    private static readonly Vector2[] Edge = WholeEdge();

    public static IEnumerable<Vector2[]> Pieces(int side) => PieceOutlines.Grid(side, side).Select((corners, index) =>
    {
        // Like the squares of a chessboard, pieces take turns: knobs at the top and bottom, or at the sides.
        int turn = index % side + index / side;
        return Enumerable.Range(0, 4)
            .SelectMany(edge => Trace(corners[edge], corners[(edge + 1) % 4], knobPointsOut: (turn + edge) % 2 == 1)).ToArray();
    });

    private static IEnumerable<Vector2> Trace(Vector2 from, Vector2 to, bool knobPointsOut)
    {
        Vector2 along = to - from;
        Vector2 knob = new Vector2(along.Y, -along.X) * (knobPointsOut ? 1 : -1);
        bool isRim = (along.X == 0 ? from.X : from.Y) is 0 or PieceOutlines.PictureSide;
        return isRim ? [from] : Edge.Select(point => from + along * point.X + knob * point.Y);
    }

    /// <summary>
    /// Symmetrical, so that the two pieces that walk it in opposite directions meet exactly. It lacks its last point.
    /// </summary>
    private static Vector2[] WholeEdge()
    {
        Vector2[] half = [.. Enumerable.Range(0, HalfEdge.Length / 3 * StepsPerCurve)
            .Select(step => OnCurve(HalfEdge.AsSpan(step / StepsPerCurve * 3, 4),
                (float)(step % StepsPerCurve) / StepsPerCurve))];
        return [.. half, HalfEdge[^1], .. half.Skip(1).Reverse().Select(point => point.WithX(1 - point.X))];
    }

    private static Vector2 OnCurve(ReadOnlySpan<Vector2> curve, float t)
    {
        float u = 1 - t;
        return u * u * u * curve[0] + 3 * u * u * t * curve[1] + 3 * u * t * t * curve[2] + t * t * t * curve[3];
    }
}
