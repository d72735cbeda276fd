/*
 * Checks how a skeleton's part images are loaded from a bundle and packed into one texture. Both
 * tests build a SkeletonData by hand, zip its JSON together with PNGs from Png, and pass the
 * result through Bundle.Read into a Skeleton. One expects a refusal that names the bad image; the
 * other compares two ways of getting a half-size atlas, pixel by pixel.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class SkeletonPartsTests
{
    private const int Side = 64;

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("not an image")]
    public void A_skeleton_with_a_part_that_cannot_be_decoded_is_refused_with_the_part_named(string fault)
    {
        byte[] png = Png();
        var data = new SkeletonData(
            2 * Side,
            2 * Side,
            [
                new Bone("body", Bone.NoParent, Side, Side, 1, new BoneImage("body.png", Side / 2f, Side / 2f, Side, Side)),
                new Bone("arm", 0, Side, Side, 1, new BoneImage("arm.png", Side / 2f, Side / 2f, Side, Side)),
            ],
            []);
        (string, byte[])[] arm = fault switch
        {
            "missing" => [],
            "cut short" => [("arm.png", png[..(png.Length / 2)])],
            _ => [("arm.png", "arm"u8.ToArray())],
        };

        // The body's image is whole in each case, so only the arm can cause the refusal. With
        // "missing" the spread adds no entry at all.
        var refusal = Assert.Throws<InvalidDataException>(
            () => new Skeleton(Bundle.Read(Zips.Of([(Bundle.SkeletonEntry, data.ToJson()), ("body.png", png), .. arm]))));

        Assert.Contains("arm.png", refusal.Message);
    }

    [Fact]
    public void The_half_of_an_atlas_painted_apart_is_the_whole_atlas_halved()
    {
        // Parts of odd sizes, which end on half a pixel of the half.
        (string File, int Width, int Height)[] parts = [("a.png", 37, 21), ("b.png", 17, 45), ("c.png", 64, 33), ("d.png", 9, 9)];
        // Each bone takes i - 1 as its parent, so the parts form a chain: b.png hangs from a.png
        // at index 0.
        var data = new SkeletonData(
            2 * Side,
            2 * Side,
            [.. parts.Select((part, i) => new Bone(part.File, i - 1, 0, 0, 1, new BoneImage(part.File, 0, 0, part.Width, part.Height)))],
            []);
        var skeleton = new Skeleton(Bundle.Read(Zips.Of(
            [(Bundle.SkeletonEntry, data.ToJson()), .. parts.Select(part => (part.File, Png(part.Width, part.Height)))])));
        Texture atlas = skeleton.Part("a.png").Texture;

        using SKImage painted = atlas.TakeHalf()!;
        using SKImage halved = Texture.Halved(atlas.Pixels!);

        Assert.Equal((halved.Width, halved.Height), (painted.Width, painted.Height));
        Assert.InRange(LargestDifference(painted, halved), 0, 2);
    }

    private static int LargestDifference(SKImage one, SKImage other)
    {
        using SKBitmap a = SKBitmap.FromImage(one), b = SKBitmap.FromImage(other);
        // Compares byte by byte over the colour channels and alpha. Zip stops at the shorter
        // array, so the caller checks that the sizes agree first.
        return a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Max();
    }

    private static byte[] Png(int width = Side, int height = Side)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.Orange };
        // Every second row stays transparent, which gives halving hard edges to blend. Red is row
        // * 4, at most 248 for row 62 of a 64-high image; from row 64 on it would wrap.
        for (int row = 0; row < height; row += 2)
        {
            paint.Color = new SKColor((byte)(row * 4), 90, 200);
            surface.Canvas.DrawRect(SKRect.Create(0, row, width, 1), paint);
        }

        using SKImage image = surface.Snapshot();
        using SKData encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
