/*
 * Checks that SoftCorners, which draws a blurred rounded box by stretching, matches the same box
 * drawn through a blur mask filter. Draw gives both ways the same canvas and transform, and the
 * test then compares the alpha of the two bitmaps. A second test covers the box that TryDraw
 * declines.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class SoftCornersTests
{
    public static TheoryData<float, float, float> Views => new()
    {
        // Zoom, turn in degrees, corner radius.
        { 1, 0, 72 },
        { 0.37f, 0, 72 },
        { 2.2f, 0, 48 },
        { 0.67f, 30, 80 },
        { 1, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_stretched_soft_corner_looks_like_the_shape_blurred_whole(float zoom, float turn, float radius)
    {
        // Centred on the origin, which Draw moves to the middle of the bitmap. At zoom 2.2 the box
        // covers 1320 by 880 pixels, so it still fits in 1600 by 1200.
        SKRect box = SKRect.Create(-300, -200, 600, 400);
        const float Sigma = 6;
        var corners = new SoftCorners();
        using SKBitmap stretched = Draw(zoom, turn, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White };
            Assert.True(corners.TryDraw(canvas, null, box, radius, Sigma, zoom, white));
        });
        using SKBitmap blurred = Draw(zoom, turn, canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Sigma);
            using var white = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blur };
            canvas.DrawRoundRect(box, radius, radius, white);
        });

        // Whole pixels of corner and of blur may shift an edge's soft ramp by a fraction of a pixel, no more.
        ReadOnlySpan<byte> a = stretched.GetPixelSpan(), b = blurred.GetPixelSpan();
        int worst = 0, covered = 0;
        // Starts at 3 and steps by 4 to read only the alpha byte of each RGBA pixel.
        for (int i = 3; i < a.Length; i += 4)
        {
            worst = Math.Max(worst, Math.Abs(a[i] - b[i]));
            covered += b[i] > 0 ? 1 : 0;
        }

        Assert.True(worst <= 16, $"An edge differs by {worst} of 255.");
        // Two blank bitmaps would agree perfectly, so the shape must also cover about its own
        // area: at zoom 1, over 216,000 pixels of 240,000.
        Assert.True(covered > 0.9f * box.Width * box.Height * zoom * zoom, "The shape did not show.");
    }

    [Fact]
    public void A_shape_too_small_to_stretch_is_left_to_the_blur()
    {
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        // Two corners of radius 30 use up the whole side of 60, leaving no straight edge between
        // them to stretch.
        Assert.False(new SoftCorners().TryDraw(canvas, null, SKRect.Create(0, 0, 60, 60), 30, 6, 1, paint));
    }

    private static SKBitmap Draw(float zoom, float turn, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(1600, 1200, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The last transform set applies first to what is drawn: the shape is scaled, then turned
        // about its centre, then moved to the middle.
        canvas.Translate(800, 600);
        canvas.RotateDegrees(turn);
        canvas.Scale(zoom);
        draw(canvas);
        return bitmap;
    }
}
