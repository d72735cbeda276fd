/*
 * Runs four components that adapt a label's font or size to the current language, and checks the
 * label afterwards. Fixed does the shared work: it sets the language, adds a node holding a fresh
 * label and the component, and lets a frame pass. An expected size of 40 means the label was left
 * alone.
 */
namespace RoraVerorid.Tests;

public class FontFixTests
{
    /// <summary>
    /// Arabic stands in both lists and takes 30 from the right-hand one. Thai is listed twice, so
    /// its line is logged twice. German stays at 40 because "german" differs in case.
    /// </summary>
    [Theory]
    [InlineData("Arabic", 30, "lung2 Arabic", "lungRight")]
    [InlineData("Thai", 20, "lung2 Thai", "lung3", "lung3")]
    [InlineData("German", 40, "lung2 German")]
    public void The_size_comes_from_the_first_list_that_has_the_language(string language, float size, params string[] log)
    {
        using HeadlessGame game = LaunchIntro();

        Label label = Fixed(game, language, () => new ControllerSizeFont
        {
            _languagesRight = ["Arabic"],
            _sizeFontRight = 30,
            _languages = ["Thai", "Arabic", "Thai", "german"],
            _sizeFont = 20,
        });

        Assert.Equal(size, label.FontSize);
        Assert.Equal(log, game.Host.Lines.Where(line => line.StartsWith("lung", StringComparison.Ordinal)));
    }

    /// <summary>
    /// With the flag off, 25 becomes the largest size and the font size stays at 40; with it on, 25
    /// is the font size itself.
    /// </summary>
    [Theory]
    [InlineData("Arabic", false, 40, 25f)]
    [InlineData("Hebrew", true, 25, null)]
    [InlineData("English", true, 40, null)]
    public void Arabic_and_Hebrew_get_a_size_or_a_largest_size(string language, bool useFontSize, float size, float? largest)
    {
        using HeadlessGame game = LaunchIntro();

        Label label = Fixed(
            game, language, () => new ControllerTextRightLanguages { _sizeFont = 25, _isUseFontSize = useFontSize });

        Assert.Equal((size, largest), (label.FontSize, label.MaxFontSize));
    }

    [Theory]
    [InlineData("Thai", "thai")]
    [InlineData("Malayalam", "common/fonts/NotoSansMalayalam-Medium")]
    [InlineData("Malay", "standard")]
    public void The_font_is_chosen_once_by_the_language(string language, string font)
    {
        using HeadlessGame game = LaunchIntro();
        Label label = Fixed(game, language, () => new ChangeFontThai { _standartFont = "standard", _specialFont = "thai" });

        // The component has already run, so a later switch must leave the font as it was.
        game.Stage.Languages.Current = "English";
        game.Frames(2);

        Assert.Equal(font, label.Font);
    }

    /// <summary>
    /// Malay is the beginning of Malayalam, so its row catches a match on part of the name.
    /// </summary>
    [Theory]
    [InlineData("Malayalam", true, 24)]
    [InlineData("Malayalam", false, 18)]
    [InlineData("Malay", true, 40)]
    public void Malayalam_is_set_small_and_smaller_still_upright(string language, bool landscape, float size)
    {
        using HeadlessGame game = LaunchIntro(landscape ? Wide : Upright);

        Assert.Equal(size, Fixed(game, language, () => new ChacgeSizeTextWarringTogether()).FontSize);
    }

    private static Label Fixed(HeadlessGame game, string language, Func<Component> fix)
    {
        var label = new Label();
        // The language has to be set before the node joins the stage, because the component
        // decides once.
        game.Frames(1).Stage.Languages.Current = language;
        game.Stage.Add(new Node("text").With(label, game.Inside(fix)));
        game.Frames(1);
        return label;
    }
}
