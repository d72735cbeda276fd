/*
 * Checks that settings reach the disk in time and survive a damaged file, by running a headless
 * game and reading or overwriting its settings file directly. The last test checks that a profile
 * in use cannot be opened again.
 */
namespace RoraVerorid.Tests;

public class StoredSettingsTests
{
    [Fact]
    public void A_change_is_on_disk_within_a_second_and_before_a_pause_returns()
    {
        using HeadlessGame game = Launch();
        string file = game.Host.Profile.SettingsFile;

        game.Settings.Set("first", 1);
        game.Wait(0.5).Until(() => !game.Stage.Tasks.IsBusy);
        Assert.Contains("\"first\"", File.ReadAllText(file));

        game.Settings.Set("second", "2");
        // No wait follows, so the write must be finished when SetPaused returns.
        game.Stage.SetPaused(true);
        Assert.Contains("\"second\"", File.ReadAllText(file));
    }

    /// <summary>
    /// The damage is an empty file, JSON cut off inside a name, an array instead of an object, and
    /// an escape for half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"cache-delete\":1,\"jigs")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        using HeadlessGame game = Launch();
        game.Settings.Set("jigsaw", "pets-1");
        game.Quit();
        File.WriteAllText(game.Host.Profile.SettingsFile, damage);

        // The first start meets the damage; the second shows that the recovered settings last and
        // that no second file is set aside.
        game.Restart().UntilMenu().Restart();

        Assert.Equal("pets-1", game.Settings.GetString("jigsaw"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(game.Host.Profile.Folder, "*damaged*"))));
    }

    [Fact]
    public void A_first_run_marker_of_the_wrong_type_does_not_wipe_the_records()
    {
        using HeadlessGame game = Launch();
        game.Quit();
        File.WriteAllText(game.Host.Profile.SettingsFile, """{"cache-delete":true,"jigsaw":"pets-1"}""");

        Assert.Equal("pets-1", game.Restart().Settings.GetString("jigsaw"));
    }

    [Fact]
    public void A_profile_has_one_owner_at_a_time()
    {
        using HeadlessGame game = LaunchIntro();

        Assert.StartsWith("Another copy", Assert.Throws<LaunchException>(() => Profile.Open(game.Host.Profile.Folder)).Message);
    }
}
