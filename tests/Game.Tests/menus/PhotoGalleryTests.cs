/*
 * Checks the player's own photos from picker to crop to gallery, including what is written to
 * disk. Pick writes a file and answers the picker with it, Crop confirms the square and waits for
 * the gallery to reload, and Stored reads back the resulting PNG. Photo number n is kept as
 * image-n.png with an image-n-icon.png beside it, and a counter in the settings records how far
 * the numbers have gone.
 */
using SkiaSharp;
using static RoraVerorid.Tests.Photographs;

namespace RoraVerorid.Tests;

public sealed class PhotoGalleryTests
{
    private const string Counter = "personal-image-count";

    [Fact]
    public void A_photo_is_cropped_played_in_every_kind_and_still_ticked_after_a_restart()
    {
        using HeadlessGame game = AtPhotos(Launch());
        Assert.NotNull(game.Find("empty-note"));

        Crop(Pick(game, Quartered(1200, 900)));

        Assert.Null(game.Find("empty-note"));
        Assert.False(game.Tile("image-1").Shows("status-done"));
        Assert.Contains("button photo_gallery click clicked_add_photo photos_count=0 can_add=True", Reports(game));
        // The last sound is left out, which leaves the two that came just before it.
        Assert.Equal(["click", "photo-add"], game.Host.Asked("sound").SkipLast(1).TakeLast(2));
        foreach (string kind in Playing.Kinds)
        {
            game.Open("image-1").Choose(kind).Start().Solve();
            // The animation has to be live before the test goes back, so that each kind is seen
            // through to its end.
            game.Until(() => game.Stage.Objects.Find<Animator>() is { IsLive: true }, what: "the photo's animation");
            game.Back().UntilOriented("ChooseLevel").Back().UntilOriented("PhotoGallery");
            Assert.Equal("image-1", game.Settings.GetString(kind));
        }

        // After the restart the tick and the icon can come only from what was stored.
        AtPhotos(game.Restart().UntilMenu());

        Assert.True(game.Tile("image-1").Shows("status-done"));
        AssertQuarters(game.Tile("image-1")["main/icon"].Image.Sprite!.Texture.Pixels!, Quarters);
        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void Every_sort_of_photo_ends_as_an_upright_square_with_its_icon_and_the_original_is_untouched()
    {
        (byte[] File, SKColor[] Looks)[] photos =
        [
            (Held(3), [.. Quarters.Reverse()]),
            (MidGrey, [SKColors.Gray]),
            (RedInCmyk, [SKColors.Red]),
            (BlueInterlaced16Bit, [SKColors.Blue]),
            (Plain(1, SKColors.Teal), [SKColors.Teal]),
            (Plain(40, SKColors.Empty), [SKColors.Empty]),
            (Quartered(20_000, 200), Quarters),
        ];
        using HeadlessGame game = AtPhotos(Launch(Upright));

        foreach ((int place, (byte[] file, SKColor[] looks)) in photos.Index())
        {
            Crop(Pick(game, file));

            using Texture picture = Stored(game, $"image-{place + 1}"), icon = Stored(game, $"image-{place + 1}-icon");
            // A one-pixel photo and a very wide one must both end at these same sizes, so small
            // photos are enlarged as well.
            Assert.Equal((new PixelSize(900, 900), new PixelSize(300, 300)), (picture.Size, icon.Size));
            AssertQuarters(picture.Pixels!, looks);
            AssertQuarters(icon.Pixels!, looks);
            Assert.Equal(file, File.ReadAllBytes(Original(game)));
        }

        // The sixth photo is fully transparent. It is stored that way, but must turn white when
        // loaded for play.
        AssertQuarters(game.Inside(() => LoadChosenSprite.LoadTextureFromMemory("image-6"))!.Texture.Pixels!, SKColors.White);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_square_is_shrunk_by_a_corner_and_moved_and_stops_at_the_photos_edge(bool landscape)
    {
        using HeadlessGame game = Pick(AtPhotos(Launch(landscape ? Wide : Upright)), Quartered(1000, 1000));
        float side = game["selection"].ScreenBounds.Width;

        // Down to the top right two fifths, then as far left as the finger can go.
        Vector2 corner = game.CentreOf(game["corner-bottom-left"]);
        // Pulling the corner in by 0.6 asks for 0.4 of the side, but the square stops at half, as
        // the width check below expects.
        game.Drag(corner, corner + new Vector2(0.6f, -0.6f) * side);
        Vector2 middle = game.CentreOf(game["selection"]);
        game.Wait(0.5).Drag(middle, middle.WithX(0)).Wait(0.5);

        Assert.Equal(game["photo"].ScreenBounds.X, game["selection"].ScreenBounds.X, 1f);
        Assert.Equal(side / 2, game["selection"].ScreenBounds.Width, 1f);
        // The square shrank towards the top right and was then pushed to the left edge, so it
        // covers the top left quarter and shows a single colour.
        AssertQuarters(Stored(Crop(game), "image-1").Pixels!, Quarters[0]);
    }

    [Fact]
    public void Nothing_is_stored_when_the_picker_or_the_crop_is_given_up_or_the_file_is_bad()
    {
        using HeadlessGame game = AtPhotos(Launch());

        // A cancelled pick has no path, so the logged message ends after "from ".
        Answer(game, new PhotoPick(PickOutcome.Cancelled));
        Assert.Contains("Couldn't load texture from ", game.Host.Lines);
        // The file has not been written yet, so this pick points at nothing.
        Answer(game, new PhotoPick(PickOutcome.Picked, Original(game)));
        Assert.Null(Pick(game, [.. "Dear diary"u8]).Find("ImageCropper"));
        Assert.Null(Pick(game, MidGrey).Tap("cancel").Settle().Find("ImageCropper"));
        // Leaving by the back button must give up the crop just as its cancel button does.
        Pick(game, MidGrey).Back().UntilMenu().Settle();

        Assert.False(game.Settings.Has(Counter));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "image-*"));
    }

