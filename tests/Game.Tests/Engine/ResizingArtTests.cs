using SkiaSharp;

namespace RoraVerorid.Tests;

// Art that grows or shrinks is drawn without mipmaps; whether it does is decided frame by frame.
public class ResizingArtTests
{
    public static TheoryData<string, float[][], bool> Frames => new()
    {
        { "holds still, small", [[0.3f], [0.3f]], false },
        { "grows", [[0.3f], [0.4f]], true },
        { "shrinks", [[0.4f], [0.3f]], true },
        { "first seen", [[0.1f]], false },
        { "drawn at two sizes in every frame", [[0.3f, 0.6f], [0.3f, 0.6f]], false },
        { "back after a frame without it", [[0.3f], [], [0.4f]], false },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Art_is_taken_to_be_changing_size_only_where_it_changed_since_the_frame_before(
        string why, float[][] frames, bool isResizing)
    {
        using Texture art = Texture.Paint(4, 4, _ => { });
        var uploads = new Uploads();
        bool[] lastFrame = [];
        foreach (float[] sizes in frames)
        {
            uploads.BeginFrame();
            lastFrame = [.. sizes.Select(size => uploads.IsResizing(art, size))];
        }

        Assert.True(isResizing == lastFrame.Any(resizing => resizing), why);
    }
}

// Art shown small is drawn from pixels halved, on the card or before they are sent, as few as will still show it as it is.
public class FewerPixelsTests
{
    [Theory]
    [InlineData(1.0f)]
    [InlineData(0.7072f)]
    [InlineData(0.7071f)]
    [InlineData(0.5f)]
    [InlineData(0.3535f)]
    [InlineData(0.1f)]
    [InlineData(0.004f)]
    public void Pixels_are_halved_until_they_are_shown_at_no_less_than_a_root_half_of_their_size(float shownAt)
    {
        float shown = shownAt * MathF.Pow(2, Uploads.HalvingsFor(shownAt));

        Assert.InRange(shown, 1 / MathF.Sqrt(2), MathF.Sqrt(2));
    }

    [Fact]
    public void Pixels_shown_at_no_size_are_not_halved() => Assert.Equal(0, Uploads.HalvingsFor(0));

    // What is halved before it is sent must look as what the card halves: each pixel the average of four.
    [Fact]
    public void Halving_in_main_memory_averages_each_square_of_four()
    {
        var info = new SKImageInfo(4, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        byte[] greys = [0, 40, 200, 255, 80, 120, 100, 45];
        for (int i = 0; i < greys.Length; i++)
        {
            bitmap.SetPixel(i % 4, i / 4, new SKColor(greys[i], greys[i], greys[i]));
        }

        using SKImage whole = SKImage.FromBitmap(bitmap);
        using SKImage half = Texture.Halved(whole);
        using SKBitmap halved = SKBitmap.FromImage(half);

        Assert.Equal((2, 1), (halved.Width, halved.Height));
        Assert.InRange(halved.GetPixel(0, 0).Red, 59, 61);
        Assert.InRange(halved.GetPixel(1, 0).Red, 149, 151);
    }
}
