/*
 * Checks how a culture name becomes one of the game's languages, first by calling
 * IfLanguage.LanguageOf directly, then by launching with a culture set and following the current
 * language through a screen change and a restart.
 */
namespace RoraVerorid.Tests;

public class IfLanguageTests
{
    /// <summary>
    /// Script outranks region: zh-Hans-HK is Simplified and zh-Hant-CN Traditional. Case matters,
    /// so zh-cn misses the Simplified match and DE-de falls to English, as the empty name does.
    /// </summary>
    [Theory]
    [InlineData("Chinese (Simplified)", "zh-CN", "zh-SG", "zh-Hans", "zh-Hans-CN", "zh-Hans-HK")]
    [InlineData("Chinese (Traditional)", "zh", "zh-TW", "zh-HK", "zh-Hant-CN", "zh-cn")]
    [InlineData("Portuguese (Brazil)", "pt-BR")]
    [InlineData("Portuguese", "pt-PT", "pt-AO")]
    [InlineData("Filipino", "fil-PH", "fil", "fil-US")]
    [InlineData("Finnish", "fi-FI", "fi")]
    [InlineData("Hindi", "hi-IN", "ne-IN", "ne-NP")]
    [InlineData("Serbian", "sr-Latn-RS", "sr-Cyrl-RS")]
    [InlineData("Malay", "ms-MY")]
    [InlineData("Malayalam", "ml-IN")]
    [InlineData("English", "en-GB", "nn-NO", "no", "iw-IL", "in-ID", "tl-PH", "fa-IR", "DE-de", "d", "")]
    public void A_culture_gives_its_language(string language, params string[] cultures) =>
        Assert.All(cultures, culture => Assert.Equal(language, IfLanguage.LanguageOf(culture)));

    [Fact]
    public void The_culture_decides_at_every_start_and_a_choice_lasts_for_the_run()
    {
        using HeadlessGame game = Launch(change: setup => setup with { Options = setup.Options with { Culture = "ne-NP" } });
        Assert.Equal("Hindi", game.Stage.Languages.Current);

        // A choice made in play survives the change of screen, but a restart goes back to the
        // culture.
        game.Stage.Languages.Current = "German";
        game.Go("MainMenu-Landscape").Wait(0.1);
        Assert.Equal("German", game.Stage.Languages.Current);

        game.Restart().UntilMenu();
        Assert.Equal("Hindi", game.Stage.Languages.Current);
    }
}
