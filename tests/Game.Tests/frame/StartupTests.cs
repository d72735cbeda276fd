/*
 * Checks what the game does from launch to menu: the intro and its jingle, the language lines in
 * the log, the wipe of old settings and the way back from an unknown screen. Each test launches a
 * game of its own, with or without the intro, and then reads the host's log and sounds, the stored
 * settings or the current screen.
 */
namespace RoraVerorid.Tests;

public class StartupTests
{
    [Theory]
    [InlineData(1920, 1080, "MainMenu-Landscape")]
    [InlineData(1080, 1920, "MainMenu")]
    public void The_intro_plays_its_jingle_and_leads_to_the_menu_of_the_way_up(int width, int height, string menu)
    {
        using HeadlessGame game = LaunchIntro(new PixelSize(width, height));

        game.Until(menu);

        Assert.Contains("intro", game.Host.Asked("sound"));
        Assert.Equal("IntroScene", game.Inside(() => SceneTransition._instance.previouSceneName));
    }

    /// <summary>
    /// The last row covers a language that is logged as Unknown, with two letters where the others
    /// have three.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "deu", "German")]
    [InlineData("hr-HR", "hrv", "SerboCroatian")]
    [InlineData("fa-IR", "fa", "Unknown")]
    public void The_log_names_the_language_of_the_device(string culture, string letters, string name)
    {
        using HeadlessGame game = LaunchIntro(
            SixScreens[0], setup => setup with { Options = setup.Options with { Culture = culture } }).Wait(0.1);

        Assert.Contains("Culture language: " + letters, game.Host.Lines);
        Assert.Contains("Device language: " + name, game.Host.Lines);
    }

    [Fact]
    public void The_first_run_wipes_older_settings_but_none_of_its_own_and_later_runs_wipe_nothing()
    {
        using HeadlessGame game = Launch();
        // Without this marker the next start counts as a first run, although the settings are
        // already filled.
        game.Settings.Delete("cache-delete");
        game.Settings.Set("left-over", "by an older version");

        game.Restart();

        Assert.False(game.Settings.Has("left-over"));
        // These values are written by the start itself, so the wipe must not take them along.
        Assert.True(game.Settings.Has("SoundManager.Audio.AudioController.soundVolume"));
        Assert.Equal(("jigsaw", "easy"), (game.Settings.GetString("active-mechanic"), game.Settings.GetString("levelId")));

        // The first restart has set the marker again. A second wipe would bring levelId back to
        // "easy".
        game.Settings.Set("levelId", "hard");
        game.Restart();

        Assert.Equal("hard", game.Settings.GetString("levelId"));
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    public void A_change_to_an_unknown_screen_fades_back_even_if_its_caller_ends(string screen)
    {
        using HeadlessGame game = Launch();

        game.Inside(() =>
        {
            // The caller is destroyed in the same step that asks for the change, so the fade
            // cannot depend on the caller to run it.
            Node caller = game.Stage.Add(new Node("caller"));
            SceneTransition.GoTo(screen, caller.Add(new ButtonOrientation()));
            caller.Destroy();
        });

        Assert.True(game.IsFading);
        game.Until("MainMenu-Landscape");
        Assert.Contains($"There is no screen named \"{screen}\".", game.Host.Lines);
    }
}
