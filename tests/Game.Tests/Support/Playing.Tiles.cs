namespace RoraVerorid.Tests;

// The player of rotation, slider and flip. It goes by what is drawn, and never by the game's own idea of what is solved.
public static partial class Playing
{
    private const float MoveTime = 0.6f;

    /// <summary>The tiles, strips or cards on the board.</summary>
    public static Node[] Tiles(this HeadlessGame game) =>
        [.. game["Board"].Children.Where(child => child.Name != "Main-image-animation")];

    /// <summary>The one face of a resting strip or card that is drawn.</summary>
    public static Node ShownFace(this Node tile) => Assert.Single(tile["part"].Children, face => face.Image.IsLive);

    public static bool LooksRight(this Node tile) =>
        tile.Find("main") is { } main ? main.Angle == 0 : tile.ShownFace().Name == "Image-1";

    /// <summary>Drags along a strip from its middle; a positive distance is to the right, or upwards.</summary>
    public static HeadlessGame Swipe(this HeadlessGame game, Node strip, float pixels = 200)
    {
        Vector2 from = game.CentreOf(strip);
        return game.Drag(from, from + (game.Stage.Screen.IsWide ? Vector2.UnitX : -Vector2.UnitY) * pixels, steps: 4);
    }

    /// <summary>Makes one move after another on each tile in turn, until it looks right.</summary>
    public static HeadlessGame SolveTiles(this HeadlessGame game, IEnumerable<Node> tiles, Action<Node> move)
    {
        foreach (Node tile in tiles)
        {
            for (int moves = 0; !tile.LooksRight(); moves++)
            {
                Assert.True(moves < 3, $"Three moves did not bring {tile} right.");
                move(tile);
                game.Wait(MoveTime);
            }
        }

        return game;
    }

    public static HeadlessGame SolveByArrows(this HeadlessGame game) =>
        game.SolveTiles(game.Tiles(), strip => game.Tap(strip[strip.SiblingIndex % 2 == 0 ? "arrow-up" : "arrow-down"]));

    static partial void SolveRotation(HeadlessGame game) => game.SolveTiles(game.Tiles(), tile => game.Tap(tile));

    static partial void SolveFlip(HeadlessGame game) => SolveRotation(game);

    static partial void SolveSlider(HeadlessGame game) =>
        game.SolveTiles(game.Tiles(), strip => game.Swipe(strip, strip.SiblingIndex % 2 == 0 ? 200 : -200));
}
