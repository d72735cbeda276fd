/*
 * Checks a language's texts in two ways, once per entry in Language.All. Outline compares its JSON
 * file with the English one; then the game is launched in that language on two screens, and
 * AssertLegible examines the labels of the menu, settings, galleries and parental pages.
 */
using System.Text.Json;

namespace RoraVerorid.Tests;

public class TranslationTests
{
    private static readonly string[] Pages = ["about-us", "settings", "help-center", "downloads", "more-apps"];

    public static TheoryData<string> Codes => [.. Language.All.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_every_text_and_placeholder_and_each_fits_its_box(string code)
    {
        Assert.Equal(Outline("en"), Outline(code));
        // Filipino has the code tl but is selected by the culture fil, hence the swap in the
        // options. The code is asserted after launch because a culture that fell back to English
        // would put the wrong texts under test.
        foreach (PixelSize screen in new[] { SixScreens[2], SixScreens[3] })
        {
            using HeadlessGame game = Launch(screen, setup => setup with
            {
                Options = setup.Options with
                {
                    Culture = code == "tl" ? "fil" : code,
                    Website = "https://example.org",
                    MailAddress = "hello@example.org",
                },
            });
            Assert.Equal(code, game.Stage.Languages.CurrentCode);

            AssertLegible(game.Back().Wait(1));
            AssertLegible(game.Back().Wait(1).Tap("button-settings").Wait(0.5));
            foreach (string name in new[] { "PhotoGallery", "FavoriteGallery", "MechanicChoice" })
            {
                AssertLegible(game.Go(screen.IsWide ? name + "-Horizontal" : name));
            }

            game.Go("CustomParentalPage");
            foreach (string page in Pages)
            {
                AssertLegible(game.TurnTo(page).Wait(0.5));
            }
        }
    }

    /// <summary>
    /// Leaves out empty texts, so a blank translation shows up as a missing key. The results are
    /// compared as sequences, so the keys must also come in the same order as in English.
    /// </summary>
    private static IEnumerable<(string Key, bool HasPlaceholder)> Outline(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"resources/translations/{code}.json")))!
            .Where(text => text.Value.Length > 0).Select(text => (text.Key, text.Value.Contains("{0}")));

    /// <summary>
    /// The message names the node and its text, since one failing label among many would be hard to
    /// find otherwise.
    /// </summary>
    private static void AssertLegible(HeadlessGame game) => Assert.All(
        game.Stage.Objects.All<Label>(),
        label => Assert.True(label.Fits && label.MissingGlyphs == "", $"{label.Node}: {label.Text}"));
}
