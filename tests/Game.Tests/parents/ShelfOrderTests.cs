/*
 * Checks the scores that order the shelf, without a server: WithApps fills the list directly, and
 * Pass runs one round of the rotation and writes down its result. Scores live in the settings and
 * carry over from one Pass to the next, so the expected strings in a test build on each other.
 * Closing and tapping change the stored scores, and the next Pass shows the effect.
 */
namespace RoraVerorid.Tests;

/// <summary>Apps are single letters here, and an order is written "D995 C990": each app with its stored score.</summary>
public class ShelfOrderTests
{
    [Fact]
    public void Equal_apps_start_in_reverse_and_an_install_starts_again_from_the_server_s_order()
    {
        using HeadlessGame game = WithApps("A", "B", AppIdentity.Package, "C", "D");

        // Places start at 995 and go down in steps of 5; the game's own package takes no place and
        // gets no score.
        Assert.Equal("D995 C990 B985 A980", Pass(game));
        Assert.Equal((0, 1), (game.Settings.GetInt("app_A", -1), game.Settings.GetInt("app_" + AppIdentity.Package)));
        Assert.False(game.Settings.Has("score_" + AppIdentity.Package));

        game.Host.InstalledPackages.Add("C");
        // Installed apps go to the end, from -10004 down, again in steps of 5.
        Assert.Equal("A995 B990 D985 C-10004", Pass(game));

        game.Host.InstalledPackages.Remove("C");
        Assert.Equal("A995 B990 C985 D980", Pass(game));
    }

    [Fact]
    public void A_new_app_comes_a_step_behind_the_stored_score_before_it()
    {
        using HeadlessGame game = WithApps("E", "B");
        game.Settings.Set("score_B", 991);

        // E has no score yet, so it gets 991 - 5.
        Assert.Equal("B991 E986", Pass(game));
    }

    /// <summary>
    /// The first app loses a point for each rival not installed, and those rivals gain one: with D
    /// installed, C goes from 995 to 993 and B from 990 to 991. With no rival left A keeps its 995,
    /// but when all four are installed the first still loses one.
    /// </summary>
    [Theory]
    [InlineData("D", "C993 B991 A986 D-10004")]
    [InlineData("B C D", "A995 D-10004 C-10009 B-10014")]
    [InlineData("A B C D", "D-10005 C-10009 B-10014 A-10019")]
    public void Closing_without_a_tap_lowers_the_first_app_and_raises_those_not_installed(string installed, string after)
    {
        using HeadlessGame game = WithApps("A", "B", "C", "D");
        game.Host.InstalledPackages.UnionWith(installed.Split(' '));
        Pass(game);

        game.Inside(() => ShelfData.OnCloseForParents(ShelfData.apps[0].bundleId));

        Assert.Equal(after, Pass(game));
    }

    [Fact]
    public void A_tapped_app_drops_behind_and_only_the_close_of_that_visit_changes_nothing()
    {
        using HeadlessGame game = WithApps("A", "B", "C", "D");
        Pass(game);

        game.Inside(() => ShelfData.OnNotInstalledAppHasOpened("D")).Inside(() => ShelfData.OnCloseForParents("D"));
        // The tap takes 9 from D, 995 to 986, and gives 3 to each of the other three. The close
        // that follows takes nothing more.
        Assert.Equal("C993 B988 D986 A983", Pass(game));

        game.Inside(() => ShelfData.OnCloseForParents("C"));
        Assert.Equal("C990 B989 D987 A984", Pass(game));
    }

    [Fact]
    public void An_app_of_another_country_is_not_shown_but_still_counts_as_a_rival()
    {
        using HeadlessGame game = WithApps("A", "B", "C");
        game.Inside(() => ShelfData.clonesApps[0].countries = ["GB", "US"]);
        game.Inside(() => ShelfData.clonesApps[1].countries = ["GB", null]);

        Assert.Equal("C995 A985", Pass(game));
        // C loses two points, one of them for B, which is not shown.
        game.Inside(() => ShelfData.OnCloseForParents("C"));
        Assert.Equal("C993 A986", Pass(game));
    }

    private static HeadlessGame WithApps(params string[] ids) =>
        LaunchIntro().Inside(() => ShelfData.clonesApps.AddRange(ids.Select(id => new ShelfItemInfo { bundleId = id })));

    /// <summary>
    /// Not a mere view: the rotation stores scores and fills ShelfData.apps, so tests also call it
    /// for that alone.
    /// </summary>
    private static string Pass(HeadlessGame game) => game.Inside(() =>
        string.Join(' ', ShelfData.ShelfRotationLogic()
            .Select(app => app.bundleId + game.Settings.GetInt("score_" + app.bundleId))));
}
