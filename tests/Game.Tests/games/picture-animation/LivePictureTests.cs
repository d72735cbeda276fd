/*
 * Checks what the finished picture does after a game: a drawing plays its skeleton with sound, a
 * photo plays animations, and a bundle lacking those keeps its still picture. Playback is observed
 * from outside, by counting sounds asked of the host, polling the Animator or comparing drawn
 * pixels. The games are solved first, because the animation belongs to the ending.
 */
using SkiaSharp;

namespace RoraVerorid.Tests;

public class LivePictureTests
{
    [Theory]
    [InlineData("cut")]
    [InlineData("slider")]
    public void A_drawing_plays_twice_and_then_once_for_each_tap_while_it_rests(string kind)
    {
        using HeadlessGame game = Launch().Play(kind).Solve();
        int Plays() => game.Host.Asked("sound").Count(sound => sound == "sound");

        // This tap falls in the opening run and must add nothing: six seconds later the count is
        // still the two plays that come unasked.
        game.Tap("skeleton").Wait(6);
        Assert.Equal(2, Plays());

        // The drawing now rests, so the first tap starts the third play. The second comes a second
        // later, during that play, and the count stays at 3.
        game.Tap("skeleton").Wait(1).Tap("skeleton");
        Assert.Equal(3, Plays());
        Assert.Equal("action", game["skeleton"].Get<SkeletonView>().Playing);
    }

    [Theory]
    [MemberData(nameof(RoadTests.KindsOnScreens), MemberType = typeof(RoadTests))]
    public void A_photo_plays_three_animations_never_one_twice_running_and_comes_to_rest(string kind, int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Play(kind, picture: "image-3").MakeEveryMove();
        List<string> played = [];

        // Samples every six frames and notes a name when it differs from the sample before. After
        // the third animation the loop goes on until nothing plays, so the checks below see the
        // photo at rest; 120 seconds of stage time is the limit.
        for (string? before = null; game.Stage.Time < 120 && (played.Count < 3 || before is not null); game.Frames(6))
        {
            string? now = game.Find("Main-image-animation")?.Get<Animator>().Playing;
            played.AddRange(now is not null && now != before ? [now] : []);
            before = now;
        }

        Assert.Equal(3, played.Count);
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // The animations move, scale or turn the photo, and it must end at exactly its neutral
        // place, with no remainder.
        Assert.Equal((Vector2.Zero, Vector2.One, 0f), (game["photo"].AnchoredPosition, game["photo"].Scale, game["photo"].Angle));
        Assert.NotNull(game["photo/print"].Image.Sprite);
        Assert.Equal("image-3", game.Settings.GetString(kind));
    }

    [Fact]
    public void A_bundle_without_a_skeleton_or_a_sound_keeps_showing_its_picture()
    {
        using HeadlessGame game = Launch().Play("jigsaw");
        // The record is replaced by a copy without the two parts, and this must happen before
        // Solve, since the ending reads the active bundle.
        game.Inside(() => { Constants.activeAssetBundle = Constants.activeAssetBundle! with { Skeleton = null, Sound = null }; });

        game.Solve().Wait(3);

        Assert.Equal(1, game["MainImage"].Image.Alpha);
    }

    [Fact]
    public void A_resting_skeleton_drawn_from_its_packed_parts_is_the_still_picture()
    {
        using HeadlessGame game = Launch().Play("rotation").Solve().Wait(8);
        Node still = game["MainImage"];
        SKRectI area = ScreenArea(game, game["skeleton"]);

        using SKBitmap skeleton = game.Draw();
        // The skeleton is already captured, so the still can now be made opaque and brought in
        // front of it; the next frame draws the same area from the still.
        still.Image.Alpha = 1;
        still.MoveToFront();
        using SKBitmap picture = game.Frames(1).Draw();

        int differing = 0, counted = 0;
        for (int y = area.Top; y < area.Bottom; y += 2)
        {
            for (int x = area.Left; x < area.Right; x += 2, counted++)
            {
                (SKColor a, SKColor b) = (skeleton.GetPixel(x, y), picture.GetPixel(x, y));
                // A sample differs when its worst colour channel is off by more than 48: reds of
                // 200 and 150 count, 200 and 160 do not.
                differing += Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 48 ? 1 : 0;
            }
        }

        // Guards against an empty or tiny area, which would pass the next check with nothing
        // compared. Every second pixel is taken both ways, so 10,000 samples need about 200 by 200
        // pixels.
        Assert.InRange(counted, 10_000, int.MaxValue);
        Assert.InRange(differing, 0, counted / 50);
    }

    private static SKRectI ScreenArea(HeadlessGame game, Node node)
    {
        Rect bounds = node.ScreenBounds;
        int height = game.Stage.Screen.Height;
        // Stage heights grow upwards and bitmap rows downwards, so the top row comes from Max.Y.
        // On a screen 1000 high, a node from 200 to 700 covers rows 300 to 800.
        return SKRectI.Round(SKRect.Create(bounds.X, height - bounds.Max.Y, bounds.Width, bounds.Height));
    }
}
