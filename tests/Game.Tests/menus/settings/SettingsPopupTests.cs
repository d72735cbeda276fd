/*
 * Checks the settings popup: its place on the screen, its sound, music and theme switches, and the
 * sum that guards the parents' page. The switches are tested for lasting effect by moving on to
 * another screen, into a puzzle or through a restart. The tests of the question tap answers in
 * awkward moments and then look at the events and at what is still open. Answer works out the sum
 * from the label, so no test depends on which numbers were drawn.
 */
namespace RoraVerorid.Tests;

public class SettingsPopupTests
{
    [Theory]
    [MemberData(nameof(RoadTests.Screens), MemberType = typeof(RoadTests))]
    public void The_card_and_its_tabs_lie_on_the_screen_and_clear_of_the_menu_s_buttons(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Tap("button-settings").Wait(1);
        string[] bar = ["button-category", "button-photo", "button-mechanic", "button-favorites", "button-settings"];

        foreach (string part in (string[])["popup-settings", "tab-settings", "tab-nuvo", "popup-settings/close"])
        {
            Assert.True(game.IsWhollyOnScreen(game[part]), $"{part} leaves the screen.");
            Assert.DoesNotContain(bar, button => game[button].ScreenBounds.Overlaps(game[part].ScreenBounds));
        }
    }

    [Fact]
    public void Sound_switched_off_is_off_on_this_screen_and_the_next_until_it_is_switched_on()
    {
        using HeadlessGame game = Launch().Tap("button-settings").Tap("sounds/button");
        // Forgets the sounds made so far, including those of opening the popup, so that the empty
        // list below speaks only for the time after the switch.
        game.Host.Calls.Clear();

        game.Tap("close").Open("pets-1").Tap("button-settings");

        Assert.Empty(game.Host.Asked("sound"));
        Assert.Equal("button-sound-off", game["sounds/button"].Image.Sprite?.Texture.Name);

        game.Tap("sounds/button").Tap("close");

        Assert.Equal(["click"], game.Host.Asked("sound"));
        Assert.Equal(
            ["False", "True"],
            game.Events().Where(reported => reported.Id == "sound").Select(reported => reported["can_add"]));
    }

    [Fact]
    public void In_a_puzzle_the_popup_has_no_way_out_of_it_and_switches_its_sounds_and_music_off()
    {
        using HeadlessGame game = Launch().Play("rotation").UntilPlayable().Tap("button-settings");

        // The ?? looks for the second node only if the first is missing, so the result is null
        // only when neither is there.
        Assert.Null(game.Find("for-parents") ?? game.Find("orientation"));

        // The calls are cleared after the switches have been used. What is recorded from here on
        // comes from solving the puzzle and from the shelf at its end.
        game.Tap("melody/button").Tap("sounds/button").Tap("close").Host.Calls.Clear();
        game.Solve().UntilEndShelf();

        Assert.Empty(game.Host.Asked("sound"));
        Assert.False(game.Inside(() => OrboUtils.SoundManager.Audio.AudioManager.audioController.IsMusicEnabled));
    }

    [Fact]
    public void A_chosen_theme_is_there_after_a_restart()
    {
        using HeadlessGame game = Launch().Tap("button-settings").Tap("theme/button");

        game.Restart().UntilMenu();

        // One tap leads to purple, the first theme in the round. Both colours are compared after
        // the restart, so the choice must have been stored and applied anew to the background and
        // the tiles.
        Assert.Equal(ColorChangeController.DictionaryColorPurple["bg"], game["bg"].Image.Color);
        Assert.Equal(ColorChangeController.DictionaryColorPurple["item"], game["Image-effect-color"].Image.Color);
    }

    [Fact]
    public void A_wrong_answer_closes_the_question_and_a_right_one_opens_the_parents_page_whatever_is_tapped_meanwhile()
    {
        using HeadlessGame game = Launch().Tap("button-settings").Tap("for-parents/button");

        // The right answer is tapped while the wrong one is still being shown. It must not count:
        // the first question reports only "fail", and the 1.2 seconds let it close.
        game.Tap(Answer(game, right: false)).Tap(Answer(game, right: true)).Wait(1.2);

        Assert.Null(game.Find("panel-check-age"));

        // The close button and the ground beside the card are tapped after the right answer. The
        // popup must stay until the page opens, or the way to the parents' page would be cut off.
        game.Tap("for-parents/button").Tap(Answer(game, right: true)).Tap("close").Tap(new Vector2(50, 500));

        Assert.NotNull(game.Find("popup-settings"));
        game.Until("CustomParentalPage");
        // An opened question reports "none" and its end reports the result, so two questions give
        // four events.
        Assert.Equal(
            ["none", "fail", "none", "success"],
            game.Events().Where(reported => reported.Id == "parental_gate").Select(reported => reported["result"]));
    }

    [Fact]
    public void Backing_out_while_a_wrong_answer_shakes_leaves_nothing_locked()
    {
        using HeadlessGame game = Launch().Tap("button-settings").Tap("for-parents/button");

        // Two key presses leave the question and the popup before the shaking ends. The wait then
        // lets whatever was still running finish, and only after that is the popup opened again.
        game.Tap(Answer(game, right: false)).Back().Back().Wait(1.2).Tap("button-settings");

        Assert.True(game.Reaches(game["close"]));
        Assert.Null(game.Tap(new Vector2(50, 500)).Find("block-screen"));
    }

    [Fact]
    public void The_right_answer_does_not_keep_one_place_so_a_child_cannot_learn_where_to_tap()
    {
        using HeadlessGame game = Launch().Tap("button-settings");
        var places = new HashSet<int>();
        // If the three places are equally likely, thirty questions miss one of them about once in
        // 64,000 runs, so this hardly ever fails by chance.
        for (int question = 0; question < 30; question++)
        {
            game.Tap("for-parents/button").Wait(0.1);
            places.Add(Answer(game, right: true).SiblingIndex);
            // The same button closes the question, so that the next round opens a new one with its
            // answers placed afresh.
            game.Tap("for-parents/button");
        }

        Assert.Equal([0, 1, 2], places.Order());
    }

    private static Node Answer(HeadlessGame game, bool right)
    {
        // A text such as "3+4=" loses its equals sign, is split at the plus and gives 7. Other
        // characters in the label would make int.Parse throw.
        int sum = game["question"].Get<Label>().Text.TrimEnd('=').Split('+').Sum(int.Parse);
        // Read from left to right: whether the number equals the sum is compared with the wish.
        // With right set to false this finds the first wrong answer.
        return game["answers"].Children.First(answer => answer["face/number"].Get<Label>().Text == $"{sum}" == right);
    }
}
