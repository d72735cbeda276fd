/*
 * Tests how a piece is pulled from the tray, carried, snapped, returned or dropped, on wide and
 * upright screens. Gestures are given in pointer pixels, and Pull is the direction from the tray
 * to the board. Flip converts between pointer positions and the screen positions that FromScreen
 * takes and WorldToScreen gives. A piece counts as loose once it has left the tray, and its tag
 * tells whether it has been installed.
 */
namespace RoraVerorid.Tests.DragAndSnap;

public class DraggingTests
{
    /// <summary>
    /// The pull is in pixels, and the tray beside the board asks for a longer one than the upright
    /// layout.
    /// </summary>
    [Theory]
    [InlineData(true, 170)]
    [InlineData(false, 108)]
    public void A_piece_leaves_the_tray_only_after_a_firm_pull_towards_the_board(bool wide, int pull)
    {
        using HeadlessGame game = Start(wide);
        Node piece = game.NextPiece();
        Vector2 grip = game.GripOf(piece)!.Value + game.Pull() * 80;

        // One pixel short of the limit the piece must still be in the tray.
        game.Down(grip).Move(grip + game.Pull() * (pull - 1));
        Assert.Empty(game.LoosePieces());

        game.Move(grip + game.Pull() * pull).Move(grip + game.Pull() * (pull + 60));
        Assert.Equal([piece], game.LoosePieces());
        // The hard jigsaw has 16 pieces; the empty slot must be gone after 0.3 seconds.
        Assert.Equal(15, game.Wait(0.3)["Tray"]["Viewport/Content"].Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_along_the_tray_and_the_wheel_both_scroll_it(bool wide)
    {
        using HeadlessGame game = Start(wide);
        Node piece = game.NextPiece();
        // The tray runs down the side on a wide screen and across on an upright one, so a drag
        // along it changes axis too.
        Vector2 start = game.CentreOf(piece), along = wide ? Vector2.UnitY : -Vector2.UnitX;

        // The first 12 pixels only start the drag. The tray then moves by the other 300, and a
        // shift of 312 would miss the tolerance of 5.
        game.Down(start).Move(start + along * 12).Move(start + along * 312).Wait(0.5).Up();
        Assert.InRange(Vector2.Distance(start + along * 300, game.CentreOf(piece)), 0, 5);

        // The wheel must bring the piece back to where it began, and its sign depends on the
        // layout.
        game.Wheel(wide ? -5 : 5).Wait(1);
        Assert.InRange(Vector2.Distance(start, game.CentreOf(piece)), 0, 1);
        Assert.Empty(game.LoosePieces());
    }

    [Fact]
    public void The_spot_that_was_pressed_stays_under_the_pointer_as_the_piece_changes_size_and_passes_over_the_tray()
    {
        using HeadlessGame game = Start(level: "easy");
        Node piece = game.NextPiece();
        // The grip is off the centre on purpose, so a piece that jumps to be centred under the
        // pointer is noticed. The spot is kept in the piece's own coordinates, which makes it
        // comparable after a change of scale.
        Vector2 grip = game.CentreOf(piece) + new Vector2(40, -30), spot = piece.FromScreen(game.Flip(grip));
        game.Down(grip);

        foreach (Vector2 hand in new Vector2[] { new(1400, 60), new(1545, 500), new(1545, 900) })
        {
            game.Move(hand).Wait(0.3);
            Assert.InRange(Vector2.Distance(spot, piece.FromScreen(game.Flip(hand))), 0, 0.5f);
        }

        Assert.Equal(0.8f, piece.Scale.X);
    }

    [Fact]
    public void A_piece_snaps_within_half_a_unit_of_its_own_target_while_it_is_still_held()
    {
        using HeadlessGame game = Start();
        Node piece = game.NextPiece(), other = game.TrayPieces().First(each => each != piece);
        Vector2 home = game.CentreOf(game.TargetOf(piece));

        // First the piece passes over the target of another one, which must not take it. 55 pixels
        // from its own target is still just over half a unit.
        game.PickUp(piece).Carry(piece, game.CentreOf(game.TargetOf(other))).Carry(piece, home + new Vector2(55, 0));
        Assert.Equal("Untagged", piece.Tag);

        // At 53 pixels it snaps. The pointer then goes to the corner before letting go, so a piece
        // that was still held would be dragged away.
        game.Carry(piece, home + new Vector2(53, 0)).Move(Vector2.Zero).Up().Wait(1);
        Assert.Equal("object-installed", piece.Tag);
        Assert.Equal(1, piece["part/overlay"].Image.Alpha);

        // An installed piece can no longer be dragged, hence the exact comparison.
        game.Drag(home, new Vector2(100, 500));
        Assert.Equal(home, game.CentreOf(piece));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_piece_let_go_of_over_the_tray_gets_a_new_slot_and_its_old_size(bool wide)
    {
        using HeadlessGame game = Start(wide);
        Node piece = game.NextPiece();
        Vector2 scale = piece.Scale;

        game.PickUp(piece).Wait(0.1).Move(game.CentreOf(game["Tray"])).Up().Wait(0.5);

        // The piece is centred in its slot, and two levels up is the content that holds the slots,
        // 16 again.
        Assert.Equal(("content-piece", scale, Vector2.Zero), (piece.Parent!.Name, piece.Scale, piece.LocalPosition));
        Assert.Equal(16, piece.Parent.Parent!.Children.Count);
        Assert.NotNull(game.GripOf(piece));
    }

    /// <summary>
    /// The first rows lie just within and just beyond the bounds, which differ by kind. The last
    /// two are about the edge of the screen: -6.8 would do at 1920 by 1080, where even -6.9 stays,
    /// but not on the narrower 4:3 screen.
    /// </summary>
    [Theory]
    [InlineData("jigsaw", 1920, 1080, -6.9f, 4, false)]
    [InlineData("jigsaw", 1920, 1080, -7.1f, 4, true)]
    [InlineData("tetris", 1920, 1080, -7.9f, 4, false)]
    [InlineData("cut", 1080, 1920, 2.5f, 3.9f, false)]
    [InlineData("cut", 1080, 1920, 2.5f, 4.1f, true)]
    [InlineData("jigsaw", 1080, 1920, 2.9f, 3, true)]
    [InlineData("jigsaw", 2048, 1536, -6.8f, 4, true)]
    public void A_piece_dropped_out_of_bounds_or_off_the_screen_glides_to_the_middle(
        string kind, int width, int height, float x, float y, bool glides)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Play(kind).UntilPlayable();
        Node piece = game.NextPiece();
        // The grip lies 25 pixels nearer the middle than the piece's centre, so the pointer can
        // stay on the screen when that centre is just off it.
        Vector2 grip = game.CentreOf(piece) - new Vector2(Math.Sign(x) * 25, 0);

        // The pull of 400 frees the piece from the tray before it is carried to its spot.
        game.Down(grip).Move(grip + game.Pull() * 400)
            .Carry(piece, game.Flip(game.Stage.Camera.WorldToScreen(new(x, y)))).Up().Wait(0.5);

        Assert.Equal([piece], game.LoosePieces());
        Assert.InRange(Vector2.Distance(glides ? Vector2.Zero : new(x, y), piece.WorldPosition), 0, 0.01f);
    }

    [Fact]
    public void A_loose_piece_follows_at_once_in_any_direction_even_in_the_middle_of_a_glide()
    {
        using HeadlessGame game = Start();
        Node piece = game.NextPiece();
        // Dropped far to the left, the piece starts to glide to the middle and is caught 0.05
        // seconds later.
        game.PickUp(piece).Carry(piece, new Vector2(60, 540)).Up().Wait(0.05);
        Vector2 grip = game.CentreOf(piece);

        // 20 pixels straight down would not free a piece from the tray. A loose one has to follow
        // at once, and the old glide must not go on after the release.
        game.Down(grip).Move(grip + new Vector2(0, 20)).Up().Wait(0.5);

        Assert.InRange(Vector2.Distance(grip + new Vector2(0, 20), game.CentreOf(piece)), 0, 1);
    }

    private static HeadlessGame Start(bool wide = true, string level = "hard") =>
        Launch(wide ? Wide : Upright).Play("jigsaw", level).UntilPlayable();
}
