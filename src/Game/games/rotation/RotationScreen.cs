/*
 * Lays out the rotation puzzle, giving each tile the "shadow" and "main" children, with "part" and
 * "volume" inside, that GameRotation looks up by name.
 */
using static RoraVerorid.TileLook;

namespace RoraVerorid;

public static class RotationScreen
{
    public static Node[] Build() =>
        GameScreen.Build(level => [Board(new GameRotation { _frameBoardTemplate = Frame }, LaySquares(level, Tile))]);

    private static Node Tile(int place) => new("tile-" + place,
        Shadow(),
        new Node("main", Piece("part", place).Holding(Overlay()), Volume("volume", alpha: 0)).Filling().TakingHits());
}
