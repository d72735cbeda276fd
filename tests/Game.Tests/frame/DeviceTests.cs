/*
 * Checks behaviour that depends on the device: screen classes, turning the screen, notification
 * settings and writing files. A headless game is launched, where needed with a chosen screen size
 * or API level, and the code under test runs inside it. Results are read from return values, the
 * stage, the intents recorded by the host or the files on disk.
 */
namespace RoraVerorid.Tests;

public class DeviceTests
{
    /// <summary>
    /// The classes go by long side over short side. At 2560x1600 (1.6) the first says tablet and
    /// the second phone; the second turns to long phone between 2052 and 2053 over 1080, just past
    /// 1.9. At exactly 2.0 the third is false, so its comparison is strict.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, "Tablet Tablet False")]
    [InlineData(1674, 1080, "Tablet Tablet False")]
    [InlineData(2560, 1600, "Tablet Phone False")]
    [InlineData(2576, 1600, "ShortPhone Phone False")]
    [InlineData(1080, 2052, "ShortPhone Phone False")]
    [InlineData(2053, 1080, "ShortPhone LongPhone False")]
    [InlineData(2160, 1080, "LongPhone LongPhone False")]
    [InlineData(1080, 2340, "LongPhone LongPhone True")]
    public void The_three_classifiers_keep_their_own_thresholds(int width, int height, string classes)
    {
        using HeadlessGame game = LaunchIntro(new PixelSize(width, height));

        Assert.Equal(classes, game.Inside(() => $"{Device.Class} {ScreenUtils.GetScreenType()} {DeviceInfo.IsDeviceRatioBiggerThan2()}"));
    }

    [Fact]
    public void The_orientation_switch_turns_the_screen_and_ends_on_the_other_menu()
    {
        using HeadlessGame game = Launch();

        // The game starts wide, so the first switch leads to the upright menu and the second one
        // back.
        game.Inside(() => OrientationController.Instance.ChangeOrientation()).Until("MainMenu");
        Assert.Equal(Upright, game.Stage.Screen);

        game.Inside(() => OrientationController.Instance.ChangeOrientation()).Until("MainMenu-Landscape");
        Assert.Equal(Wide, game.Stage.Screen);
    }

    /// <summary>
    /// Android has a settings page for one app's notifications from API level 26 on, so level 25
    /// gets the app's details page.
    /// </summary>
    [Theory]
    [InlineData(25, "android.settings.APPLICATION_DETAILS_SETTINGS package:com.nuvokai.rora.verorid "
        + "android.intent.category.DEFAULT flags=0x10000000")]
    [InlineData(26, "android.settings.APP_NOTIFICATION_SETTINGS android.provider.extra.APP_PACKAGE=com.nuvokai.rora.verorid")]
    public void An_older_phone_gets_the_details_page_for_notification_settings(int apiLevel, string intent)
    {
        using HeadlessGame game = LaunchIntro(change: setup => setup with { ApiLevel = apiLevel });

        Assert.Equal(intent, Assert.Single(game.Inside(() => MyNativeBindings.OpenNotificationIntent()).Host.Asked("intent")));
    }

    [Theory]
    [InlineData("photo.png", true)]
    [InlineData("taken", false)]
    public void The_file_writer_replaces_a_file_whole_or_reports_that_it_could_not(string name, bool expected)
    {
        using HeadlessGame game = Launch();
        string folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "writer")).FullName;
        // A folder already has the name `taken`, so a file cannot be written there.
        Directory.CreateDirectory(Path.Combine(folder, "taken"));
        File.WriteAllBytes(Path.Combine(folder, "photo.png"), [9, 9, 9, 9]);
        var reported = new TaskCompletionSource<bool>();

        game.Inside(() => BigFileTransfer.WriteAllBytesAsync([1, 2], Path.Combine(folder, name), reported.SetResult));
        game.Until(() => reported.Task.IsCompleted).Frames(2);

        Assert.Equal(expected, reported.Task is { Result: true });
        // `Assert.Single` also shows that no temporary file is left beside the photo, which holds
        // either the two new bytes or the four old ones.
        Assert.Equal(expected ? [1, 2] : [9, 9, 9, 9], File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder))));
    }
}
