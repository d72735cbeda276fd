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

        // The bar's buttons are painted as pictures a few at a frame; until then they are drawn a little differently.
        using (var settling = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888)))
        {
            for (int frame = 0; frame < 12; frame++)
            {
                DrawLetterboxed(game, settling.Canvas);
            }
        }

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

    private static void DrawLetterboxed(HeadlessGame game, SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(0.1f, 0.1f, 4, 6));
        game.Stage.Draw(canvas);
    }
}
