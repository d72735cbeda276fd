/*
 * Checks that a node painted once into a picture, and then drawn from it, looks the same as its
 * subtree drawn node by node. Both tests show the same card, draw the screen with DrawsAsOne on
 * and then off, and count the pixels that differ. The drawing without the picture is the measure
 * of what is right. One test changes the card step by step to catch a stale picture, the other
 * lowers the detail of the picture.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class OnePictureTests
{
    [Fact]
    public void A_subtree_drawn_as_one_picture_shows_every_change_as_if_drawn_apart()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(Card));
        game.Frames(2);
        Node card = game["test-card"];
        // A picture squeezed one way is resampled, which may shift its smoothed edges, but no more than that.
        const int Edges = 200;
        (string What, Action Change, int Allowed)[] changes =
        [
            ("nothing", () => { }, 0),
            ("a tint inside", () => card["test-face"].Image.Color = Paints.Leaf, 0),
            ("a child that shows", () => card["test-badge"].IsActive = true, 0),
            ("a child that moves", () => card["test-badge"].X -= 60, 0),
            ("a child that goes", () => card["test-stripe"].IsActive = false, 0),
            ("the whole moving", () => card.X += 120, 0),
            ("the whole growing", () => card.Scale = new Vector2(1.5f), 0),
            ("the whole turning", () => card.Yaw = 50, Edges),
        ];

        // The changes pile up on one card, so their order matters: the badge has to be shown
        // before its move can be seen, and the turn is applied to a card already moved and grown.
        foreach ((string what, Action change, int allowed) in changes)
        {
            using SKBitmap before = DrawQuarter(game);
            change();
            // The first drawing after a change catches a picture that is out of date; the one from
            // DrawQuarter comes after three more and catches a picture wrongly painted anew.
            game.Frames(2);
            using SKBitmap changing = DrawOnce(game);
            using SKBitmap asOne = DrawQuarter(game);
            card.DrawsAsOne = false;
            using SKBitmap apart = DrawQuarter(game);
            // Switched back on so that the next round starts from a card drawn as one picture
            // again.
            card.DrawsAsOne = true;

            Assert.True(Pixels.Differing(changing, apart) <= allowed, $"Just after {what}, the screen is not what the subtree shows.");
            Assert.True(Pixels.Differing(asOne, apart) <= allowed, $"After {what}, the picture is not what the subtree shows.");
            // Guards the test itself: a change that cannot be seen would pass the two checks above
            // without proving anything.
            Assert.True(what == "nothing" || Pixels.Differing(before, apart) > 0, $"The change of {what} shows nothing.");
        }
    }

    [Fact]
    public void A_picture_painted_at_half_the_detail_shows_the_subtree_in_its_place_with_softer_edges()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(Card));
        Node card = game["test-card"];
        card.X += 120;
        card.PictureDetail = 0.5f;

        using SKBitmap coarse = DrawQuarter(game);
        card.DrawsAsOne = false;
        using SKBitmap apart = DrawQuarter(game);

        // Only the edges of the card and of what is on it soften: a few pixels along each, of the thousands it covers.
        int differing = Pixels.Differing(coarse, apart);
        // At a quarter of its size the card covers about 100 by 80, or 8000 pixels, so 1200 is
        // some 15 percent. No difference at all would mean that the lower detail had no effect.
        Assert.True(differing is > 0 and < 1200, $"{differing} pixels differ.");
    }

    /// <summary>
    /// The badge starts inactive so that showing it is a change.
    /// </summary>
    private static Node[] Card() =>
    [
        ScreenCanvas("Test-canvas",
            Sheet("bg", Paints.Sky),
            Shape("test-card", Paints.Paper, 40).Sized(400, 320).At(-200, 0).AsOnePicture().Holding(
                Shape("test-face", Paints.Coral, 24).Filling(40),
                Sheet("test-stripe", Paints.Sun).Along(Anchor.Bottom, 60),
                Disc("test-badge", Paints.Rose, 80).At(Anchor.TopRight, -40, -40).Inactive())),
    ];

    /// <summary>Draws the screen at a quarter of its size, as a small window would, once it has held still.</summary>
    private static SKBitmap DrawQuarter(HeadlessGame game)
    {
        // Three drawings are thrown away so that the fourth shows what is drawn once nothing
        // changes any more.
        for (int frame = 0; frame < 3; frame++)
        {
            DrawOnce(game).Dispose();
        }

        return DrawOnce(game);
    }

    private static SKBitmap DrawOnce(HeadlessGame game)
    {
        // The caller owns the bitmap and disposes it.
        var bitmap = new SKBitmap(game.Stage.Screen.Width / 4, game.Stage.Screen.Height / 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // The stage draws in full screen units, so the canvas shrinks them to fit the smaller
        // bitmap.
        canvas.Scale(0.25f);
        game.Stage.Draw(canvas);
        return bitmap;
    }
}
