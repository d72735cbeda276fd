/*
 * Holds the rules shared by the tile games: play to the end, hints, locks during movement, leaving
 * midway and layout on six screens. A derived class passes its kind and piece counts and may
 * override Move, which makes one step with a tile. Most tests call Begin for a playable board, act
 * through Move or SolveTiles, and finish with AssertEndedOnce. Progress is judged by node tags,
 * sounds asked of the host, stored settings and reported events, so these names must match the
 * game's.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

/// <summary>What rotation, slider and flip must all do. Each kind's tests inherit these, and so run side by side.</summary>
public abstract class TileGameTests(string kind, params int[] pieceCounts)
{
    protected const string Hint = "hint";

    public static TheoryData<string, bool> EveryGame => new()
    {
        { "easy", true }, { "medium", true }, { "hard", true }, { "easy", false }, { "medium", false }, { "hard", false },
    };

    [Theory]
    [MemberData(nameof(EveryGame))]
    public void A_game_is_played_to_the_shelf_and_recorded_once(string level, bool landscape)
    {
        using HeadlessGame game = Begin(level, landscape ? Wide : Upright);
        // The counts stand in the order of Playing.Levels, so for rotation medium, at index 1,
        // gives 9. A derived class must list them in that order.
        Assert.Equal(pieceCounts[Array.IndexOf(Playing.Levels, level)], game.Tiles().Length);
        // No tile may start in its solved state, or the child would find part of the puzzle
        // already done.
        Assert.DoesNotContain(game.Tiles(), tile => tile.LooksRight());

        game.Solve();

        AssertEndedOnce(game);
        Assert.Empty(game.MissingResources);
    }

    [Theory]
    [InlineData("medium", true)]
    [InlineData("hard", false)]
    public void A_hint_shows_the_whole_picture_and_then_leaves_the_board_as_it_was(string level, bool landscape)
    {
        using HeadlessGame game = Begin(level, landscape ? Wide : Upright);
        // One piece is solved first, so the hint has to restore a board that mixes solved and
        // unsolved pieces.
        game.SolveTiles(game.Tiles()[..1], tile => Move(game, tile));
        string[] before = Looks(game);

        // At 0.85 seconds the hint is at its height, with all pieces showing the picture. The move
        // and the second tap that follow fall within the hint and must change nothing, or the
        // looks would differ afterwards.
        game.Tap(Hint).Wait(0.85);
        AssertShowsThePicture(game);
        Move(game, game.Tiles()[0]);
        game.Tap(Hint).Wait(2.2);

        Assert.Equal(before, Looks(game));
        AssertEndedOnce(game.Solve());
    }

    [Fact]
    public void No_hint_starts_while_any_piece_moves_even_if_the_one_touched_last_is_at_rest()
    {
        using HeadlessGame game = Begin("medium");
        Node[] tiles = game.Tiles();
        int framesOfMovement = 0;

        // The two moves start one after the other, so they can end on different frames. A check of
        // the last touched piece alone would allow a hint too early.
        Move(game, tiles[0]);
        Move(game, tiles[1]);
        Node hint = game[Hint];
        while (tiles.Any(IsMoving))
        {
            // Past the bar, whose own lock is lifted by whichever move ends first.
            game.Inside(() => hint.FindAbove<UIButtonController>()!.actionOnHintButtonPressed!()).Frames(1);
            framesOfMovement++;
            Assert.False(IsHinting(game));
        }

        // The lower bound proves that the loop really watched movement; without it, moves that
        // never began would pass. The upper bound catches a piece that stays busy too long.
        Assert.InRange(framesOfMovement, 5, 60);
        Assert.True(IsHinting(game.Tap(Hint)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_child_gets_the_board_only_when_every_shuffle_is_over(int seed)
    {
        using HeadlessGame game = Begin("hard", seed: seed);
        // The looks are taken as soon as the board is playable and again two seconds later. A
        // shuffle still running, or one that starts late, would make them differ.
        string[] shuffled = Looks(game);

        Assert.DoesNotContain(game.Tiles(), tile => IsMoving(tile) || tile.LooksRight());
        game.Wait(2);
        Assert.Equal(shuffled, Looks(game));
    }

    [Fact]
    public void A_solved_piece_can_be_moved_away_and_the_game_waits_for_it()
    {
        using HeadlessGame game = Begin();
        Node[] tiles = game.Tiles();
        game.SolveTiles(tiles[..1], tile => Move(game, tile));

        // The solved piece is moved away again. With the others then solved, the game must notice
        // that this one no longer fits, so a mere count of pieces once solved would end it
        // wrongly.
        Move(game, tiles[0]);
        game.Wait(0.6).SolveTiles(tiles[1..], tile => Move(game, tile)).Wait(3);

        // Three seconds are enough for an ending to be heard, so silence here means that the game
        // is still waiting.
        Assert.DoesNotContain("final", game.Host.Asked("sound"));
        AssertEndedOnce(game.Solve());
    }

    [Theory]
    [InlineData(1, "easy", true)]
    [InlineData(2, "easy", false)]
    [InlineData(3, "medium", true)]
    [InlineData(4, "hard", false)]
    public void A_child_who_touches_everything_at_every_moment_cannot_break_the_game(int seed, string level, bool landscape)
    {
        using HeadlessGame game = Launch(landscape ? Wide : Upright, setup => setup with { Seed = seed }).Play(kind, level);
        // The same seed drives the shuffle and the child, so a failing case can be played again.
        var child = new Random(seed);

        Pester(game, child, seconds: 45);
        game.Wait(3.5);
        // The random play may have solved the puzzle by chance. If not, the pieces must be at
        // rest, a hint must still start, and the puzzle must still be solvable: a lock left behind
        // would fail one of these.
        if (!game.Tiles().All(tile => tile.LooksRight()))
        {
            Assert.DoesNotContain(game.Tiles(), IsMoving);
            Assert.True(IsHinting(game.Tap(Hint)));
            game.Wait(3).SolveTiles(game.Tiles(), tile => Move(game, tile));
        }

        // Goes on touching while the ending is prepared, to show that late taps neither spoil the
        // solved board nor end the game twice.
        Pester(game, child, seconds: 6);

        Assert.All(game.Tiles(), tile => Assert.True(tile.LooksRight()));
        AssertEndedOnce(game.UntilEndShelf());
    }

    [Fact]
    public void Back_leaves_from_the_introduction_a_hint_or_the_ending_and_the_next_game_is_whole()
    {
        using HeadlessGame game = Launch();

        // The three rounds leave during the introduction, during a hint and just after the last
        // move. They share one game, so a leftover of any of them can reach the round that is
        // checked.
        game.Play(kind).Wait(2.5).Back().UntilOriented("ChooseLevel");
        game.Play(kind).UntilPlayable().Tap(Hint).Back().UntilOriented("ChooseLevel");
        game.Play(kind).UntilPlayable().SolveTiles(game.Tiles(), tile => Move(game, tile)).Back().UntilOriented("ChooseLevel");
        // Cleared so that sounds from the abandoned rounds are not counted with those of the final
        // game.
        game.Host.Calls.Clear();

        AssertEndedOnce(game.Play(kind).Solve());
    }

    [Fact]
    public void On_every_screen_the_puzzle_is_in_reach_and_the_framed_picture_clears_the_bar_and_the_shelf()
    {
        foreach (PixelSize screen in SixScreens)
        {
            using HeadlessGame game = Begin(screen: screen, picture: "image-1");
            var glass = new Rect(Vector2.Zero, screen);
            foreach (Node target in game["Board"].Subtree().Where(node => node.Graphic is { TakesHits: true }))
            {
                Rect bounds = target.ScreenBounds;
                Assert.True(glass.Contains(bounds.Min) && glass.Contains(bounds.Max), $"{target} leaves {screen}.");
                // Five points of each target, drawn in by 15 to avoid its edges, must hit that
                // very node. Another node lying over a corner would take the touch there.
                Assert.All(CornersAndCentre(bounds.Grown(-15)), point => Assert.Same(target, game.Stage.Input.HitTest(point)));
            }

            Rect frame = game.Solve().Wait(0.5)["frame-board"].ScreenBounds;

            Assert.Equal(1, game["frame-board"].Image.Alpha);
            // The frame and the picture are placed separately, so their centres may differ by less
            // than one unit.
            Assert.True(Vector2.Distance(frame.Centre, game["Main-image-animation"].ScreenBounds.Centre) < 1);
            Assert.True(glass.Contains(frame.Min) && glass.Contains(frame.Max), $"The frame leaves {screen}.");
            Assert.False(frame.Overlaps(game["shelf"].ScreenBounds), $"The shelf covers the frame on {screen}.");
            // The popup's buttons are left out because they are not part of the bar. Shrinking the
            // frame by 12 lets a button touch its outer edge.
            Assert.All(game["Game-UI-component"].Subtree().Where(node => node.IsLive && node.TryGet<Button>() is not null)
                    .Except(game["mechanic-popup"].Subtree()),
                key => Assert.False(key.ScreenBounds.Overlaps(frame.Grown(-12)), $"{key} is in the way on {screen}."));
        }
    }

    [Fact]
    public void The_frame_s_large_art_is_decoded_off_the_frame_loop_before_it_fades_in()
    {
        using HeadlessGame game = Begin();
        Node frame = game.MakeEveryMove().Until(() => game.Find("frame-board") is not null)["frame-board"];
        Texture art = frame.Image.Sprite!.Texture;

        // Waits for whichever comes first, decoded pixels at full or half size or the start of the
        // fade. An alpha of 0 afterwards means that decoding won.
        game.Until(() => game.Inside(() => art.HasPixelsAtHand || art.HasHalfAtHand) || frame.Image.Alpha > 0);
        Assert.Equal(0, frame.Image.Alpha);
    }

    /// <summary>
    /// The tag sits on a layer of the tile and not on the tile itself, so the children are
    /// searched.
    /// </summary>
    protected static bool IsMoving(Node tile) => tile.Children.Any(layer => layer.Tag == "busy-object");

    /// <summary>
    /// The fields are looked up by name, so renaming one in a board would not fail to compile but
    /// would change this answer. Either sign counts as a running hint.
    /// </summary>
    protected static bool IsHinting(HeadlessGame game) =>
        game["Board"].Field("isHintPlaying") is true || game["Board"].Field("canHintPlay") is false;

    protected static int TimesHeard(HeadlessGame game, string sound) => game.Host.Asked("sound").Count(heard => heard == sound);

    /// <summary>The decoys on the board: for each face of the stacks, the pictures that it is cut from.</summary>
    protected static string[][] DecoyLayers(HeadlessGame game) =>
    [
        .. game.Tiles().SelectMany(tile => tile["part"].Children).Where(face => face.Name != "Image-1").GroupBy(face => face.Name)
            .Select(layer => layer.Select(face => face.Image.Sprite!.Texture.Name).Distinct().ToArray()),
    ];

    /// <summary>
    /// Returns once the board accepts touches. The fixed default seed makes shuffles repeatable,
    /// and the caller disposes of the game.
    /// </summary>
    protected HeadlessGame Begin(string level = "easy", PixelSize? screen = null, int seed = 1, string picture = "pets-1") =>
        Launch(screen, setup => setup with { Seed = seed }).Play(kind, level, picture).UntilPlayable();

    /// <summary>
    /// One step with one tile. It does not wait for the movement to end, which the tests of
    /// overlapping moves depend on.
    /// </summary>
    protected virtual void Move(HeadlessGame game, Node tile) => game.Tap(tile);

    /// <summary>
    /// Expects the picture pets-1 and a single finished game, so it does not suit a test that plays
    /// another picture or finishes twice.
    /// </summary>
    protected void AssertEndedOnce(HeadlessGame game)
    {
        // The wait lets the ending's sounds come, and gives a mistaken second ending time to show
        // itself.
        game.Wait(3);
        Assert.Equal((1, 1), (TimesHeard(game, "final"), TimesHeard(game, "fanfars")));
        Assert.Equal(("pets-1", "pets-1"), (game.Settings.GetString(kind), game.Settings.GetString("key-completed-images")));
        Assert.Equal(1, game.Settings.GetInt("games-played"));
        ReportedEvent finish = Assert.Single(game.Events(), reported => reported.ObjectType == "finish");
        Assert.Equal($"scene scene_game finish game mechanic={kind}", finish.ToString());
    }

    private static Vector2[] CornersAndCentre(Rect area) =>
        [area.Centre, area.Min, area.Max, area.Min.WithX(area.Max.X), area.Min.WithY(area.Max.Y)];

    /// <summary>
    /// Describes each tile as text so that two moments can be compared exactly. Tiles with a main
    /// face are told by angles and scale, the others by the name and place of the face on show.
    /// </summary>
    private static string[] Looks(HeadlessGame game) =>
    [
        .. game.Tiles().Select(tile => tile.Find("main") is { } main
            ? $"{main.Angle} {main.Scale} {tile["shadow"].Angle}"
            : $"{tile.ShownFace().Name} {tile.ShownFace().ScreenBounds}"),
    ];

    /// <summary>Compares what is drawn with the picture itself, at points that lie on no seam of any level.</summary>
    private static void AssertShowsThePicture(HeadlessGame game)
    {
        using SKBitmap screen = game.Draw();
        using var picture = SKBitmap.FromImage(game.Inside(() => Constants.activeAssetBundle!.Image).Texture.Pixels);
        // Seams of a 900-wide picture lie at multiples of 450, 300, 225, 180 or 150, depending on
        // the number of pieces. Each value here is at least 35 from all of them, and the eight
        // give 64 points.
        int[] lines = [60, 110, 260, 410, 490, 640, 790, 840];
        int alike = lines.SelectMany(x => lines.Select(y => (x, y))).Count(point =>
        {
            // Picture points count from the top left and board points from the middle, upwards:
            // (60, 60) becomes (-390, 390). ToScreen then places it on the stage, and Flip turns
            // it into a bitmap row.
            Vector2 seen = game.Flip(Vector2.Transform(new Vector2(point.x - 450, 450 - point.y), game["Board"].ToScreen));
            (SKColor a, SKColor b) = (screen.GetPixel((int)seen.X, (int)seen.Y), picture.GetPixel(point.x, point.y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 40;
        });

        // A few points fall on outlines, where half a pixel changes the colour.
        Assert.InRange(alike, 56, 64);
    }

    private static void Pester(HeadlessGame game, Random child, double seconds)
    {
        Node[] tiles = game.Tiles();
        Node[] targets = [.. game["Board"].Subtree().Where(node => node.Graphic is { TakesHits: true })];
        // Stops early once the end canvas begins to show, so that the taps do not press its
        // buttons and leave the game.
        for (double end = game.Stage.Time + seconds; game.Stage.Time < end && game["Game-End-Canvas"].Alpha == 0;)
        {
            Vector2 somewhere = game.CentreOf(targets[child.Next(targets.Length)]);
            Vector2 elsewhere = game.CentreOf(game["Board"]) + new Vector2(child.Next(-400, 400), child.Next(-400, 400));
            // Of twelve equal draws, five are plain taps, two are swipes and two are pauses of up
            // to 19 frames. One presses a finger down and sends the game to the background without
            // lifting it, which tests that an unfinished touch is let go.
            _ = child.Next(12) switch
            {
                0 => game.Tap(Hint),
                1 => game.Drag(somewhere, elsewhere),
                2 => game.Down(somewhere).Background().Foreground(),
                3 or 4 => game.Frames(child.Next(20)),
                5 or 6 => game.Swipe(tiles[child.Next(tiles.Length)], child.Next(2) == 0 ? 150 : -150),
                _ => game.Tap(somewhere),
            };

            // Now and then the device stalls, and waits that should end together do not.
            game.Stage.Tick(child.Next(4) == 0 ? child.NextDouble() / 10 : 0.001);
        }
    }
}
