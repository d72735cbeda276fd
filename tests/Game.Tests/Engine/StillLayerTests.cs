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
            using var fresh = new SKBitmap(200, 120, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var freshCanvas = new SKCanvas(fresh);
            for (int frame = 0; frame < 7; frame++)
            {
                piece.X -= 5;
                (frame == 6 ? change : null)?.Invoke();
                DrawLetterboxed(game, window.Canvas);
            }

            DrawLetterboxed(game, freshCanvas);
            using SKPixmap shown = window.PeekPixels();
            Assert.True(shown.GetPixelSpan().SequenceEqual(fresh.Bytes), $"After a change of {what}.");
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
            using var fresh = new SKBitmap(200, 120, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var freshCanvas = new SKCanvas(fresh))
            {
                DrawLetterboxed(game, freshCanvas);
            }

            using SKPixmap shown = window.PeekPixels();
            Assert.True(shown.GetPixelSpan().SequenceEqual(fresh.Bytes), $"After {changes.Last(change => change.Frame < frame).What}.");
        }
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

    private static void DrawLetterboxed(HeadlessGame game, SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(0.1f, 0.1f, 4, 6));
        game.Stage.Draw(canvas);
    }
}
