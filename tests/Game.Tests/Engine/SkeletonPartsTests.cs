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

        var refusal = Assert.Throws<InvalidDataException>(
            () => new Skeleton(Bundle.Read(Zips.Of([(Bundle.SkeletonEntry, data.ToJson()), ("body.png", png), .. arm]))));

        Assert.Contains("arm.png", refusal.Message);
    }

    private static byte[] Png()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { Color = SKColors.Orange };
        for (int row = 0; row < Side; row += 2)
        {
            paint.Color = new SKColor((byte)(row * 4), 90, 200);
            surface.Canvas.DrawRect(SKRect.Create(0, row, Side, 1), paint);
        }

        using SKImage image = surface.Snapshot();
        using SKData encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
