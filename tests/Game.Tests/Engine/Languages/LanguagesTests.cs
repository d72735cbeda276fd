/*
 * Checks how a language is chosen, remembered and shown. Two of the tests launch a headless game
 * and question its Languages: one through a spelling put into Current, the other through the
 * culture the game is launched with. The third builds a Stage over a temporary folder with
 * translation files of its own, so that it knows which keys each language has.
 */
namespace RoraVerorid.Tests;

public class LanguagesTests
{
    [Theory]
    [InlineData("portuguese-brazil", "Portuguese (Brazil)", "pt-BR")]
    [InlineData("chinese-traditional", "Chinese (Traditional)", "zh-TW")]
    [InlineData("German (Austria)", "German", "de")]
    [InlineData("malay", "Malay", "ms")]
    [InlineData("Klingon", "English", "en")]
    [InlineData("", "English", "en")]
    public void Any_spelling_finds_its_language_and_only_a_change_is_stored_and_announced(string asked, string name, string code)
    {
        using HeadlessGame game = LaunchIntro();
        Languages languages = game.Stage.Languages;
        int changes = 0;
        languages.Changed += () => changes++;

        languages.Current = asked;
        // Repeated on purpose: the count would reach 2 if choosing the language already current
        // were announced again.
        languages.Current = asked;

        Assert.Equal((name, code), (languages.Current, languages.CurrentCode));
        // "Klingon" and "" end at English, which the game already has, so nothing is announced and
        // the setting stays empty. "malay" gives one change and stores the full name "Malay", not
        // the spelling asked for.
        Assert.Equal(name == "English" ? (0, "") : (1, name), (changes, game.Settings.GetString(Languages.SettingsKey)));
    }

    /// <summary>
    /// The script outweighs the region: both Chinese cases are for HK, and Hant or Hans decides
    /// between them. A culture with no match gives "Unknown", not the English that Current falls
    /// back to.
    /// </summary>
    [Theory]
    [InlineData("de_AT", "German")]
    [InlineData("fil-PH", "Filipino")]
    [InlineData("zh-Hant-HK", "Chinese (Traditional)")]
    [InlineData("zh-Hans-HK", "Chinese (Simplified)")]
    [InlineData("bs-BA", "SerboCroatian")]
    [InlineData("fa-IR", "Unknown")]
    [InlineData("", "Unknown")]
    public void The_device_language_comes_from_its_culture(string culture, string language)
    {
        using HeadlessGame game = LaunchIntro(change: setup => setup with { Options = setup.Options with { Culture = culture } });

        Assert.Equal(language, game.Stage.Languages.DeviceLanguage);
    }

    [Fact]
    public void Texts_follow_the_language_even_while_hidden_and_fall_back_to_English()
    {
        DirectoryInfo program = Directory.CreateTempSubdirectory();
        string folder = program.CreateSubdirectory("resources/translations").FullName;
        File.WriteAllText(Path.Combine(folder, "en.json"), """{ "hello": "Hello {0}", "bye": "Bye" }""");
        File.WriteAllText(Path.Combine(folder, "de.json"), """{ "hello": "{0}, hallo" }""");
        // Not valid JSON, so reading a language that nobody chose would come to light here.
        File.WriteAllText(Path.Combine(folder, "fr.json"), "never read");
        using var profile = Profile.Open(Path.Combine(program.FullName, "profile"));
        var stage = new Stage(new HeadlessHost(new Setup { ProgramFolder = program.FullName }, profile));
        Node[] texts = [Add("hello"), Add("hello"), Add("bye")];
        Assert.Equal("Hello Rora", texts[0].Get<Label>().Text);

        // Inactive while the language changes, so this text has to catch up when it is active
        // again.
        texts[1].IsActive = false;
        stage.Languages.Current = "German";
        texts[1].IsActive = true;

        Assert.Equal(["Rora, hallo", "Rora, hallo", "Bye"], texts.Select(text => text.Get<Label>().Text));

        stage.Close();
        Assert.Equal("German", new Stage(stage.Host).Languages.Current);
        // Disposed before the using would do it, because the profile lies inside the folder
        // deleted next.
        profile.Dispose();
        program.Delete(recursive: true);

        Node Add(string key) => stage.Add(new Node(key).With(new Label(), new Translated(key, "Rora")));
    }
}
