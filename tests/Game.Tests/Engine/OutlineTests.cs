/*
 * Checks the shape that an Image's Outline cuts from a sprite or strokes as a line. The first test
 * shows a striped sprite twice, once cut to a circle and once whole, and compares the two pixel by
 * pixel around their centres at three zooms. The second looks at four pixels on and beside a
 * stroked ring. Both go through Drawn, which scales the stage into a bitmap, and Centre, which
 * finds a node in that bitmap, so the two must be given the same zoom.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class OutlineTests
{
    private const int Side = 300;

    [Fact]
    public void An_outline_shows_its_sprite_inside_nothing_outside_and_a_sharp_edge_at_each_size_it_is_drawn()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(Discs));
        game.Frames(2);
        Node cut = game["test-cut"], whole = game["test-whole"];

        // Large after small, so that a mask kept from the small drawing would blur the edge.
        foreach (float zoom in (float[])[0.25f, 1, 0.6f])
        {
            using SKBitmap drawn = Drawn(game, zoom);
            // Beside it, the same sprite through the same pattern, in a rectangle.
            (SKPointI cutCentre, SKPointI wholeCentre) = (Centre(game, cut, zoom), Centre(game, whole, zoom));
            float radius = Side / 2f * zoom;
            int blurred = 0;
            // Goes four pixels past the circle on each side, far enough to see anything drawn
            // outside it.
            for (int dy = -(int)radius - 4; dy <= radius + 4; dy++)
            {
                for (int dx = -(int)radius - 4; dx <= radius + 4; dx++)
                {
                    (SKColor shown, SKColor sprite) =
                        (drawn.GetPixel(cutCentre.X + dx, cutCentre.Y + dy), drawn.GetPixel(wholeCentre.X + dx, wholeCentre.Y + dy));
                    // How far the middle of the pixel lies from the circle, negative inside. At
                    // zoom 1 the radius is 150, so dx 152 and dy 0 give about 2.5, where the
                    // background must show.
                    float beyond = float.Hypot(dx + 0.5f, dy + 0.5f) - radius;
                    if (beyond < -1.5f)
                    {
                        Assert.True(Near(shown, sprite), $"At {zoom}, inside is not the sprite.");
                    }
                    else if (beyond > 1.5f)
                    {
                        Assert.True(Near(shown, Paints.Sky), $"At {zoom}, something shows outside the outline.");
                    }
                    else if (Math.Abs(beyond) > 0.75f && !Near(shown, beyond < 0 ? sprite : Paints.Sky))
                    {
                        // Counts wrong pixels between 0.75 and 1.5 from the edge; nearer ones may
                        // be a blend and are left out. At zoom 0.25 the radius is 37.5 and this
                        // band holds about 353 pixels, of which 117 may be wrong.
                        blurred++;
                    }
                }
            }

            // A mask kept from a quarter of the size would smear the edge over four pixels.
            Assert.InRange(blurred, 0, (int)(MathF.PI * radius));
        }
    }

    [Fact]
    public void A_stroked_outline_shows_only_its_edge()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(Ring));
        game.Frames(2);
        using SKBitmap drawn = Drawn(game, 1);
        SKPointI centre = Centre(game, game["test-ring"], 1);

        Assert.True(Near(drawn.GetPixel(centre.X + (Side / 2), centre.Y), Paints.Coral));
        Assert.True(Near(drawn.GetPixel(centre.X, centre.Y - (Side / 2)), Paints.Coral));
        // The line is 9 wide, so 12 to either side of the edge is clear of it, whichever way the
        // line lies across the edge.
        Assert.True(Near(drawn.GetPixel(centre.X + (Side / 2) - 12, centre.Y), Paints.Sky));
        Assert.True(Near(drawn.GetPixel(centre.X + (Side / 2) + 12, centre.Y), Paints.Sky));
    }

    private static Node[] Discs()
    {
        // Upright stripes of 10 in two colours, so that a sprite shifted sideways inside its
        // outline would not match.
        var stripes = new Sprite(Texture.Paint(Side, Side, canvas =>
        {
            using var paint = new SKPaint();
            for (int x = 0; x < Side; x += 10)
            {
                paint.Color = x % 20 == 0 ? SKColors.DarkRed : SKColors.Gold;
                canvas.DrawRect(SKRect.Create(x, 0, 10, Side), paint);
            }
        }));
        // The centres are 500 apart and each node is 300 wide, which leaves a gap of 200, so the
        // margin checked around the circle never reaches the whole sprite.
        return
        [
            ScreenCanvas("Test-canvas",
                Sheet("bg", Paints.Sky),
                new Node("test-cut").With(new Image { Sprite = stripes, Outline = Circle() }).Sized(Side, Side).At(-250, 0),
                new Node("test-whole").With(new Image { Sprite = stripes, CornerRadius = 1 }).Sized(Side, Side).At(250, 0)),
        ];
    }

    private static Node[] Ring() =>
    [
        ScreenCanvas("Test-canvas",
            Sheet("bg", Paints.Sky),
            new Node("test-ring").With(new Image { Color = Paints.Coral, Outline = Circle(), StrokeWidth = 9 }).Sized(Side, Side)),
    ];

    private static SKPath Circle()
    {
        using var builder = new SKPathBuilder();
        // In the node's own units, from its corner: the circle touches all four sides of the 300
        // by 300 square.
        builder.AddCircle(Side / 2f, Side / 2f, Side / 2f);
        return builder.Detach();
    }

    private static SKBitmap Drawn(HeadlessGame game, float zoom)
    {
        var bitmap = new SKBitmap((int)(game.Stage.Screen.Width * zoom), (int)(game.Stage.Screen.Height * zoom));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(zoom);
        game.Stage.Draw(canvas);
        return bitmap;
    }

    private static SKPointI Centre(HeadlessGame game, Node node, float zoom)
    {
        Rect bounds = node.ScreenBounds;
        // Screen bounds count upwards and bitmap rows downwards, so the height is turned over. On
        // a screen 1080 high, a centre at 700 and zoom 0.25 give row 95.
        return new SKPointI((int)(bounds.Centre.X * zoom), (int)((game.Stage.Screen.Height - bounds.Centre.Y) * zoom));
    }

    /// <summary>
    /// Compares the channel that differs most and ignores alpha; 8 steps of 255 leave room for
    /// rounding and resampling.
    /// </summary>
    private static bool Near(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) <= 8;
}