    [Fact]
    public void A_picker_that_cannot_open_says_why()
    {
        using HeadlessGame game = AtPhotos(Launch());

        Answer(game, new PhotoPick(PickOutcome.Unavailable)).Tap("OK");
        Answer(game, new PhotoPick(PickOutcome.Denied)).Tap("Go to settings");

        Assert.Equal(
            ["Photos cannot be opened", "Permission info"], game.Host.Asked("alert").Select(alert => alert.Split(':')[0]));
        // The button in the denied alert must lead to the app's page in the Android settings.
        Assert.Contains("APPLICATION_DETAILS_SETTINGS", Assert.Single(game.Host.Asked("intent")));
    }

    [Theory]
    [InlineData("image-1.png")]
    [InlineData("image-1-icon.png")]
    public void Either_file_failing_is_reported_once_and_reloads_nothing(string blocked)
    {
        using HeadlessGame game = AtPhotos(Launch());
        // A directory with the file's name makes the write fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, blocked));
        Node tile = game["add-photo"];

        // Crop cannot be used here: it waits for the gallery to be rebuilt, which must not happen
        // after a failure.
        Pick(game, MidGrey).Tap("crop").Settle().Wait(0.5);

        Assert.Single(Reports(game), "action photo_gallery action new_photo_added_callback result=fail");
        Assert.Contains("could not write file in: " + Path.Combine(game.DataFolder, blocked), game.Host.Lines);
        Assert.True(tile.IsLive);
        // The number counts as used even though a write failed.
        Assert.Equal(1, game.Settings.GetInt(Counter));
    }

    [Fact]
    public void A_new_photo_never_takes_the_number_of_files_that_are_there()
    {
        using HeadlessGame game = Launch();
        // The counter points to 2 as the next number, but image-2.png exists and an icon already
        // occupies 3, so the new photo must become image-4. Number 3 has no picture and so gets no
        // tile.
        game.Settings.Set(Counter, 1);
        SafeFile.Write(Path.Combine(game.DataFolder, "image-2.png"), Plain(9, SKColors.Teal));
        SafeFile.Write(Path.Combine(game.DataFolder, "image-3-icon.png"), Plain(3, SKColors.Teal));

        Crop(Pick(AtPhotos(game), MidGrey));

        Assert.Equal(["image-2", "image-4"], game.PictureTiles().Select(Browsing.PictureId));
        AssertQuarters(Stored(game, "image-2").Pixels!, SKColors.Teal);
    }

    [Fact]
    public void Five_hundred_photos_hold_only_the_icons_of_the_live_rows()
    {
        using HeadlessGame game = Launch();
        byte[] png = Plain(4, SKColors.Teal);
        game.Settings.Set(Counter, 500);
        foreach (int number in Enumerable.Range(1, 500))
        {
            File.WriteAllBytes(Path.Combine(game.DataFolder, $"image-{number}.png"), png);
            File.WriteAllBytes(Path.Combine(game.DataFolder, $"image-{number}-icon.png"), png);
        }

        AtPhotos(game);
        HashSet<Texture> icons = [];
        // Gathers the icon textures shown at each step while scrolling down, until the last photo
        // is within reach.
        for (int turn = 0; turn < 42; turn++)
        {
            icons.UnionWith(game.PictureTiles().Select(tile => tile["main/icon"].Image.Sprite!.Texture));
            game.Scroll(-9).Settle();
        }

        Assert.True(game.Reaches(game.Tile("image-500")));
        Assert.Equal(500, icons.Select(icon => icon.Name).Distinct().Count());
        // All 500 icons were seen, but those of rows scrolled away must have given up their
        // pixels; at most 24 may still hold them.
        Assert.InRange(icons.Count(icon => icon.Pixels is not null), 1, 24);
        Assert.True(game.Scroll(500).Scroll(1).Reaches(game["add-photo"]));
    }

    private static HeadlessGame AtPhotos(HeadlessGame game) => game.Tap("button-photo").UntilOriented("PhotoGallery").Settle();

    private static string Original(HeadlessGame game) => Path.Combine(game.Host.Profile.Folder, "holiday.png");

    private static IEnumerable<string> Reports(HeadlessGame game) => game.Events().Select(report => report.ToString());

    /// <summary>
    /// Decodes the file afresh on each call, so the caller owns the texture and should dispose of
    /// it.
    /// </summary>
    private static Texture Stored(HeadlessGame game, string name) =>
        Texture.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, name + ".png")))!;

    private static HeadlessGame Answer(HeadlessGame game, PhotoPick pick)
    {
        // The answer must be in place before the tap, because the tap opens the picker.
        game.Host.NextPick = pick;
        return game.Tap("add-photo").Wait(0.1).Settle();
    }

    private static HeadlessGame Pick(HeadlessGame game, byte[] file)
    {
        File.WriteAllBytes(Original(game), file);
        return Answer(game, new PhotoPick(PickOutcome.Picked, Original(game)));
    }

    private static HeadlessGame Crop(HeadlessGame game)
    {
        // A successful crop rebuilds the gallery, so the destruction of the old button marks the
        // reload. Tiles fetched before this call are stale afterwards.
        Node before = game["add-photo"];
        return game.Tap("crop").Until(() => before.IsDestroyed).Settle();
    }
}
