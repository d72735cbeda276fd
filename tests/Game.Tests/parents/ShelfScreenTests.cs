/*
 * Checks the shelf as the player meets it: the button on the menu, the screen of apps behind the
 * parental gate, and the same apps on the parents' page. A local server supplies the shelf, the
 * headless game is tapped through it, and the results are read from the nodes on the stage and
 * from the calls its host recorded. The two views differ: the shelf leaves installed apps out,
 * while the parents' page lists them last and opens them.
 */
using static RoraVerorid.Tests.MadeUpShelf;

namespace RoraVerorid.Tests;

public sealed class ShelfScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so answers changed in one case
    /// do not reach another.
    /// </summary>
    private readonly LoopbackServer _server = Serve();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData(1920, 1080, 0.82f, 1, 650)]
    [InlineData(1080, 2340, 0.82f, 1, 920)]
    [InlineData(2048, 1536, 0.7f, 2, 507)]
    [InlineData(1536, 2048, 0.7f, 2, 507)]
    public void The_button_rises_and_leads_through_the_gate_to_the_apps_not_installed(
        int width, int height, float scale, int columns, int cell)
    {
        using HeadlessGame game = LaunchWithShelf(_server.Origin, new PixelSize(width, height), installed: C);
        // The badge sound marks the moment the button has come, and its scale is read then.
        Assert.Equal(scale, game.Until(() => game.Host.Asked("sound").Contains("badge"))["shelf-button"].Scale.X);

        game.OpenShelf();

        Assert.Equal([A, B, D], Cards(game).Select(card => card.Field("bundleId")));
        Assert.Equal((columns, cell), (game["all-games"].Get<GridLayout>().Columns, game["app"].Width));
        // No card may touch or cross the left or right edge of the screen.
        Assert.All(Cards(game), card => Assert.True(card.ScreenBounds is { X: > 0 } box && box.Max.X < width));
    }

    /// <summary>
    /// Three separate reasons to stay away: no badge, no icon for the first app, and all four apps
    /// already installed.
    /// </summary>
    [Theory]
    [InlineData("/shelf/images/badge.png")]
    [InlineData("/shelf/images/" + A + "-icon.png")]
    [InlineData("", A, B, C, D)]
    public void The_button_stays_away_without_its_images_or_an_app_to_offer(string missing, params string[] installed)
    {
        _server[missing] = Reply.Status(404);

        using HeadlessGame game = LaunchWithShelf(_server.Origin, installed: installed).Wait(8);

        Assert.True(game["shelf-button"].ScreenBounds.Max.Y < 1);
    }

    [Fact]
    public void Get_now_opens_the_store_once_a_second_and_silently_when_sounds_are_off()
    {
        using HeadlessGame game = LaunchWithShelf(_server.Origin).OpenShelf();
        // The calls are cleared after muting, so that sounds played on the way here do not count
        // against the last assertion.
        game.Inside(() => SoundEffect.MuteSound(AudioManager.audioController, enabled: false)).Host.Calls.Clear();

        game.Tap("app/get-now").Wait(0.5).Tap("app/get-now");
        // The second tap, half a second after the first, is ignored. The path leads to B's button
        // here, the second app with 990 points.
        Assert.Equal(["market://details?id=" + B], game.Host.Asked("url"));
        // Three points for each of the three other apps.
        Assert.Equal(990 - 9, game.Settings.GetInt("score_" + B));

        // Now a full second has passed since the first tap, and the store opens again.
        game.Wait(0.5).Tap("app/get-now").Tap("close");
        Assert.Equal(2, game.Host.Asked("url").Length);
        Assert.Empty(game.Host.Asked("sound"));
    }

    [Fact]
    public void Closing_scores_once_and_returns_to_the_menu_however_often_it_is_asked_for()
    {
        using HeadlessGame game = LaunchWithShelf(_server.Origin).OpenShelf();

        // Back follows the tap before the menu is there, so two requests to close meet in one
        // visit. Scored twice, A would stand at 989.
        game.Tap("close").Back().UntilMenu();
        Assert.Equal(995 - 3, game.Settings.GetInt("score_" + A));

        game.OpenShelf().Back().UntilMenu().OpenShelf();
        // Going back scores like the close button. The first close left A at 992 and B at 991; the
        // second makes them 989 and 992, and B leads.
        Assert.Equal(B, Cards(game)[0].Field("bundleId"));
    }

    [Fact]
    public void The_server_s_words_are_never_read_as_tags_and_an_app_without_an_address_opens_nothing()
    {
        Dictionary<string, object?> app = Entries()[0];
        (app["title"], app["description"], app["url"]) = ("<color=#FF0000>A</color>", new string('x', 1_000_000), null);
        _server[Content] = ContentOf(app);

        using HeadlessGame game = LaunchWithShelf(_server.Origin).OpenShelf().Tap("get-now");

        // The title comes out as one line with its tags as plain characters, and the description
        // of a million letters must not keep the screen from opening.
        Assert.Equal(["<color=#FF0000>A</color>"], game["title/Text"].Get<Label>().Lines);
        Assert.Empty(game.Host.Asked("url"));
    }

    [Theory]
    [InlineData("fil-PH", "Inirekomenda", "Kunin mo")]
    [InlineData("ml-IN", "Featured", "Get now")]
    [InlineData("ja-JP", "注目", "取得する")]
    [InlineData("ar-EG", "زيمتم", "نﻻﺍ ﻞﺼﺣﺍ")]
    public void The_labels_are_drawn_in_the_current_language_as_its_table_has_them(string culture, string featured, string getNow)
    {
        using HeadlessGame game = LaunchWithShelf(_server.Origin, culture: culture).OpenShelf();

        // Malayalam has no words of its own here and shows the English ones.
        Assert.Equal([featured], game["featured/Text"].Get<Label>().Lines);
        Assert.Equal([getNow], game["get-now/Text"].Get<Label>().Lines);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1080, 1920)]
    public void The_parents_view_shows_installed_apps_too_opens_them_and_closes_to_the_menu_of_the_way_up(int width, int height)
    {
        using HeadlessGame game =
            LaunchWithShelf(_server.Origin, new PixelSize(width, height), installed: A).OpenParents("about-us");

        // Placed as the parents' page opens, so that the page is readied with the others; once.
        Assert.Equal(4, game.Host.Lines.Count(line => line == "TEXTURE LOADED"));
        game.TurnTo("more-apps");
        Assert.Equal(4, game.Host.Lines.Count(line => line == "TEXTURE LOADED"));
        // A is installed and so comes last, behind the three that are not.
        Assert.Equal([B, C, D, A], Cards(game).Select(card => card.Field("bundleId")));
        Assert.Null(game.Find("no-apps"));

        Node open = Cards(game)[^1]["get-now"];
        // The last card can lie below the visible part of the list, so it is scrolled into reach
        // before the tap. An installed app is started by an intent instead of a store address.
        game.ScrollToEnd().Tap(open);
        Assert.Equal("Open", open["Text"].Get<Label>().Text);
        Assert.Equal(["launch " + A], game.Host.Asked("intent"));

        game.Tap("close-shelf").UntilMenu();
    }

    [Fact]
    public void Apps_that_come_while_the_parents_page_is_open_are_placed_as_their_page_is_first_shown()
    {
        // Holds back the content until the parents' page is open, so that the page is built
        // without any apps.
        var rest = new TaskCompletionSource();
        _server[Content] = Reply.Paused(ContentOf(Entries()), rest.Task);
        using HeadlessGame game =
            Launch(change: setup => setup with { Options = setup.Options with { ShelfHost = _server.Origin } })
                .OpenParents("about-us");

        rest.SetResult();
        game.UntilQuiet().TurnTo("more-apps");
        Assert.Equal([A, B, C, D], Cards(game).Select(card => card.Field("bundleId")));
    }

    /// <summary>
    /// Cards are recognised by a bundleId field that is set, and come in the order of the stage's
    /// live objects, which the tests compare with the order of the shelf.
    /// </summary>
    private static Node[] Cards(HeadlessGame game) =>
        [.. game.Stage.Objects.Live.Where(node => node.Field("bundleId") is not null)];
}
