/*
 * Measures how easily the tiles of a 4x4 puzzle can be confused. Of shrinks the picture, cuts it
 * into 16 tiles and keeps the lowest result from Comparisons, so one bad pair decides the figure
 * for the whole picture.
 */
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>
/// How well a picture works as a puzzle. Cut 4x4, every tile must show which way is up and look like no other; the figure
/// is the share of pixels that tell the two most alike apart.
/// </summary>
public readonly record struct Fairness(float Figure, string WorstTile)
{
    /// <summary>
    /// A tile has 45 x 45 = 2025 pixels, so at least 203 of them must differ.
    /// </summary>
    private const float Enough = 0.10f;
    private const int Grid = 4;
    private const int TileSide = 45;
    private const int Noticeable = 40;

    public bool IsFair => Figure >= Enough;

    public static Fairness Of(SKBitmap picture)
    {
        // A picture 900 wide is reduced by 900 / 180 = 5, which leaves 180 pixels a side, 45 for
        // each tile.
        Vector4[,] reduced = picture.Reduce(picture.Width / (Grid * TileSide));
        Vector4[][] tiles = [.. Enumerable.Range(0, Grid * Grid).Select(index =>
            Tile((x, y) => reduced[index % Grid * TileSide + x, index / Grid * TileSide + y]))];
        return Comparisons(tiles).MinBy(comparison => comparison.Figure);
    }

    /// <summary>
    /// Rounded down, so that a figure just short of the limit does not read as if it met it: 0.0999
    /// shows as 9.9%, not 10.0%.
    /// </summary>
    public override string ToString() =>
        $"fairness {MathF.Floor(Figure * 1000) / 10:0.0}%{(IsFair ? "" : $", short of {Enough * 100:0}%")} (worst: {WorstTile})";

    /// <summary>
    /// Gives 16 x 3 turns and 120 pairs, 168 comparisons in all. Two different tiles are compared
    /// upright only.
    /// </summary>
    private static IEnumerable<Fairness> Comparisons(Vector4[][] tiles)
    {
        foreach ((int index, Vector4[] tile) in tiles.Index())
        {
            Vector4[] turned = tile;
            for (int degrees = 90; degrees < 360; degrees += 90)
            {
                turned = QuarterTurn(turned);
                yield return new(Difference(tile, turned), $"{Name(index)} against itself turned by {degrees} degrees");
            }
            for (int other = index + 1; other < tiles.Length; other++)
                yield return new(Difference(tile, tiles[other]), $"{Name(index)} against {Name(other)}");
        }
    }

    private static Vector4[] Tile(Func<int, int, Vector4> pixel) =>
        [.. Enumerable.Range(0, TileSide * TileSide).Select(i => pixel(i % TileSide, i / TileSide))];

    /// <summary>
    /// Turns clockwise: the new top left pixel (0, 0) comes from row 44, column 0, the old bottom
    /// left.
    /// </summary>
    private static Vector4[] QuarterTurn(Vector4[] tile) => Tile((x, y) => tile[(TileSide - 1 - x) * TileSide + y]);

    private static float Difference(Vector4[] a, Vector4[] b) =>
        (float)a.Zip(b).Count(pair => Bitmaps.Differ(pair.First, pair.Second, Noticeable)) / a.Length;

    private static string Name(int tile) => $"row {tile / Grid + 1} column {tile % Grid + 1}";
}
