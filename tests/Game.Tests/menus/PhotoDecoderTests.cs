/*
 * Checks that PhotoDecoder.Read turns a photo file into an upright texture of limited size, and
 * gives null for files it should not accept. The private Read writes the given bytes to a
 * temporary file, which Dispose deletes, and decodes that file. Pictures come from Photographs,
 * and AssertQuarters compares the colours of their four quarters.
 */
using SkiaSharp;
using static RoraVerorid.Tests.Photographs;

namespace RoraVerorid.Tests;

public sealed class PhotoDecoderTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    /// <summary>
    /// The digits name the stored quarter expected at top left, top right, bottom left and bottom
    /// right. For 6, "2031" puts the stored bottom left at the top left, a quarter turn clockwise.
    /// </summary>
    [Theory]
    [InlineData(1, "0123")]
    [InlineData(2, "1032")]
    [InlineData(3, "3210")]
    [InlineData(4, "2301")]
    [InlineData(5, "0213")]
    [InlineData(6, "2031")]
    [InlineData(7, "3120")]
    [InlineData(8, "1302")]
    public void A_photo_is_upright_however_the_camera_was_held(byte orientation, string quarters)
    {
        using Texture photo = Read(Held(orientation))!;

        // Orientations 5 to 8 swap width and height.
        Assert.Equal(orientation < 5 ? new PixelSize(120, 80) : new PixelSize(80, 120), photo.Size);
        AssertQuarters(photo.Pixels!, [.. quarters.Select(digit => Quarters[digit - '0'])]);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    [InlineData(SKEncodedImageFormat.Png)]
    public void Fifty_megapixels_come_out_small_whole_and_in_proportion(SKEncodedImageFormat format)
    {
        bool isJpeg = format == SKEncodedImageFormat.Jpeg;

        using Texture photo = Read(isJpeg ? Quartered(8160, 6120, format) : NightAndDay(8160, 6120, rows: 6120))!;

        Assert.InRange(photo.Size.Width * photo.Size.Height, 4_000_000, PhotoDecoder.MostPixels);
        Assert.Equal(4f / 3, (float)photo.Size.Width / photo.Size.Height, 0.01f);
        AssertQuarters(photo.Pixels!, isJpeg ? Quarters : [SKColors.Black, SKColors.Black, SKColors.White, SKColors.White]);
        using var bitmap = SKBitmap.FromImage(photo.Pixels);
        // Looks at one pixel in each row: a row that was skipped in decoding would be left
        // transparent.
        Assert.DoesNotContain(Enumerable.Range(0, bitmap.Height), y => bitmap.GetPixel(10, y).Alpha != 255);
    }

    [Fact]
    public void A_file_that_is_not_a_whole_credible_photo_gives_nothing()
    {
        byte[] png = Quartered(600, 400), jpeg = Quartered(600, 400, SKEncodedImageFormat.Jpeg);
        // Besides empty, text and truncated files, the list holds a valid WebP, a picture claiming
        // 500,000 pixels a side with one row of data, and one with 4500 of its 5000 rows.
        byte[][] files =
        [
            [], [.. "Dear diary"u8], png[..(png.Length / 2)], jpeg[..(jpeg.Length * 3 / 4)],
            Quartered(8, 8, SKEncodedImageFormat.Webp), NightAndDay(500_000, 500_000, rows: 1), NightAndDay(6000, 5000, rows: 4500),
        ];

        Assert.All(files, file => Assert.Null(Read(file)));
    }

    private Texture? Read(byte[] bytes)
    {
        File.WriteAllBytes(_file, bytes);
        return PhotoDecoder.Read(_file);
    }
}
