/*
 * Checks the language dropdown by tapping it in a headless game: when a pick reaches
 * Languages.Current, how its list scrolls and closes, and that a single dropdown survives a change
 * of screen. ShowDropdown builds it and runs two frames before a test looks at it.
 */
namespace RoraVerorid.Tests;

public class ChangeLanguageTests
{
    [Fact]
    public void Only_a_pick_that_changes_the_selection_sets_the_language()
    {
        using HeadlessGame game = ShowDropdown(Launch());
        Label caption = game["Dropdown"].Get<Dropdown>().Caption;

        // Arabic counts as already selected although the caption is empty and the language is
        // English, so this pick changes nothing. Once Catalan has been picked, the same tap does
        // set it.
        game.Tap("Dropdown").Tap("Arabic");
        Assert.Equal(("English", ""), (game.Stage.Languages.Current, caption.Text));

        game.Tap("Dropdown").Tap("Catalan");
        Assert.Equal(("Catalan", "Catalan"), (game.Stage.Languages.Current, caption.Text));

        game.Tap("Dropdown").Tap("Arabic");
        Assert.Equal("Arabic", game.Stage.Languages.Current);
    }

    [Fact]
    public void The_list_scrolls_to_its_last_language_and_a_tap_beside_it_picks_nothing()
    {
        using HeadlessGame game = ShowDropdown(Launch());

        game.Tap("Dropdown").Move(game.CentreOf(game["list"])).Wheel(-100).Wait(1).Tap("Vietnamese");
        game.Tap("Dropdown").Tap(new Vector2(50, 900));

        Assert.Equal("Vietnamese", game.Stage.Languages.Current);
        Assert.Null(game.Find("list"));
    }

    [Fact]
    public void The_first_dropdown_outlives_its_screen_and_no_second_one_joins_it()
    {
        using HeadlessGame game = ShowDropdown(Launch());
        Node first = game["Dropdown"];

        // Building again on another screen must leave the first node as the sole live Dropdown.
        ShowDropdown(game, "Second");

        Assert.Equal([first], game.Stage.Objects.Live.Where(node => node.Name == "Dropdown"));
    }

    private static HeadlessGame ShowDropdown(HeadlessGame game, string screen = "First") =>
        game.Show(() => [game.Inside(() => ChangeLanguage.Build())], screen).Frames(2);
}
