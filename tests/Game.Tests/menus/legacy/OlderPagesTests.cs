/*
 * Checks the older menu pages, which the tests assemble from nodes and components in code.
 * LevelPopup and MainPage build whole screens that are passed to Show, after which the tests tap,
 * wait and read back settings, nodes and sounds. Settings that decide how a page looks are written
 * before the page is shown. Work on the stage runs through Inside.
 */
namespace RoraVerorid.Tests;

public class OlderPagesTests
{
    [Fact]
    public void The_level_popup_asks_only_while_no_level_is_stored_and_hears_nothing_while_it_appears()
    {
        using HeadlessGame game = Launch();
        // The level setting has not been deleted yet, so no popup may be there.
        Assert.Null(game.Inside(() => game.Show(LevelPopup)).Find("popup"));

        game.Settings.Delete("levelId");
        // With the setting gone, the popup appears, but a tap after 0.4 seconds comes too early
        // and must store nothing.
        game.Go("Test").Wait(0.4).Tap("hard");
        Assert.False(game.Settings.Has("levelId"));

        // The same popup takes a tap a little later. The longer wait lets it close, after which
        // input has to be enabled again.
        game.Wait(0.3).Tap("medium").Wait(0.7);
        Assert.Equal(("medium", null, true), (game.Settings.GetString("levelId"), game.Find("popup"), game.Stage.Input.IsEnabled));

        // The first button stores the level through SetLevel and the page stays usable, as the
        // next tap shows. The second goes through OnLevelButtonPressed, which also leaves for the
        // menu.
        Assert.Equal("easy", game.Tap("store").Settings.GetString("levelId"));
        Assert.Equal("hard", game.Tap("store-and-go").UntilMenu().Settings.GetString("levelId"));
    }

