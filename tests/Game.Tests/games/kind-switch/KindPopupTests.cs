/*
 * Opens the popup for switching the kind of game in the middle of play and checks its layout, what
 * it stores and how it bears quick taps. The waits matter: a pause lets the popup finish moving,
 * and a missing one makes the next call land during the movement.
 */
namespace RoraVerorid.Tests;

public class KindPopupTests
{
    [Theory]
    [MemberData(nameof(RoadTests.Screens), MemberType = typeof(RoadTests))]
    public void The_card_lies_on_the_screen_and_its_close_button_clear_of_the_bar_s_buttons(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Play("rotation").UntilPlayable().Tap("kind").Wait(1);

        Assert.True(game.IsWhollyOnScreen(game["mechanic-popup/main"]));
        // The close button is compared with the bar's buttons by screen bounds, so a failure shows
        // an overlap even where the popup would hide it.
        Assert.DoesNotContain(
            ["button-back", "button-settings", "hint", "kind", "home"],
            button => game[button].ScreenBounds.Overlaps(game["close-kinds"].ScreenBounds));
    }

    [Fact]
    public void Another_kind_is_stored_only_by_start_and_keeps_the_picture_and_the_level()
    {
        using HeadlessGame game = Launch().Play("rotation", "medium").UntilPlayable();

        game.Tap("kind").Wait(0.6).Tap("tetris").Tap("close-kinds").Wait(0.6);
        // Tetris has been tapped and the popup closed without start, so the stored kind must still
        // be the one on the board.
        Assert.Equal("rotation", game.Settings.GetString("active-mechanic"));

        game.Tap("kind").Wait(0.6);
        Assert.Equal(Color.Rgb(0x3889FE), game["tetris"].Image.Color);
        game.Tap("start").Until("Game-Tetris-Horizontal");

        Assert.Equal("scene scene_game open game item_id=pets-1 difficult=medium mechanic=tetris", game.Events()[^1].ToString());
    }

    [Fact]
    public void A_double_tap_on_the_kind_button_leaves_nothing_over_the_board()
    {
        using HeadlessGame game = Launch(Upright).Play("rotation").UntilPlayable();

        // No wait separates the taps, so the second arrives while the popup is only beginning to
        // open.
        game.Tap("kind").Tap("kind").Wait(1);

        Assert.Null(game.Find("close-dark-button"));
        Assert.Equal("pets-1", game.Solve().Settings.GetString("rotation"));
    }

    [Fact]
    public void Opening_while_it_closes_leaves_it_open_with_its_backdrop()
    {
        using HeadlessGame game = Launch().Play("rotation").UntilPlayable();

        // ShowPopup is called directly straight after the close tap, so it meets a closing still
        // in progress. The second that follows gives a leftover closing step time to hide the
        // popup or its backdrop.
        game.Tap("kind").Wait(0.6).Tap("close-kinds").Inside(() => game.Stage.Objects.Find<MechanicPopup>()!.ShowPopup()).Wait(1);

        Assert.Equal((1, 0.3f), (game["mechanic-popup/main"].Alpha, game["close-dark-button"].Image.Alpha));
    }
}
