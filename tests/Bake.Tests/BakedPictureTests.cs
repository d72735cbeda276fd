using SkiaSharp;

namespace RoraVerorid.Bake.Tests;

/// <summary>From an SVG, through a bundle, to the pixels that the game draws.</summary>
public sealed class BakedPictureTests
{
    private static readonly Bundle Cart = Bundle.Read(ReaderTests.CartBundle.Value);
    private static readonly SkeletonData Data = SkeletonData.Parse(Cart[Bundle.SkeletonEntry]);

    private static readonly Dictionary<string, SKImage> Parts =
        Cart.Entries.Where(name => name.EndsWith(".png")).ToDictionary(name => name, name => SKImage.FromEncodedData(Cart[name]));

    [Theory]
    [InlineData(0.25f, 180, 190, "#FF0000")] // a quarter of the way, at an even pace
    [InlineData(0.25f, 170, 190, "#FFFFFF")]
    [InlineData(1, 480, 120, "#FF0000")] // the cart has moved
    [InlineData(1, 450, 340, "#0000FF")] // its arm came along, and turned clockwise about its pivot
    [InlineData(1, 450, 160, "#FFFF00")] // the lid came along, and is still over the arm
    [InlineData(1, 405, 150, "#000000")] // the post is still in front
    [InlineData(1, 750, 750, "#FF00FF")] // the hidden heart shows
    [InlineData(1, 100, 550, "#00FFFF")] // the bird has flown in from beyond the edge
    public void Bones_move_with_their_parents_and_keep_their_drawing_order(float time, int x, int y, string colour) =>
        Assert.Equal(SKColor.Parse(colour), Frame("action", time).GetPixel(x, y));

    [Fact]
    public void The_rest_pose_is_the_still_picture() =>
        Assert.Equal(SKBitmap.Decode(Cart[Bundle.ImageEntry]).Pixels, Frame("reset", 0).Pixels);

    [Fact]
    public void The_paint_fades_the_whole_skeleton() => Assert.Equal(51, Frame("reset", 0, alpha: 51).GetPixel(800, 100).Alpha);

    [Theory]
    [InlineData(0, "#00000000")]
    [InlineData(300, "#00FFFF")]
    public void A_bone_beyond_the_edge_shows_only_where_there_is_headroom(float headroom, string colour)
    {
        using SKBitmap wide = Bitmaps.Blank(300, 900);
        using var canvas = new SKCanvas(wide);
        var data = SkeletonData.Parse(new SkeletonData(900, 900, Data.Bones, [], headroom).ToJson());
        canvas.Translate(300, 0);

        new SkeletonPose(data).Draw(canvas, name => Parts[name], new SKPaint());

        Assert.Equal(SKColor.Parse(colour), wide.GetPixel(100, 550));
    }

    [Fact]
    public void Events_come_in_the_order_of_their_times() =>
        Assert.Equal([new(0.5f, "bump", ""), new(1.5f, "sound", "toot.wav")], Data.Animations["action"].Events);

    [Fact]
    public void A_frame_allocates_nothing()
    {
        using var canvas = new SKCanvas(new SKBitmap(90, 90));
        using var paint = new SKPaint();
        var pose = new SkeletonPose(Data);
        Func<string, SKImage?> images = name => Parts[name];
        pose.Apply(Data.Animations["action"], 0.9f);
        pose.Draw(canvas, images, paint);

        long before = GC.GetAllocatedBytesForCurrentThread();
        pose.Apply(Data.Animations["action"], 1);
        pose.Draw(canvas, images, paint);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SKBitmap Frame(string animation, float time, byte alpha = 255)
    {
        var frame = Bitmaps.Blank(900, 900);
        using var canvas = new SKCanvas(frame);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        var pose = new SkeletonPose(Data);
        pose.Apply(Data.Animations["action"], 0.7f);
        pose.Apply(Data.Animations[animation], time);
        pose.Draw(canvas, name => Parts[name], paint);
        return frame;
    }
}
