using SkiaSharp;

namespace RoraVerorid.Tests;

public class PaintAheadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_out_of_sight_that_paints_ahead_is_readied_a_picture_a_frame_and_comes_into_view_as_painted(bool ahead)
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(() =>
        [
            ScreenCanvas("screen", Sheet("ground", Paints.Paper),
                Shape("on-screen", Paints.Sky, 20).Sized(100).At(Anchor.TopLeft, 80, -80).AsOnePicture().Inactive()),
        ])).Frames(2);

        // A card far to the right of the screen, with two pictures and a text outside them.
        (Node card, Func<(int Left, int Right, bool Text)> readied) = game.Inside(() =>
        {
            (CountingGraphic left, CountingGraphic right) = (new(), new());
            var text = new Label { Text = "Ready before it is seen.", FontSize = 60 };
            Node card = new Node("card",
                    new Node("left").With(left).Sized(200).At(-150, 0).AsOnePicture(),
                    new Node("right").With(right).Sized(200).At(150, 0).AsOnePicture(),
                    new Node("text").Sized(600, 100).At(0, 200).With(text))
                .Sized(700, 500).At(5000, 0);
            card.PaintsAhead = ahead;
            card.SetParent(game["screen"]);
            return (card, (Func<(int, int, bool)>)(() => (left.Draws, right.Draws, text.IsLaidOut)));
        });
        game.Frames(1);

        // The first frame paints no pictures; the second paints one of its own, which leaves no room for the card's.
        var seen = new List<(int Left, int Right, bool Text)>();
        for (int frame = 0; frame < 5; frame++)
        {
            using SKBitmap shot = game.Draw();
            seen.Add(readied());
            Assert.True(Roses(shot) == 0, "Something of the card shows while it is out of sight.");
            if (frame == 0)
            {
                game["screen"]["on-screen"].IsActive = true;
            }
        }

        (int, int, bool)[] expected = ahead
            ? [(0, 0, false), (0, 0, false), (1, 0, false), (1, 1, false), (1, 1, true)]
            : [(0, 0, false), (0, 0, false), (0, 0, false), (0, 0, false), (0, 0, false)];
        Assert.Equal(expected, seen);

        // Come into view, it is drawn from the pictures as they were painted.
        card.X = 0;
        game.Frames(1);
        using SKBitmap inView = game.Draw();
        Assert.Equal((1, 1, true), readied());
        Vector2 middle = game.CentreOf(game["left"]);
        Assert.Equal((SKColor)Paints.Rose, inView.GetPixel((int)middle.X, (int)middle.Y));
    }

    [Fact]
    public void A_scroll_view_paints_its_content_out_of_sight_ahead_while_it_moves_and_not_at_rest_nor_under_a_drag_that_leaves_it()
    {
        using HeadlessGame game = Launch();
        Func<int> draws = game.Inside(() =>
        {
            var below = new CountingGraphic();
            game.Show(() =>
            [
                ScreenCanvas("screen", Sheet("ground", Paints.Paper),
                    new Node("viewport", new Node("content",
                            new Node("below").With(below).Sized(200).At(Anchor.Top, 0, -game.Stage.Screen.Height - 400)
                                .AsOnePicture())
                        .Along(Anchor.Top, 0).As(out Node content))
                    .Filling().TakingHits().With(new ScrollView { Content = content, ScrollsVertically = true })),
            ]);
            return (Func<int>)(() => below.Draws);
        });
        game["content"].Height = 3 * game.Stage.Screen.Height;

        DrawFrames(game, 20);
        Assert.Equal(0, draws());

        // A drag across a view that scrolls only up and down leaves the content where it is, and paints nothing ahead.
        Vector2 middle = (Vector2)game.Stage.Screen / 2;
        game.Down(middle).Move(middle - new Vector2(100, 0)).Move(middle - new Vector2(300, 0));
        DrawFrames(game, 10);
        game.Up();
        DrawFrames(game, 10);
        Assert.Equal(0, draws());

        // One notch takes the content a little way up, and the picture below stays out of sight.
        float top = game["below"].ScreenBounds.Max.Y;
        game.Move((Vector2)game.Stage.Screen / 2).Wheel(-1);
        DrawFrames(game, 30);
        Assert.True(game["below"].ScreenBounds.Max.Y > top, "The content did not move.");
        Assert.True(game["below"].ScreenBounds.Max.Y < 0, "The picture below came into sight.");
        Assert.Equal(1, draws());
    }

    // On a screen that keeps what stands still, a picture on screen that changes where it stands is left to that; one out
    // of sight is not kept there, and is readied again.
    [Fact]
    public void A_card_out_of_sight_whose_picture_changes_where_it_stands_is_painted_again_ahead()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(() =>
        [
            ScreenCanvas("screen", [Sheet("ground", Paints.Paper),
                .. Enumerable.Range(0, 12).Select(i => Disc($"dot-{i}", Paints.Sky, 40).At(Anchor.TopLeft, 60 + (80 * i), -60))]),
        ])).Frames(2);
        (Graphic inside, Func<int> draws) = game.Inside(() =>
        {
            var inside = new CountingGraphic();
            Node card = new Node("card", new Node("inside").With(inside).Sized(200).AsOnePicture()).Sized(300).At(5000, 0);
            card.PaintsAhead = true;
            card.SetParent(game["screen"]);
            return ((Graphic)inside, (Func<int>)(() => inside.Draws));
        });
        // Drawn into a window's surface, which the picture of what stands still needs.
        using var window = SKSurface.Create(new SKImageInfo(game.Stage.Screen.Width / 4, game.Stage.Screen.Height / 4));
        DrawFrames(game, 6, window);
        int painted = draws();
        Assert.True(painted > 0, "The card was not readied.");

        inside.Color = Paints.Leaf;
        DrawFrames(game, 6, window);
        Assert.True(draws() > painted, "The card's changed picture was not readied again.");
    }

    private static void DrawFrames(HeadlessGame game, int count, SKSurface window)
    {
        for (int frame = 0; frame < count; frame++)
        {
            game.Frames(1);
            window.Canvas.Clear();
            window.Canvas.SetMatrix(SKMatrix.CreateScale(0.25f, 0.25f));
            game.Stage.Draw(window.Canvas);
        }
    }

    private static void DrawFrames(HeadlessGame game, int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            game.Frames(1).Draw().Dispose();
        }
    }

    private static int Roses(SKBitmap shot) => shot.Pixels.Count(pixel => pixel == Paints.Rose);
}
