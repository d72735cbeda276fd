/*
 * Tests the bar of buttons over a running game: its layout, the eye, the hint, the two ways out,
 * the theme and the sound switch. The games are started through the helpers and brought to the
 * point where they can be played, then buttons are tapped by name. Results are read from the
 * nodes, the settings, the reported events and the sounds asked of the host.
 */
namespace RoraVerorid.Tests;

public class GameBarTests
{
    [Theory]
    [MemberData(nameof(RoadTests.Screens), MemberType = typeof(RoadTests))]
    public void All_six_buttons_stand_clear_of_each_other_and_of_the_board(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Play("jigsaw").UntilPlayable();

        RoadTests.AssertLaidOutApart(game, "button-back", "button-settings", "eye", "hint", "kind", "home");
        // Screen y grows upwards, so the top of the board must be lower than the bottom of the
        // buttons.
        Assert.True(game["desk"].ScreenBounds.Max.Y < game["hint"].ScreenBounds.Y);
        // The replay button must be absent while a game is running; it can be tapped once the game
        // is solved.
        Assert.Null(game.Find("replay"));
        if (height > width)
        {
            // Upright, the bar stands as far from either edge.
            float left = game["button-back"].ScreenBounds.X, right = width - game["home"].ScreenBounds.Max.X;
            Assert.InRange(left - right, -0.02f * width, 0.02f * width);
        }
    }

    [Fact]
    public void The_eye_takes_one_of_two_quick_taps_and_is_remembered_by_the_next_game()
    {
        using HeadlessGame game = Launch().Play("cut").UntilPlayable();
        Assert.Equal(0.3f, game["main-image"].Image.Alpha, 2);

        // The second tap follows without a wait and must be ignored. If both counted, the picture
        // would be back at 0.3.
        game.Tap("eye").Tap("eye").Wait(0.6);
        Assert.Equal(0, game["main-image"].Image.Alpha);

        game.Play("tetris").UntilPlayable();
        Assert.Equal(0, game["main-image"].Image.Alpha);
        Assert.False(game["eye"].Get<Toggle>().IsOn);
        // One event proves that the ignored tap was not reported either.
        Assert.Single(game.Events(), sent => sent.Id == "eye");
    }

    [Fact]
    public void A_hint_is_not_reported_while_a_tile_turns_and_tile_games_have_no_eye()
    {
        using HeadlessGame game = Launch().Play("rotation").UntilPlayable();

        // The first tap sets a tile turning, so the hint right after it must go unreported. A
        // second later the tile is at rest and the hint counts, which makes one event in all.
        game.Tap(game["Game-canvas"].Subtree().First(node => node.Name == "main")).Tap("hint").Wait(1).Tap("hint");

        Assert.Single(game.Events(), sent => sent.ToString() == "button scene_game click hint mechanic=rotation");
        Assert.Null(game.Find("eye"));
    }

    [Theory]
    [InlineData("home", "MainMenu")]
    [InlineData("button-back", "ChooseLevel")]
    public void Home_leads_to_the_gallery_and_the_arrow_to_the_levels(string button, string screen)
    {
        using HeadlessGame game = Launch(Upright).Open("pets-1").Start().UntilPlayable();

        Assert.Equal(screen, game.Tap(button).Wait(1.1).Screen);
    }

    [Fact]
    public void A_new_theme_tints_the_bar_the_tray_and_the_shelf_at_once()
    {
        using HeadlessGame game = Launch().Play("jigsaw").UntilPlayable();

        game.Tap("button-settings").Wait(0.5).Tap(game["theme"].Children[0]);

        Color purple = ColorChangeController.DictionaryColorPurple["header"];
        // The tray's node is reached through its child TempContent.
        Node tray = game["TempContent"].Parent!;
        // There is no wait after the tap, so a tint that fades in would fail here.
        Assert.All([game["header"], tray, game["shelf"]], part => Assert.Equal(purple, part.Image.Color));
        Assert.Equal("purple", game.Settings.GetString("curentColorThem"));
    }

    [Fact]
    public void The_sound_switch_silences_the_running_game_its_popup_and_its_picture_and_brings_them_back()
    {
        using HeadlessGame game = Launch().Play("rotation").UntilPlayable();

        SwitchSound(game);
        // Cleared only after the switch, so a click made on the way to silence does not count.
        game.Host.Calls.Clear();
        game.Tap("kind").Wait(0.6).Tap("flip").Tap("close-kinds").Wait(0.6).Solve().Wait(6);
        Assert.Empty(game.Host.Asked("sound"));

        // The argument is evaluated first: replay starts a new game, and the sound is switched on
        // in that one.
        SwitchSound(game.Tap("replay").Wait(1.1).UntilPlayable());
        game.Solve();
        // Other sounds may occur too; these three must be among them.
        Assert.Superset(new HashSet<string> { "final", "sound", "fanfars" }, game.Host.Asked("sound").ToHashSet());
    }

    /// <summary>
    /// This flips the switch whichever way it stands, so calls have to come in pairs to restore the
    /// sound.
    /// </summary>
    private static void SwitchSound(HeadlessGame game) =>
        game.Tap("button-settings").Wait(0.5).Tap(game["sounds"].Children[0]).Back().Wait(0.5);
}