    /// <summary>
    /// The sizes have height-to-width ratios of about 1.78, 1.33 and 2.17. MainPage builds the
    /// reset button at 1.25, so the 0.8 of the squarest screen shows that the page rescaled it.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 256, 1.25f, "cut")]
    [InlineData(1536, 2048, 191, 0.8f, "flip")]
    [InlineData(1080, 2340, 353, 1.25f, "slider")]
    public void The_older_main_page_lays_itself_out_by_device_and_shows_the_puzzle_kind(
        int width, int height, int padding, float buttonScale, string kind)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height));
        game.Settings.Set("active-mechanic", kind);

        game.Inside(() => game.Show(MainPage));

        Assert.Equal(padding, game["photos"].Get<Layout>().Padding.Top);
        // The photo gallery starts one full page width to the right, just outside the screen.
        Assert.Equal(width, game["photos"].ScreenBounds.X, 0.5);
        Assert.Equal($"icon-{kind}-active", game["kind"].Image.Sprite!.Texture.Name);
        Assert.Equal(new Vector2(buttonScale), game["reset"].Scale);
        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void The_debug_reset_starts_a_whole_new_run_from_the_intro()
    {
        using HeadlessGame game = Launch(Upright);
        // A solved photo puzzle of another kind gives the reset something to undo.
        game.Play("rotation", picture: "image-1").Solve();

        game.Inside(() => game.Show(MainPage)).Tap("reset").Until("IntroScene").UntilMenu();

        Assert.Equal(("jigsaw", false), (game.Settings.GetString("active-mechanic"), game.Settings.Has("rotation")));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "image-*"));
        // Walks through the parental page and solves one more puzzle, to show that the game still
        // works after the reset.
        game.Tap("button-parents").PassGate().Until("CustomParentalPage").Wait(1).Back().UntilMenu().Open("pets-1").Start().Solve();
    }

    [Fact]
    public void The_audio_test_screens_pause_the_menu_melody_for_the_game_melody_and_take_it_up_again()
    {
        using HeadlessGame game = Launch().Blank();
        // Drops the calls made during launch, so that the final list holds just the sounds asked
        // for here.
        game.Host.Calls.Clear();
        game.Inside(() =>
        {
            var menu = new TestAudio();
            // With a single sound in the list, the random pick can only be that one.
            var inGame = new TestGameAudio { sounds = [Constants.GetClickSoundRight()] };
            // The screen has to be registered before the menu loads it, and the two frames further
            // down give it time to be built with inGame attached.
            game.Stage.Screens.Register("GameTest", () => [new Node("game").With(inGame)]);
            game.Show(() => [new Node("menu").With(menu)]);

            menu.PlayMenuBgMusic();
            menu.LoadGameScreen();
            game.Frames(2);
            inGame.PlayGameBgMusic();
            // Neither this repeated call nor the later return to the menu melody may ask the host
            // for a sound again, so three requests remain.
            inGame.PlayGameBgMusic();
            inGame.PlayRandomSoundEffect();
            inGame.PlayMenuBgMusic();
        });

        Assert.Equal(["menu-melody", "game-melody", "right"], game.Host.Asked("sound"));
    }

    /// <summary>
    /// The page carries two plain buttons and the popup lies beside it as a node of its own. The
    /// level buttons reach the popup component through the local function, so it is created before
    /// the panel.
    /// </summary>
    private static Node[] LevelPopup()
    {
        var popup = new LevelController();
        var store = new SetLevel();
        var go = new OnLevelButtonPressed { sceneName = "MainMenu-Landscape" };
        Node panel = Panel("panel", Paints.Teal, Row("levels", 40, [.. Playing.Levels.Select(Level)])).Sized(720, 300);
        return
        [
            ScreenCanvas("page",
                    Sheet("ground", ThemeColorPick.GetCurrentThemeColor()),
                    RoundButton("store", "tick", Paints.Leaf, () => store.OnSetLevelPRessed("easy")).At(-100, -400),
                    RoundButton("store-and-go", "play", Paints.Sky, () => go.OnButtonPressed("hard")).At(100, -400))
                .With(store, go),
            new Node("popup", panel).With(new Canvas(), LevelController.AnimatorFor(panel), popup),
        ];

        Node Level(string id) => RoundButton(id, "star", Paints.Orange, () => popup.OnLevelButtonPressed(id), 170);
    }

    private static Node[] MainPage()
    {
        var scene = new MainScene();
        Node ground = new Node("bg").With(new Image { Mode = ImageMode.Tile }).Filling();
        // The click has no action of its own; the button component is handed to MainGalleryDesign
        // below.
        Node kind = Sheet("kind", Color.White).At(Anchor.Centre, -420, 0).Sized(150).OnClick(null);
        Node header = Shape("header", Paints.Teal).Docked(Anchor.Top)
            .Holding(kind, RoundButton("reset", "trash", Paints.Coral, scene.OnButtonClicked).At(420, 0).Scaled(1.25f));
        Node gallery = new Node("gallery", Shape("card", Paints.Paper, 40).Sized(900, 400)).Filling()
            .With(new LineLayout { IsVertical = true, Alignment = Anchor.Top });
        Node photos = new Node("photos").Filling().With(new GridLayout());
        Node[] tabs = [Tab("picture", Anchor.BottomLeft, Paints.Sky), Tab("photo", Anchor.BottomRight, Paints.Violet)];
        return
        [
            new Node("page", [ground, gallery, photos, header, .. tabs]).With(new Canvas(), scene, new MainGalleryDesign
            {
                mainGalleryGrid = gallery.Get<Layout>(),
                personalGalleryGrid = photos.Get<Layout>(),
                personalGalleryScroll = photos,
                bgGalleryTab = tabs[0],
                bgPersonalGalleryTab = tabs[1],
                header = header,
                buttonMechanics = kind.Get<Button>(),
                bg = ground.Image,
            }),
            new Node("scroll").With(new ScrollController()),
        ];

        static Node Tab(string glyph, Vector2 corner, Color color) => new Node("tab", Shape("ground", color), Icon(glyph, 180)).Docked(corner);
    }
}
