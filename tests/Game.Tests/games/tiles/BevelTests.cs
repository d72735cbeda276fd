/*
 * Draws four tiles on an even sky and checks the rim of a turning tile, both its pixels and how
 * long its shared picture is held. Board builds the scene and Draw advances a frame and renders
 * it. Bevel.PicturesHeld is read after a frame, since a change of Yaw or a destroyed tile shows in
 * the count only then.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class BevelTests
{
    [Fact]
    public void A_turning_rim_shows_as_the_upright_one_squashed_and_the_tiles_of_a_board_share_one_picture_of_it()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(Board));
        Node[] tiles = [.. Enumerable.Range(0, 4).Select(place => game[$"test-tile-{place}"])];
        using SKBitmap upright = Draw(game);
        // The boxes are taken while the tiles are upright, since the expected picture is built
        // from their full squares.
        Rect[] boxes = [.. tiles.Select(tile => tile.ScreenBounds)];

        foreach (Node tile in tiles)
        {
            tile.Yaw = 70;
        }

        using SKBitmap turning = Draw(game);
        Assert.Equal(1, game.Inside(() => Bevel.PicturesHeld));

        // The sky is even, so the upright tile's square, squeezed about its middle, is what the turning one should show.
        using SKBitmap expected = upright.Copy();
        using (var canvas = new SKCanvas(expected))
        {
            // A turn of 70 degrees about the upright axis leaves cos 70, about 0.34, of the width
            // and the whole height.
            float squeeze = MathF.Cos(float.DegreesToRadians(70));
            foreach (Rect box in boxes)
            {
                var square = SKRect.Create(box.X, game.Stage.Screen.Height - box.Max.Y, box.Width, box.Height);
                using var sky = new SKPaint { Color = Paints.Sky };
                // The upright tile is painted over first, or its sides would remain visible around
                // the narrower copy.
                canvas.DrawRect(square, sky);
                // Half the lost width comes off either side, which keeps the middle in place: a
                // square 260 wide loses about 85.5 on each side and becomes about 89 wide.
                SKRect squeezed = SKRect.Inflate(square, -square.Width * (1 - squeeze) / 2, 0);
                using var image = SKImage.FromBitmap(upright);
                canvas.DrawImage(image, square, squeezed, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }

        // Resampled, the rim's smoothed edges soften a little; a rim missing, misplaced or of another size differs by twice that.
        int worst = Pixels.Worst(turning, expected);
        Assert.True(worst <= 64, $"A pixel differs by {worst} of 255.");

        // Three tiles still turn and need the picture, so it must stay; it goes only when the last
        // is upright and a frame has been drawn.
        tiles[0].Yaw = 0;
        Draw(game).Dispose();
        Assert.Equal(1, game.Inside(() => Bevel.PicturesHeld));
        foreach (Node tile in tiles)
        {
            tile.Yaw = 0;
        }

        Draw(game).Dispose();
        Assert.Equal(0, game.Inside(() => Bevel.PicturesHeld));
    }

    [Fact]
    public void The_picture_of_a_rim_goes_with_the_last_tile_that_shows_it()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(Board));
        game["test-tile-0"].Yaw = 45;
        Draw(game).Dispose();
        Assert.Equal(1, game.Inside(() => Bevel.PicturesHeld));

        // Destroying the turning tile, without setting it upright first, must release the picture
        // too.
        game.Inside(() => game["test-tile-0"].Destroy());
        game.Frames(1);
        Assert.Equal(0, game.Inside(() => Bevel.PicturesHeld));
    }

    /// <summary>
    /// The centres are 320 apart and the tiles 260 wide, so gaps of 60 keep one tile's square out
    /// of the next when the expected picture is painted.
    /// </summary>
    private static Node[] Board() =>
    [
        ScreenCanvas("Test-canvas",
            [
                Sheet("bg", Paints.Sky),
                .. Enumerable.Range(0, 4).Select(place =>
                    new Node($"test-tile-{place}", TileLook.Volume("test-volume", alpha: 1)).Sized(260).At(-480 + (320 * place), 0)),
            ]),
    ];

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it, even when the drawing was wanted
    /// only for its effect on the held pictures.
    /// </summary>
    private static SKBitmap Draw(HeadlessGame game)
    {
        game.Frames(1);
        var bitmap = new SKBitmap(game.Stage.Screen.Width, game.Stage.Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        game.Stage.Draw(canvas);
        return bitmap;
    }
}
