/*
 * Checks the ways back: the back key on the menu, from a puzzle and under the input blocker, and
 * the on-screen buttons of the level screen and a gallery. The key closes whatever lies on top
 * first, and only a bare menu asks about leaving. From a puzzle the way leads through the level
 * screen to the scene stored in the settings, and from there home.
 */
namespace RoraVerorid.Tests;

public class TopBarTests
{
    [Fact]
    public void On_the_menu_the_back_key_closes_the_question_then_the_popup_and_then_asks_to_leave()
    {
        using HeadlessGame game = Launch().Tap("button-settings").Tap("for-parents/button");

        Assert.Equal("popup-settings panel-check-age", Showing());
        game.Back();
        Assert.Equal("popup-settings", Showing());
        game.Back();
        Assert.Equal("", Showing());
        game.Back();
        Assert.Equal("quit-panel", Showing());

        // Waits half a second before looking for each name, so one call takes 1.5 seconds and
        // panels that are closing have time to go. The names come out in the order of the array,
        // not in the order of opening.
        string Showing() => string.Join(' ', ((string[])["popup-settings", "panel-check-age", "quit-panel"])
            .Where(name => game.Wait(0.5).Find(name) is not null));
    }

    [Fact]
    public void The_back_key_retraces_the_way_from_a_puzzle_to_the_gallery_it_came_from_and_home()
    {
        using HeadlessGame game = Launch().Play("rotation", "hard").UntilPlayable();
        // The puzzle was opened from elsewhere, so the stored scene is replaced here. The level
        // screen must lead to this gallery and not to the menu.
        game.Settings.Set("keyPrevousScene", "PhotoGallery-Horizontal");

        game.Back().UntilOriented("ChooseLevel").Back().UntilOriented("PhotoGallery").Back().UntilMenu();

        // Scene events of the main menu are filtered out, leaving the puzzle, the level screen and
        // the gallery in the order they were passed.
        Assert.Equal(
            [
                "scene scene_game open game item_id=pets-1 difficult=hard mechanic=rotation",
                "scene scene_game close game mechanic=rotation",
                "scene mechanic_choice open change_mechanic",
                "scene mechanic_choice close change_mechanic",
                "scene photo_gallery open photo_gallery",
            ],
            game.Events().Where(reported => reported is { Type: "scene", Context: not "main_menu" })
                .Select(reported => $"{reported}"));
        // The music changes on entering and on leaving the puzzle only. The level screen, the
        // gallery and the menu go on with one melody, or "menu-melody" would be listed more often.
        Assert.Equal(
            ["menu-melody", "game-melody", "menu-melody"],
            game.Host.Asked("sound").Where(name => name.EndsWith("-melody")));
    }

    [Theory]
    [MemberData(nameof(MainMenuTests.Screens), MemberType = typeof(MainMenuTests))]
    public void The_buttons_of_the_level_screen_and_of_a_gallery_lead_back_on_every_device(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height));

        game.Open("pets-1").Tap("button-back").UntilMenu();
        game.Tap("button-favorites").UntilOriented("FavoriteGallery").Tap("button-menu").UntilMenu();

        Assert.DoesNotContain(game.MissingResources, file => file.StartsWith("games/"));
    }

    [Fact]
    public void The_blocker_stops_taps_and_the_back_key_on_any_screen_until_it_is_lifted()
    {
        using HeadlessGame game = Launch();

        // The screen is entered again after the blocker is set, so the block must outlast a change
        // of scene. The tap and the key press that follow must both come to nothing.
        game.Inside(() => CanvasLayoutBlock.Instance!.DisableInput()).Go(game.Screen);
        game.Wait(1).Back().Tap("button-settings").Wait(1);

        Assert.Null(game.Find("quit-panel") ?? game.Find("popup-settings"));
        Assert.Equal(FillDirection.Anticlockwise, game["block/loader"].Image.FillDirection);

        // The same tap that was swallowed above works again once the input is enabled.
        game.Inside(() => CanvasLayoutBlock.Instance!.EnableInput()).Tap("button-settings");

        Assert.NotNull(game.Find("popup-settings"));
    }
}
