/*
 * Checks that a skeleton part drawn in separate cells matches the same part drawn as one piece. A
 * skeleton of one bone is posed by an animation, drawn once with a whole Cutout and once with one
 * divided into cells, and the two bitmaps are compared pixel by pixel. The pose is applied once
 * and shared by both drawings, so a difference can come only from the cells.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class SkeletonCellsTests
{
    private const int Side = 240;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(17, 0.3f, 0.6f)]
    [InlineData(-95, 0.5f, 0.25f)]
    public void A_part_drawn_as_its_cells_looks_as_it_does_drawn_whole_also_when_it_turns(float degrees, float moveX, float moveY)
    {
        using SKImage part = Swirl();
        var bone = new Bone("arm", Bone.NoParent, Side, Side, 1, new BoneImage("arm.png", Side / 2f, Side / 2f, Side, Side));
        // Each track has a single key at time 0, so applying the animation at 0 gives exactly the
        // turn and move of the test case.
        var turn = new SkeletonAnimation(
            "turn",
            1,
            [
                new BoneTrack(0, BoneChannel.Turn, [new Keyframe(0, degrees, 0, Ease.Linear)]),
                new BoneTrack(0, BoneChannel.Move, [new Keyframe(0, moveX, moveY, Ease.Linear)]),
            ],
            []);
        var pose = new SkeletonPose(new SkeletonData(2 * Side, 2 * Side, [bone], [turn]));
        pose.Apply(turn, 0);
        // Fractions of the part that cover it without gap or overlap. The lower row is divided at
        // 0.25, 60 of 240 pixels, so its seam does not continue the upper one at 0.5.
        var quarters = new SKRect[] { new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 1, 0.5f), new(0, 0.5f, 0.25f, 1), new(0.25f, 0.5f, 1, 1) };

        using SKBitmap whole = Drawn(pose, new SkeletonPose.Cutout(part, SKRect.Create(Side, Side), Brush.Smooth));
        using SKBitmap cut = Drawn(pose, new SkeletonPose.Cutout(part, SKRect.Create(Side, Side), Brush.Smooth, quarters));

        int worst = 0;
        for (int y = 0; y < whole.Height; y++)
        {
            for (int x = 0; x < whole.Width; x++)
            {
                (SKColor a, SKColor b) = (whole.GetPixel(x, y), cut.GetPixel(x, y));
                // Red is 139 in one stripe colour and 255 in the other, so a stripe out of place
                // shows far above the 2 allowed.
                worst = Math.Max(worst, Math.Max(Math.Abs(a.Alpha - b.Alpha), Math.Abs(a.Red - b.Red)));
            }
        }

        Assert.InRange(worst, 0, 2);
    }

    private static SKBitmap Drawn(SkeletonPose pose, SkeletonPose.Cutout part)
    {
        var drawn = new SKBitmap(2 * Side, 2 * Side);
        using var canvas = new SKCanvas(drawn);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        // The same cutout is given whatever the pose asks for, which is enough for a single bone.
        pose.Draw(canvas, _ => part, paint);
        return drawn;
    }

    // Opaque inside a clear edge, with stripes fine enough that a seam or a smeared cell edge would show.
    private static SKImage Swirl()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Clear(SKColors.Transparent);
        // Stripe 1, for example, is gold and covers 8 to 14 across.
        for (int stripe = 0; stripe < Side / 6; stripe++)
        {
            paint.Color = stripe % 2 == 0 ? SKColors.DarkRed : SKColors.Gold;
            surface.Canvas.DrawRect(SKRect.Create(2 + (stripe * 6), 2, 6, Side - 4), paint);
        }

        // The snapshot outlives the surface, and the caller disposes it.
        return surface.Snapshot();
    }
}
