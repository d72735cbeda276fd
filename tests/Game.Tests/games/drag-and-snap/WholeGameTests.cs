/*
 * Plays whole games of the three tray kinds, from the introduction to the recorded finish. The
 * tests cover every kind and level, the layout on six screens, the introduction, random play and
 * leaving at awkward moments. Solve places what is left, and the result is read from the settings,
 * where the finished picture is stored. PieceCounts supplies both the kinds to play and the number
 * of pieces to expect.
 */
namespace RoraVerorid.Tests.DragAndSnap;

public class WholeGameTests
{
    /// <summary>
    /// The counts stand in the order of Playing.Levels, since a level's index there picks the
    /// number.
    /// </summary>
    private static readonly Dictionary<string, int[]> PieceCounts = new()
    {
        ["jigsaw"] = [4, 9, 16],
        ["tetris"] = [4, 7, 10],
        ["cut"] = [6, 10, 15],
    };

    /// <summary>
    /// Three kinds, three levels and two layouts make 18 games.
    /// </summary>
    public static IEnumerable<object[]> Games =>
        from kind in PieceCounts.Keys
        from level in Playing.Levels
        from wide in new[] { true, false }
        select new object[] { kind, level, wide };

    /// <summary>
    /// The data holds the index of a screen, which the test looks up in SixScreens.
    /// </summary>
    public static TheoryData<int> Screens => [.. Enumerable.Range(0, SixScreens.Length)];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_played_to_the_shelf_is_recorded_and_reported(string kind, string level, bool wide)
    {
        using HeadlessGame game = Launch(wide ? Wide : Upright).Play(kind, level).UntilPlayable();
        Node[] pieces = game.TrayPieces();
        Assert.Equal(PieceCounts[kind][Playing.Levels.IndexOf(level)], pieces.Length);
        // Same compares the object itself: the pieces must share the texture of the picture and
        // not carry copies.
        Assert.All(pieces,
            piece => Assert.Same(game["main-image"].Image.Sprite!.Texture, piece["part/picture"].Image.Sprite!.Texture));
        // Nothing is recorded yet, so the value found later comes from finishing this game.
        Assert.False(game.Settings.Has("key-completed-images"));

        game.Solve();

        Assert.All(pieces, piece => Assert.Equal(game.TargetOf(piece).WorldPosition, piece["part"].WorldPosition));
        Assert.Equal("pets-1", game.Settings.GetString("key-completed-images"));
        Assert.Equal("pets-1", game.Settings.GetString(kind));
        Assert.Equal(
            $"scene scene_game finish game mechanic={kind}",
                $"{Assert.Single(game.Events(), sent => sent.ObjectType == "finish")}");
        // The tray must have left the screen by now. Its bounds are shrunk by a pixel, so that
        // merely touching the edge does not count.
        Assert.False(game["Tray"].ScreenBounds.Grown(-1).Overlaps(new Rect(Vector2.Zero, game.Stage.Screen)));
        Assert.DoesNotContain(game.MissingResources, path => path.Contains("games/"));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_piece_fits_the_tray_and_the_board_lies_clear_of_the_bar_and_the_tray(int screen)
    {
        using HeadlessGame game = Launch(SixScreens[screen]);
        // This is (1, 0) or (0, 1), the axis across the tray, because only the sign of the pull is
        // dropped.
        Vector2 across = Vector2.Abs(game.Pull());
        foreach ((string kind, string level) in PieceCounts.Keys.SelectMany(
            kind => Playing.Levels.Select(level => (kind, level))))
        {
            game.Play(kind, level).UntilPlayable();
            Rect tray = game["Tray"].ScreenBounds, desk = game["desk"].ScreenBounds;

            foreach (Node piece in game.TrayPieces())
            {
                // A long tray holds pieces that are scrolled out of view, so only the position
                // across it is kept and the one along it is replaced by the tray's own start.
                // Beside the board that means the piece's x and the tray's y.
                Rect inTray =
                    piece.ScreenBounds with { Min = piece.ScreenBounds.Min * across + tray.Min * (Vector2.One - across) };
                // The corner is moved in by one pixel, as it lies exactly on the tray's edge along
                // one axis.
                Assert.True(tray.Contains(inTray.Min + Vector2.One) && tray.Contains(inTray.Max),
                    $"{kind} {level}: {piece.Name}");
            }

            // The pattern matches in any case and serves to name the rectangle for the two checks.
            Assert.True(new Rect(Vector2.Zero, game.Stage.Screen) is var whole
                && whole.Contains(desk.Min) && whole.Contains(desk.Max));
            Assert.False(desk.Overlaps(tray));
            Assert.True(desk.Max.Y < game["hint"].ScreenBounds.Y);
        }
    }

    [Theory]
    [InlineData("cut", "8", 1.7f)]
    [InlineData("tetris", "1", 1)]
    [InlineData("tetris", "8", 1)]
    public void A_few_hard_pieces_have_a_fixed_size_in_the_landscape_tray(string kind, string name, float scale)
    {
        using HeadlessGame game = Launch().Play(kind, "hard").UntilPlayable();

        Assert.Equal(new Vector2(scale), game.TrayPieces().Single(piece => piece.Name == name).Scale);
    }

    [Fact]
    public void The_introduction_shows_the_pieces_in_place_and_then_drops_them_into_a_shuffled_tray()
    {
        using HeadlessGame game = Launch().Play("jigsaw", "medium");
        game.Host.Calls.Clear();
        // The board holds other children too; those with a "part" are the pieces.
        Node[] pieces = [.. game["Board"].Children.Where(child => child.Find("part") is not null)];
        Assert.All(pieces, piece => Assert.Equal(0, piece.Alpha));

        game.Wait(3);
        // Three seconds in, the pieces are visible, lie on their targets and have full size, but
        // are not yet in the tray.
        Assert.All(pieces, piece =>
        {
            Assert.Equal(1, piece.Alpha);
            Assert.InRange(Vector2.Distance(game.CentreOf(game.TargetOf(piece)), game.CentreOf(piece)), 0, 0.01f);
            Assert.Equal(1, piece.Scale.X, 3);
        });

        game.UntilPlayable();
        // Names sort as text, which is enough for the nine pieces of this level; among 16 numbers,
        // 10 would come before 2.
        Assert.Equal(pieces, game.TrayPieces().OrderBy(piece => piece.Name));
        // The same pieces must be there, but neither in their first order nor simply reversed.
        Assert.NotEqual(pieces, game.TrayPieces());
        Assert.NotEqual(pieces.Reverse(), game.TrayPieces());
        // The last three calls to the host show the order of the introduction's steps.
        Assert.Equal(
            ["into-parts", "falling-pieces", "shelf-appear"], game.Host.Calls.Select(call => call.Text).TakeLast(3));
    }

    [Theory]
    [InlineData("easy", true)]
    [InlineData("medium", false)]
    public void Only_the_easy_board_shows_where_the_pieces_meet(string level, bool shown)
    {
        using HeadlessGame game = Launch().Play("cut", level).UntilPlayable();

        Assert.Equal(shown, game["Board"].Shows("border"));
    }

    [Theory]
    [InlineData("jigsaw", "pets-1", true, 1)]
    [InlineData("tetris", "image-1", false, 2)]
    [InlineData("cut", "pets-1", false, 3)]
    [InlineData("cut", "pets-1", true, 4)]
    public void A_child_who_taps_and_drags_everything_can_still_finish(string kind, string picture, bool wide, int seed)
    {
        using HeadlessGame game = Launch(wide ? Wide : Upright).Play(kind, "medium", picture);
        // The fixed seed makes the run repeatable, so a failure can be played again.
        var random = new Random(seed);
        Vector2 Anywhere() => game.Stage.Screen * new Vector2(random.NextSingle(), random.NextSingle());
        for (int move = 0; move < 400; move++)
        {
            Node[] free = [.. game.TrayPieces(), .. game.LoosePieces()];
            // With one piece left none is chosen, so the move that carries a piece home is skipped
            // and something remains for Solve.
            Node? piece = free.Length > 1 ? free[random.Next(free.Length)] : null;
            // GripOf gives null for a piece that cannot be gripped at the moment; the gesture then
            // starts at the middle of the board.
            Vector2 from = (piece is null ? null : game.GripOf(piece)) ?? game.CentreOf(game["Board"]);
            // Of the 40 draws 1 is a hint, 3 turn the wheel, 4 tap, 2 carry a piece home, 14 let
            // go over the tray and 16 anywhere. Without a piece, draws 8 and 9 fall through to the
            // drop over the tray.
            _ = random.Next(40) switch
            {
                0 => game.Tap("hint"),
                < 4 => game.Move(from).Wheel(random.Next(-4, 5)),
                < 8 => game.Tap(from),
                < 10 when piece is not null => game.Drag(from, game.CentreOf(game.TargetOf(piece)), steps: 2),
                < 24 => game.Down(from).Move(Anywhere()).Move(game.CentreOf(game["Tray"])).Up(),
                _ => game.Down(from).Move(Anywhere()).Up(),
            };
        }

        // The wait lets hints, glides and closing slots finish before the rest is solved.
        game.Wait(3).Solve();

        Assert.Equal(picture, game.Settings.GetString("key-completed-images"));
    }

    [Theory]
    [InlineData("introduction")]
    [InlineData("drag")]
    [InlineData("snap")]
    [InlineData("hint")]
    [InlineData("ending")]
    public void Back_in_the_middle_of_anything_leaves_and_the_next_game_is_whole(string moment)
    {
        using HeadlessGame game = Launch(Upright).Play("jigsaw").Wait(3);
        // For "introduction" the game is left three seconds in, without waiting until it can be
        // played.
        if (moment != "introduction")
        {
            Node piece = game.UntilPlayable().NextPiece();
            // For "ending" every piece is placed and Back follows at once, before the finish is
            // recorded.
            _ = moment switch
            {
                "drag" => game.PickUp(piece),
                "snap" => game.PickUp(piece).Carry(piece, game.CentreOf(game.TargetOf(piece))),
                "hint" => game.Tap("hint"),
                _ => game.TrayPieces().Aggregate(game, Playing.Place),
            };
        }

        // After "drag" and "snap" the pointer is still down and is let go only on the next screen,
        // so a release without its game has to be harmless.
        game.Back().UntilOriented("ChooseLevel").Up();

        Assert.False(game.Settings.Has("key-completed-images"));
        Assert.Equal("pets-1", game.Play("jigsaw").Solve().Settings.GetString("key-completed-images"));
    }
}
