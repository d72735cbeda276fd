/*
 * Checks the buttons around the main menu: that they can be reached and have their art, where they
 * lead, and what they say when content is missing. The tests tap nodes by name in a headless game
 * and then compare the events reported, the settings written and the calls recorded by the host.
 * Several of them stage a state first, such as a network reachability or an unfinished catalogue,
 * and re-enter the screen so that the menu meets it.
 */
namespace RoraVerorid.Tests;

public class MainMenuTests
{
    /// <summary>
    /// Public because the back-button test of the top bars takes its devices from here as well.
    /// </summary>
    public static IEnumerable<object[]> Screens => SixScreens.Select(screen => new object[] { screen.Width, screen.Height });

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_is_in_reach_and_has_its_art_in_all_five_themes(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height));

        Assert.All(
            ["category", "photo", "mechanic", "favorites", "settings", "orientation", "parents"],
            name => Assert.True(game.Reaches(game["button-" + name])));

        // The theme button sits in the settings popup, so that has to be opened first. Each tap
        // moves one theme on, and five taps go once round, from purple to turquoise, giving five
        // different header colours.
        game.Tap("button-settings");
        HashSet<Color> headers = [.. Enumerable.Range(0, 5).Select(_ => game.Tap("theme/button")["header"].Image.Color)];

        Assert.Equal(5, headers.Count);
        Assert.Equal(
            ["purple", "pink", "green", "blue", "turquoise"],
            game.Events().Where(reported => reported.Id == "change_color").Select(reported => reported["theme"]));
        // Checked last, so that resources asked for during the five theme changes are covered too.
        Assert.DoesNotContain(game.MissingResources, file => file.StartsWith("games/") || file.StartsWith("ui/"));
    }

    [Theory]
    [InlineData("button-category", "CategoriesGallery")]
    [InlineData("button-photo", "PhotoGallery")]
    [InlineData("button-favorites", "FavoriteGallery")]
    [InlineData("button-mechanic", "MechanicChoice")]
    public void A_button_leads_to_its_screen_and_the_menu_is_remembered(string button, string screen)
    {
        using HeadlessGame game = Launch().UntilCatalogue();

        game.Tap(button).UntilOriented(screen);

        // The stored name carries the orientation as well as the scene, which is how a later way
        // back can find the matching layout.
        Assert.Equal("MainMenu-Landscape", game.Settings.GetString("keyPrevousScene"));
        Assert.DoesNotContain(game.Events(), reported => reported.ObjectType == "close");
    }

    /// <summary>
    /// With no network both taps give the same alert and nothing is fetched. With a network the
    /// first tap alerts and asks for the catalogue again. The second tap then reports loading in
    /// progress if the categories were not done, and raises no alert if they were. Either way there
    /// is one reload, not two.
    /// </summary>
    [Theory]
    [InlineData(Reachability.None, false, "No Internet Connection|No Internet Connection", 0)]
    [InlineData(Reachability.LocalNetwork, false, "Content not loaded|Loading in progress", 1)]
    [InlineData(Reachability.LocalNetwork, true, "Content not loaded", 1)]
    public void Without_categories_their_button_explains_and_asks_again_once(
        Reachability network, bool done, string alerts, int reloads)
    {
        using HeadlessGame game = Launch();
        game.Host.Reachability = network;
        game.Inside(() => new StagedCatalogue { IsDoneCategoriesInitialize = done }.Install()).Go(game.Screen);

        // The alert is dismissed with OK in between, so that the second tap lands on the button.
        game.Tap("button-category").Tap("OK").Tap("button-category");

        // The host records an alert as one string, and the part before the first colon is compared
        // here.
        Assert.Equal(alerts.Split('|'), game.Host.Asked("alert").Select(alert => alert.Split(':')[0]));
        Assert.Equal(reloads, game.Host.Lines.Count(line => line == "catalogue asked again"));
    }

    [Fact]
    public void The_back_key_closes_the_gate_as_a_failure_and_the_right_answer_opens_the_parents_page()
    {
        using HeadlessGame game = Launch();

        game.Tap("button-parents").Wait(1).Back().Wait(1);
        // The key press must be used up by the gate. If it also reached the menu, the question
        // about quitting would be open now.
        Assert.Null(game.Find("quit-panel"));
        game.Tap("button-parents").PassGate().Until("CustomParentalPage");

        // Each opening of the gate reports two events, one as it opens and one with its result, so
        // two visits make four. Single() also holds each payload to one value.
        Assert.Equal(
            ["open_for_parents", "fail", "open_for_parents", "success"],
            game.Events().Where(reported => reported.Id == "parental_gate")
                .Select(reported => reported.Payload!.Values.Single()));
    }

    /// <summary>
    /// The first value is the context the event must name, and the rest are the taps that lead to
    /// the button. The popup's own button needs two taps, as the popup has to be opened first.
    /// </summary>
    [Theory]
    [InlineData("main_menu", "button-orientation")]
    [InlineData("popup_settings", "button-settings", "orientation/button")]
    public void Either_orientation_button_turns_the_menu_upright(string context, params string[] taps)
    {
        using HeadlessGame game = Launch();

        Array.ForEach(taps, tap => game.Tap(tap));
        game.Until("MainMenu");

        Assert.Contains(
            $"button {context} click change_orientation orientation=vertical",
            game.Events().Select(reported => $"{reported}"));
    }
}
