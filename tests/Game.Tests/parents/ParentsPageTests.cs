/*
 * Checks the page for parents behind the gate: its five entries and drawer, its links, help
 * topics, languages, switches and the clearing of downloads. Most tests launch a game and go in
 * with OpenParents, which passes the gate and turns to the wanted page. They then tap through the
 * page and compare nodes, settings, files and the calls recorded by the host. What is changed here
 * is often checked again from the menu, on a second visit or after a restart, to show how long it
 * lasts.
 */
namespace RoraVerorid.Tests;

public class ParentsPageTests
{
    private static readonly string[] Pages = ["about-us", "settings", "help-center", "downloads", "more-apps"];

    /// <summary>
    /// The cases are places in SixScreens and not the sizes themselves, so a failing case is named
    /// by its index.
    /// </summary>
    public static TheoryData<int> Screens => [.. Enumerable.Range(0, SixScreens.Length)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_entry_shows_its_page_alone_and_back_returns_to_the_menu(int screen)
    {
        using HeadlessGame game = Published(SixScreens[screen]).OpenParents("downloads");

        foreach (string page in Pages)
        {
            game.TurnTo(page);
            // Searches for all five pages each time, so a page left open behind the new one would
            // fail as well. The bold label is held to the same rule.
            Assert.Equal([page], Pages.Where(name => game.Find("page-" + name) is not null));
            Assert.Equal([page], Pages.Where(name => game[$"button-{name}/Text"].Get<Label>().IsBold));
        }

        // "more-apps" is the last entry of the loop and therefore still open. No shelf host is set
        // for this game, so the page says that there are no apps.
        Assert.True(game["page-more-apps"].Shows("no-apps"));
        // The key is pressed right after the button, while the page may still be leaving, and must
        // not disturb the return.
        game.Tap("back").Back().UntilMenu();
        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void The_drawer_blocks_input_while_it_moves_and_closes_at_a_tap_beside_it()
    {
        using HeadlessGame game = Launch(Upright).OpenParents("about-us");

        // The key is pressed while the drawer slides in and has to be ignored, or the game would
        // leave the page.
        game.Tap("menu-button").Back().Wait(1);
        // At X 0 the drawer is fully open and the layer beside it is darkened to 30 of 255.
        // Closed, it lies at minus its own width and the layer is clear.
        Assert.Equal(("CustomParentalPage", 0, 30 / 255f), (game.Screen, game["menu"].X, game["dark-layer"].Image.Alpha));

        game.Tap(new Vector2(1000, 1000)).Wait(0.4);
        Assert.Equal((-game["menu"].Width, 0), (game["menu"].X, game["dark-layer"].Image.Alpha));
        game.Back().UntilMenu();
    }

    [Fact]
    public void Links_open_the_publisher_s_addresses_one_a_second_even_after_a_page_was_turned()
    {
        using HeadlessGame game = Published().OpenParents("about-us").Tap("website").ScrollToEnd();

        // "terms" is tapped twice here but appears once in the list below, as a link tapped too
        // soon after another is dropped. The wait of one second before "contact_us" lets that time
        // run out.
        game.Tap("privacy").Tap("terms").TurnTo("settings").TurnTo("about-us").Tap("terms").Wait(1).Tap("contact_us");
        Label line = game.TurnTo("help-center").ScrollToEnd()["parents.help.write"].Get<Label>();
        // This link is part of a label's text and has no node to tap by name, so its pixel is
        // looked up and converted to the coordinates that Tap takes.
        game.Tap(game.Flip(line.PixelOfLink("contact_us")!.Value));

        string? build = game.Inside(() => MyNativeBindings.GetBuildNumber());
        string mail = $"mailto:hello@puzzles.example?subject=Rora%20verorid%20build%20{build}%20Feedback";
        Assert.Equal(
            ["https://puzzles.example", "https://puzzles.example/privacy-policy/", "https://puzzles.example/terms-of-use",
             mail, mail],
            game.Host.Asked("url"));
    }

    /// <summary>
    /// The privacy and terms addresses are built on the website's, so without a website three links
    /// go at once. Without a mail address the contact link goes, both here and on the help page.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(null, "hello@puzzles.example", "contact_us")]
    [InlineData("https://puzzles.example", null, "website", "privacy", "terms")]
    public void A_link_without_an_address_is_not_shown(string? website, string? mail, params string[] shown)
    {
        using HeadlessGame game = Published(Wide, website, mail).OpenParents("about-us");

        Assert.Equal(shown, new[] { "website", "privacy", "terms", "contact_us" }.Where(game["pages"].Shows));
        Assert.Equal(mail is not null, game.TurnTo("help-center")["pages"].Shows("contact"));
    }

    [Fact]
    public void A_help_topic_unfolds_and_folds_and_every_click_obeys_the_sound_switch()
    {
        using HeadlessGame game = Launch().OpenParents("help-center");
        float folded = game["topic"].Height;

        Assert.True(game.Tap("help-jigsaw")["topic"].Height > folded);
        Assert.Contains("parents-tap", game.Host.Asked("sound"));

        // Silences the effects and clears the calls together, so that the empty list below covers
        // the folding, the page turn and the back button.
        game.Inside(() => SoundEffect.MuteSound(AudioManager.audioController, enabled: false)).Host.Calls.Clear();
        Assert.Equal(folded, game.Tap("help-jigsaw")["topic"].Height);
        Assert.Empty(game.TurnTo("settings").Tap("back").Host.Asked("sound"));
    }

    [Fact]
    public void A_chosen_language_takes_over_at_once_and_lasts_for_the_run()
    {
        using HeadlessGame game = Launch(new PixelSize(1536, 2048)).OpenParents("settings");

        Assert.Equal(39, game.Tap("language")["languages"].Children.Count);
        game.Tap("hebrew");
        // Hebrew runs from right to left, so the menu has to change sides and lie to the right of
        // the pages. The next choice must bring it back.
        Assert.True(game["menu"].ScreenBounds.X > game["pages"].ScreenBounds.X);

        game.Tap("language").ScrollToEnd().Tap("portuguese-brazil");
        Assert.True(game["menu"].ScreenBounds.X < game["pages"].ScreenBounds.X);
        Assert.EndsWith("<color=#ACA9BA>Portuguese-Brazil</color>", game["language/Text"].Get<Label>().Text);
        // The list writes the language with a hyphen, while the game's own name for it has
        // brackets. The choice holds on the menu, but a restart returns to English.
        Assert.Equal("Portuguese (Brazil)", game.Back().UntilMenu().Stage.Languages.Current);
        Assert.Equal("English", game.Restart().UntilMenu().Stage.Languages.Current);
    }

    [Fact]
    public void Music_switched_off_here_is_shown_off_in_the_settings_popup_and_at_the_next_visit()
    {
        using HeadlessGame game = Launch().OpenParents("settings").Tap("switch").Tap("switch").Tap("switch");
        Assert.False(game.Inside(() => AudioManager.audioController.IsMusicEnabled));

        game.Back().UntilMenu().OpenParents("settings");
        // The knob stands left of its middle when the switch is off.
        Assert.True(game["knob"].X < 0);

        game.Back().UntilMenu().Tap("button-settings").Wait(1);
        Assert.Contains(game.Stage.Objects.Live, node => node.Graphic is Image { Sprite.Texture.Name: "button-music-off" });
    }

    [Fact]
    public void The_notifications_row_opens_the_system_s_settings()
    {
        using HeadlessGame game = Launch().OpenParents("settings").Tap("notifications");

        Assert.StartsWith("android.settings.APP_NOTIFICATION_SETTINGS", Assert.Single(game.Host.Asked("intent")));
    }

    /// <summary>
    /// The server is declared before the game and so is disposed of after it, which keeps it
    /// answering through the restart at the end.
    /// </summary>
    [Fact]
    public void Clearing_the_downloads_keeps_photos_and_settings_and_the_game_goes_on()
    {
        using LoopbackServer server = MadeUpShelf.Serve();
        using HeadlessGame game = MadeUpShelf.LaunchWithShelf(server.Origin);
        // Listed in ordinal order, where the hyphen sorts before the point, because the files left
        // over are sorted the same way before comparing.
        string[] photos = ["image-1-icon.png", "image-1.png"];
        // "imagery.png" starts much like a photo but lacks the hyphen after "image", so it has to
        // go with the downloads. The bundle checks that subfolders are cleared too.
        foreach (string file in (string[])[.. photos, "farm-7-icon.png", "imagery.png", "bundles/farm-7.bundle"])
        {
            SafeFile.Write(Path.Combine(game.DataFolder, file), [1]);
        }

        // Copied into a new dictionary, so that a setting lost by clearing shows up as a
        // difference. The wait for quiet keeps unfinished fetching from writing files or settings
        // in between.
        Dictionary<string, object> settings = new(game.OpenParents("downloads").UntilQuiet().Settings.All);

        game.Tap("clear-cache");

        string[] left = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal(photos, left.Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(settings, game.Settings.All);
        Assert.True(game["pages"].Shows("cleared"));

        // The shelf's page was placed as the parents' page opened, with its pictures read before they went.
        Assert.True(game.TurnTo("more-apps")["pages"].Shows("big-banner"));
        // With the files gone, a picture must still open, and the shelf must come up again after a
        // restart.
        game.Back().UntilMenu().UntilQuiet().Open("pets-1");
        game.Restart().UntilMenu().UntilQuiet().OpenShelf();
    }

    /// <summary>
    /// The room is 1000 wide and the offset takes 100, which leaves 900. A 2400 by 1080 screen
    /// takes off another 0.08 of the room's height, 40, and gives 860. The same phone held upright
    /// keeps the 900.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 900 - 0.08f * 500)]
    [InlineData(1080, 2400, 900)]
    public void A_stretched_image_is_narrower_only_on_a_long_phone_on_its_side(int width, int height, float expected)
    {
        using HeadlessGame game = LaunchIntro(new PixelSize(width, height));
        Node room = new Node("room").Sized(1000, 500);
        Node image = game.Stage.Add(Shape("image", Color.White));

        // The component sizes its node as frames pass, so the size is read only after two of them.
        game.Inside(() => { image.Add(new StrechImage { relativeRect = room, offsetX = 100 }); }).Frames(2);

        Assert.Equal(new Vector2(expected, 500), image.Size);
    }

    /// <summary>
    /// Leaving out an address gives the made-up one, while passing null launches the game without
    /// it. The test of missing links relies on that difference.
    /// </summary>
    private static HeadlessGame Published(
        PixelSize? screen = null, string? website = "https://puzzles.example", string? mail = "hello@puzzles.example") =>
        Launch(screen, setup => setup with { Options = setup.Options with { Website = website, MailAddress = mail } });
}
