using SkiaSharp;

namespace RoraVerorid.Tests;

public class StillLayerTests
{
    [Fact]
    public void A_window_that_keeps_what_stands_still_shows_the_same_as_one_drawn_afresh()
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        Node piece = game.NextPiece();
        (string What, Action Change)[] changes =
        [
            ("nothing", () => { }),
            ("a tint", () => game["desk"].Image.Color = Paints.Coral),
            ("a parent's place", () => game["Board"].X += 30),
            ("a graphic that leaves", () => game["main-image"].IsActive = false),
            ("the drawing order", () => game["desk"].MoveToFront()),
        ];
        game.PickUp(piece).Wait(0.5);

        Settle(game);

        foreach ((string what, Action change) in changes)
        {
            using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
            for (int frame = 0; frame < 7; frame++)
            {
                piece.X -= 5;
                (frame == 6 ? change : null)?.Invoke();
                DrawLetterboxed(game, window.Canvas);
            }

            AssertLooksAsDrawnAfresh(game, window, $"After a change of {what}.");
        }
    }

    [Fact]
    public void A_card_that_moves_under_a_bar_that_is_kept_still_shows_the_same_as_when_drawn_afresh()
    {
        using HeadlessGame game = Launch().Play("flip", "hard").UntilPlayable();
        Node card = game["card-5"];
        (int Frame, string What, Action Change)[] changes =
        [
            (0, "the start", () => { }),
            (10, "a tint in front of the card", () => game["hint-button"].Image.Color = Paints.Coral),
            (20, "the card's going under the bar", () => card.Y += 700),
            (30, "the card's leaving the bar again", () => card.Y -= 700),
            (40, "nothing", () => { }),
        ];
        Settle(game);
        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        for (int frame = 0; frame < 50; frame++)
        {
            card.Yaw += 3;
            changes.FirstOrDefault(change => change.Frame == frame).Change?.Invoke();
            DrawLetterboxed(game, window.Canvas);
            if (frame % 10 != 9)
            {
                continue;
            }

            // The window starts afresh after a drawing elsewhere, and has kept what stood still again well before this.
            AssertLooksAsDrawnAfresh(game, window, $"After {changes.Last(change => change.Frame < frame).What}.");
        }
    }

    [Fact]
    public void Cards_that_start_and_stop_turning_in_any_order_leave_the_window_as_when_drawn_afresh()
    {
        using HeadlessGame game = Launch().Play("flip", "hard").UntilPlayable();
        // Each card turns by the degrees given in each frame from the first given to the last; then the board is looked at.
        (string What, (int Card, int From, int To, float By)[] Turns)[] cases =
        [
            ("a card that starts turning", [(5, 8, 16, 10)]),
            ("a card that comes to rest", [(5, 0, 8, 10)]),
            ("cards that come to rest out of order", [(9, 0, 6, 10), (2, 0, 7, 10), (12, 0, 9, 10)]),
            ("a card that turns back to where it was", [(7, 6, 8, 10), (7, 9, 11, -10)]),
            ("a card that starts as another comes to rest", [(3, 0, 9, 10), (14, 9, 16, 10)]),
        ];
        Settle(game);

        foreach ((string what, (int Card, int From, int To, float By)[] turns) in cases)
        {
            using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
            for (int frame = 0; frame <= 16; frame++)
            {
                foreach ((int card, _, _, float by) in turns.Where(turn => frame >= turn.From && frame <= turn.To))
                {
                    game[$"card-{card}"].Yaw += by;
                }

                DrawLetterboxed(game, window.Canvas);
            }

            AssertLooksAsDrawnAfresh(game, window, $"After {what}.");
        }
    }

    [Fact]
    public void A_graphic_that_comes_and_goes_leaves_those_drawn_after_it_in_the_picture()
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        Node piece = game.NextPiece();

        // Something on the board, drawn before the bar, and something still on the bar that counts how often it is drawn.
        (Node comesAndGoes, Func<int> draws) = game.Inside(() =>
        {
            Node shown = new Node("comes-and-goes").With(new Image { Color = Paints.Sun }).Sized(40);
            shown.SetParent(game["Board"]);
            var counter = new CountingGraphic();
            new Node("counter").With(counter).Sized(40).At(Anchor.TopLeft, 20, -20).SetParent(game["header"]);
            return (shown, (Func<int>)(() => counter.Draws));
        });
        game.PickUp(piece).Wait(0.5);
        Settle(game);

        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        int before = draws();
        for (int frame = 0; frame < 32; frame++)
        {
            piece.X -= 5;
            comesAndGoes.IsActive = frame % 4 < 2;
            DrawLetterboxed(game, window.Canvas);
        }

        // It is painted into the picture again now and then, as the picture is mended near it, but not in most frames.
        Assert.True(draws() - before < 8, $"A graphic that stood still was drawn {draws() - before} times in 32 frames.");
        AssertLooksAsDrawnAfresh(game, window, "After a graphic came and went.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sheet_that_comes_to_rest_in_front_of_the_picture_is_painted_over_it_and_what_lies_under_it_is_left_alone(
        bool withSomethingBehindComingToRest)
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        (Node sheet, Node behind, Func<int> draws) = game.Inside(() =>
        {
            var counter = new CountingGraphic();
            new Node("counter").With(counter).Sized(40).At(Anchor.TopLeft, 20, -20).SetParent(game["header"]);
            Node mover = new Node("mover").With(new Image { Color = Paints.Sun }).Sized(60);
            mover.SetParent(game["Board"]);
            Node dimmer = new Node("dimmer").With(new Image { Color = Color.Black.WithAlpha(0) }).Filling();
            dimmer.SetParent(game["header"].Parent!);
            return (dimmer, mover, (Func<int>)(() => counter.Draws));
        });
        Settle(game);

        // The sheet fades in; as it does, something on the board, far from the counter, moves and stops with it.
        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        for (int frame = 0; frame < 10; frame++)
        {
            sheet.Image.Color = Color.Black.WithAlpha(0.05f * frame);
            behind.X += withSomethingBehindComingToRest ? 4 : 0;
            DrawLetterboxed(game, window.Canvas);
        }

        int before = draws();
        for (int frame = 0; frame < 10; frame++)
        {
            DrawLetterboxed(game, window.Canvas);
        }

        Assert.Equal(0, draws() - before);
        AssertLooksAsDrawnAfresh(game, window, "After a sheet came to rest in front.");
    }

    [Fact]
    public void A_few_still_graphics_that_cover_more_than_the_window_are_kept_as_a_picture_while_one_in_front_changes()
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        (Node changing, Func<int> draws) = game.Inside(() =>
        {
            // A solid sheet in front of all hides the screen, so that only a backdrop, a board and what changes are seen.
            Node front = game.Stage.Add(Widgets.ScreenCanvas("in-front").Layered(5000));
            new Node("cover").With(new Image { Color = Paints.Paper }).Filling().SetParent(front);
            var backdrop = new CountingGraphic();
            new Node("backdrop").With(backdrop).Filling().SetParent(front);
            new Node("board").With(new CountingGraphic()).Sized(900).SetParent(front);
            Node card = new Node("card").With(new Image { Color = Paints.Sun }).Sized(200);
            card.SetParent(front);
            return (card, (Func<int>)(() => backdrop.Draws));
        });
        Settle(game);

        // A new window starts afresh: what stands still settles, holds, and is painted.
        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        for (int frame = 0; frame < 8; frame++)
        {
            DrawLetterboxed(game, window.Canvas);
        }

        int before = draws();
        for (int frame = 0; frame < 10; frame++)
        {
            changing.Yaw += 5;
            DrawLetterboxed(game, window.Canvas);
        }

        // Once, as the picture is mended where the card had been at rest.
        Assert.Equal(1, draws() - before);
        AssertLooksAsDrawnAfresh(game, window, "After a card turned in front of a backdrop.");
    }

    // As in a gallery that starts to scroll, most of the screen starts moving, and a little more a frame later; as a popup
    // in front of all starts to go, all that it covers stays as it is.
    [Theory]
    [InlineData(false, "on the window", "on the window", "on the window", "into the picture", "kept")]
    [InlineData(true, "into the picture", "kept", "kept", "kept", "kept")]
    public void A_picture_that_most_of_the_screen_leaves_is_painted_again_once_what_stays_still_has_held_or_at_once_behind_a_popup(
        bool isInFront, params string[] expected)
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        (Node large, Node small, List<nint> drawnOn) = game.Inside(() =>
        {
            Node front = game.Stage.Add(Widgets.ScreenCanvas("in-front").Layered(5000));
            new Node("cover").With(new Image { Color = Paints.Paper }).Filling().SetParent(front);
            var backdrop = new CountingGraphic();
            new Node("backdrop").With(backdrop).Filling().SetParent(front);
            new Node("board").With(new CountingGraphic()).Sized(900).At(Anchor.TopLeft, 500, -500).SetParent(front);
            Node large = new Node("large").With(new Image { Color = Paints.Sun }).Sized(1400, 1000);
            Node small = new Node("small").With(new Image { Color = Paints.Sky }).Sized(100).At(Anchor.TopLeft, 80, -80);
            foreach (Node node in isInFront ? [small, large] : new[] { large, small })
            {
                node.SetParent(front);
            }

            return (large, small, backdrop.DrawnOn);
        });
        Settle(game);

        // A new window starts afresh: what stands still settles, holds, and is painted.
        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        for (int frame = 0; frame < 8; frame++)
        {
            DrawLetterboxed(game, window.Canvas);
        }

        int before = drawnOn.Count;
        var seen = new List<string>();
        for (int frame = 0; frame < expected.Length; frame++)
        {
            large.X += 5;
            small.X += frame >= 1 && !isInFront ? 5 : 0;
            DrawLetterboxed(game, window.Canvas);
            seen.Add(drawnOn.Count == before ? "kept"
                : drawnOn[before..].All(canvas => canvas == window.Canvas.Handle) ? "on the window"
                : "into the picture");
            before = drawnOn.Count;
        }

        // Drawn as it is while what stands still changes, and for the frames that it must hold; then painted, and kept.
        Assert.Equal(expected, seen);
        AssertLooksAsDrawnAfresh(game, window, "After most of the screen started moving.");
    }

    // A tile given other pictures again and again, as a carousel of categories spins past, stays out of the picture for a
    // while once it rests; a graphic that comes to rest after moving joins it as soon as it has settled.
    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 3)]
    public void A_graphic_that_has_changed_where_it_stands_waits_longer_to_join_the_picture_again(bool inPlace, int framesApart)
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        (Graphic tile, List<nint> drawnOn) = game.Inside(() =>
        {
            var counter = new CountingGraphic();
            new Node("tile").With(counter).Sized(120).At(Anchor.TopLeft, 60, -60).SetParent(game["Board"]);
            return ((Graphic)counter, counter.DrawnOn);
        });
        Settle(game);
        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        for (int frame = 0; frame < 8; frame++)
        {
            DrawLetterboxed(game, window.Canvas);
        }

        if (inPlace)
        {
            tile.Color = Paints.Leaf;
        }
        else
        {
            tile.Node.X += 40;
        }

        var drawnOnTheWindow = new List<bool>();
        for (int frame = 0; frame < 20; frame++)
        {
            int before = drawnOn.Count;
            DrawLetterboxed(game, window.Canvas);
            drawnOnTheWindow.Add(drawnOn.Count > before && drawnOn[^1] == window.Canvas.Handle);
        }

        Assert.Equal(Enumerable.Range(0, 20).Select(frame => frame < framesApart), drawnOnTheWindow);
        AssertLooksAsDrawnAfresh(game, window, $"After a tile that {(inPlace ? "changed" : "moved")} came to rest.");
    }

    // A tile given another picture where it stands, as a gallery's are when it turns to another category, joins the still
    // picture as it is drawn; painting it as well would cost a surface of its own. One that moves is painted, to be carried.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(5f, true)]
    public void A_picture_that_changes_where_it_stands_is_left_to_the_still_picture_and_one_that_moves_is_painted(
        float step, bool isPaintedApart)
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();
        (Node tile, List<nint> tileDrawnOn, List<nint> stillDrawnOn) = game.Inside(() =>
        {
            var inTile = new CountingGraphic();
            Node tile = Shape("tile", Paints.Sky, 20).Sized(120).AsOnePicture()
                .Holding(new Node("in-tile").With(inTile).Sized(60));
            new Node("row", tile).Sized(120).At(Anchor.TopLeft, 60, -60).SetParent(game["Board"]);
            var still = new CountingGraphic();
            new Node("still").With(still).Sized(60).At(Anchor.BottomRight, -60, 60).SetParent(game["Board"]);
            return (tile, inTile.DrawnOn, still.DrawnOn);
        });
        Settle(game);

        // A new window starts afresh: what stands still settles, holds, and is painted, the counter far from the tile too.
        using var window = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        int stillBefore = stillDrawnOn.Count;
        for (int frame = 0; frame < 8; frame++)
        {
            DrawLetterboxed(game, window.Canvas);
        }

        int before = tileDrawnOn.Count;
        tile.Image.Color = Paints.Leaf;
        for (int frame = 0; frame < 10; frame++)
        {
            tile.Parent!.X += step;
            DrawLetterboxed(game, window.Canvas);
        }

        // Drawn apart, the tile's inside is drawn on the window or into the still picture; painted, on a surface of its own.
        HashSet<nint> known = [window.Canvas.Handle, .. stillDrawnOn[stillBefore..]];
        Assert.True(known.Count > 1, "The still picture was not painted.");
        Assert.Equal(isPaintedApart, tileDrawnOn[before..].Any(canvas => !known.Contains(canvas)));
        AssertLooksAsDrawnAfresh(game, window, $"After a tile that moved by {step} a frame changed.");
    }

    // The bar's buttons are painted as pictures a few at a frame; until then they are drawn a little differently.
    private static void Settle(HeadlessGame game)
    {
        using var settling = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888));
        for (int frame = 0; frame < 12; frame++)
        {
            DrawLetterboxed(game, settling.Canvas);
        }
    }

    // Where a picture is mended in part, an image scaled across the mend's edge may come out a shade different there: the
    // graphics library samples an image drawn under a clip a little differently next to the clip's edge. How much depends on
    // where the edges fall; a few levels of 255, at most, have been seen.
    private static void AssertLooksAsDrawnAfresh(HeadlessGame game, SKSurface window, string after)
    {
        using var fresh = new SKBitmap(200, 120, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var freshCanvas = new SKCanvas(fresh))
        {
            DrawLetterboxed(game, freshCanvas);
        }

        using SKPixmap shown = window.PeekPixels();
        ReadOnlySpan<byte> seen = shown.GetPixelSpan(), expected = fresh.GetPixelSpan();
        int worst = 0;
        for (int i = 0; i < seen.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(seen[i] - expected[i]));
        }

        Assert.True(worst <= 4, $"{after} A pixel differs by {worst}.");
    }

    private static void DrawLetterboxed(HeadlessGame game, SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(0.1f, 0.1f, 4, 6));
        game.Stage.Draw(canvas);
    }
}
