/*
 * Tests the two helps a player has: the hint, which briefly shows one piece and its target, and
 * the faint picture behind the board. Hinted taps the button and finds the one visible piece while
 * the hint is on. The tests then check which piece is chosen, that the hint leaves nothing
 * changed, and that the eye's state carries over to the next game.
 */
namespace RoraVerorid.Tests.DragAndSnap;

public class HintAndPreviewTests
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 14)]
    [InlineData(false, 0)]
    [InlineData(false, -14)]
    public void The_hint_shows_one_piece_that_is_in_view_and_its_target_and_then_puts_everything_back(bool wide, int notches)
    {
        using HeadlessGame game = Launch(wide ? Wide : Upright).Play("cut", "hard").UntilPlayable();
        Node[] pieces = game.TrayPieces();
        // One piece is installed first, so the hint has to choose among the others. The pointer is
        // moved over the tray so that the wheel turns there.
        game.Place(game.NextPiece()).Move(game.CentreOf(game["Tray"])).Wheel(notches).Wait(1);
        // Pieces may differ in scale, so each is compared with its own earlier value.
        Vector2[] scales = [.. pieces.Select(piece => piece.Scale)];

        Node hinted = Hinted(game, pieces);
        Assert.True(new Rect(Vector2.Zero, game.Stage.Screen).Contains(game.CentreOf(hinted)));
        Assert.Equal(0.5f, game.TargetOf(hinted).Alpha, 0.02f);

        // A drag during the hint must not pull the piece out. Two seconds later the hint is over
        // and everything is as before.
        game.Drag(game.CentreOf(hinted), game.CentreOf(game["Board"])).Wait(2);
        Assert.Empty(game.LoosePieces());
        Assert.Equal(0, game.TargetOf(hinted).Alpha);
        Assert.Equal(scales, pieces.Select(piece => piece.Scale));
        Assert.All(pieces, piece => Assert.Equal(1, piece.Alpha));

        // The hint must not leave its piece locked.
        game.Place(hinted);
        Assert.Equal("object-installed", hinted.Tag);
    }

    [Fact]
    public void The_hint_passes_over_a_slot_that_is_still_closing()
    {
        using HeadlessGame game = Launch().Play("jigsaw", "hard").UntilPlayable();
        Node[] pieces = game.TrayPieces();

        // There is no wait after the release, so the last slot is still closing and the hint must
        // take the piece before it.
        game.PickUp(pieces[^1]).Up();

        Assert.Same(pieces[^2], Hinted(game, pieces));
    }

    [Fact]
    public void With_an_empty_tray_the_hint_shows_the_loose_piece_on_top()
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        Node[] pieces = game.TrayPieces();
        // The pieces are dropped on one spot in turn, so the last of the array ends up on top.
        foreach (Node piece in pieces)
        {
            game.PickUp(piece).Carry(piece, new Vector2(1300, 700)).Up().Wait(0.5);
        }

        Assert.Same(pieces[^1], Hinted(game, pieces));
    }

    [Fact]
    public void The_eye_switches_the_faint_picture_and_the_next_game_remembers()
    {
        using HeadlessGame game = Launch().Play("tetris").UntilPlayable();
        Assert.Equal(0.3f, game["main-image"].Image.Alpha, 3);

        Assert.Equal(0, game.Tap("eye").Wait(0.6)["main-image"].Image.Alpha);
        Assert.Equal(0, game.Play("cut").UntilPlayable()["main-image"].Image.Alpha);
        Assert.Equal(0.3f, game.Tap("eye").Wait(0.6)["main-image"].Image.Alpha, 3);
    }

    private static Node Hinted(HeadlessGame game, Node[] pieces)
    {
        // After 0.45 seconds the hint is at its height and the other pieces are invisible, the
        // installed ones included. No visible piece, or more than one, fails the assertion.
        game.Tap("hint").Wait(0.45);
        return Assert.Single(pieces, piece => piece.Alpha > 0);
    }
}
