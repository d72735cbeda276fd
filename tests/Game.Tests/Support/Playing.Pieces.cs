namespace RoraVerorid.Tests;

// The player of jigsaw, tetris and cut. It scrolls until it sees a piece, and carries it to its place in the picture.
public static partial class Playing
{
    public static Node[] TrayPieces(this HeadlessGame game) =>
        [.. game["Tray"]["Viewport/Content"].Children.SelectMany(slot => slot.Children)];

    public static Node[] LoosePieces(this HeadlessGame game) => [.. game["TempContent"].Children];

    public static Node TargetOf(this HeadlessGame game, Node piece) => game["Board"][piece.Name];

    /// <summary>The way from the tray to the board.</summary>
    public static Vector2 Pull(this HeadlessGame game) => game.Stage.Screen.IsWide ? -Vector2.UnitX : -Vector2.UnitY;

    /// <summary>
    /// A point at which a press would land on the piece, as near its middle as can be; null when none is on the screen.
    /// </summary>
    public static Vector2? GripOf(this HeadlessGame game, Node piece)
    {
        Rect seen = piece.ScreenBounds.Intersect(new Rect(Vector2.Zero, game.Stage.Screen).Grown(-20));
        float[] across = Math.Min(seen.Width, seen.Height) < 30 ? [] : [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];
        return across.SelectMany(x => across.Select(y => Vector2.Round(seen.Min + seen.Size * new Vector2(x, y))))
            .Where(point => game.Stage.Input.HitTest(point) == piece)
                .Select(point => (Vector2?)game.Flip(point)).FirstOrDefault();
    }

    /// <summary>The top loose piece, or else the one nearest the middle of the tray.</summary>
    public static Node NextPiece(this HeadlessGame game) => game.LoosePieces().LastOrDefault()
        ?? game.TrayPieces().MinBy(piece => Vector2.Distance(game.CentreOf(piece), game.CentreOf(game["Tray"])))!;

    /// <summary>
    /// Presses a piece, turning the wheel until it is in view, pulls it clear of the tray, and keeps hold of it.
    /// </summary>
    public static HeadlessGame PickUp(this HeadlessGame game, Node piece)
    {
        for (int turns = 0; game.GripOf(piece) is null; turns++)
        {
            Assert.True(turns < 40, $"{piece} cannot be reached.");
            Vector2 middle = game.CentreOf(game["Tray"]), away = game.CentreOf(piece) - middle;
            game.Move(middle).Wheel(-3 * Math.Sign(game.Stage.Screen.IsWide ? away.Y : away.X)).Wait(0.6);
        }

        Vector2 grip = game.GripOf(piece)!.Value;
        float pull = piece.Parent!.Name == "TempContent" ? 15 : game.Stage.Screen.IsWide ? 520 : 500;
        return game.Down(grip).Move(grip + game.Pull() * pull);
    }

    /// <summary>Moves the hand until the middle of the piece that it holds is at a point.</summary>
    public static HeadlessGame Carry(this HeadlessGame game, Node piece, Vector2 to) =>
        game.Wait(0.25).Move(game.Flip(game.Stage.Input.Position) + to - game.CentreOf(piece));

    public static HeadlessGame Place(this HeadlessGame game, Node piece) =>
        game.PickUp(piece).Carry(piece, game.CentreOf(game.TargetOf(piece))).Up().Wait(0.45);

    static partial void SolveDragAndSnap(HeadlessGame game)
    {
        for (int left = game.TrayPieces().Length + game.LoosePieces().Length; left > 0; left--)
        {
            game.Place(game.NextPiece());
        }
    }
}
