/*
 * Checks when the game asks for a rating and when it registers its reminders, by driving a
 * headless game and reading the calls its host recorded. Some tests open the rating popup directly
 * through Ask, others reach it by finishing games, and both ways meet the same three-day limit,
 * which rests on a time kept in the settings. The store chosen at launch decides whether the
 * player gets a review request, an alert or nothing.
 */
namespace RoraVerorid.Tests;

public class RatingTests
{
    private const string LastShown = "RateUsDialoguePreferencesKey_LastShownTime";

    /// <summary>
    /// The limit is 3 × 86,400 = 259,200 seconds, and reaching it exactly is enough. The distance
    /// counts, not the direction: a clock set back by 100 seconds asks nothing new, one set back by
    /// three whole days asks again.
    /// </summary>
    [Theory]
    [InlineData(259_199, false)]
    [InlineData(259_200, true)]
    [InlineData(-100, false)]
    [InlineData(-259_200, true)]
    public void A_rating_is_asked_for_at_most_once_in_three_days(int secondsLater, bool asksAgain)
    {
        using HeadlessGame game = LaunchFor(Store.Play);
        Ask(game);

        game.Host.Now += TimeSpan.FromSeconds(secondsLater);
        Ask(game);

        Assert.Equal(asksAgain ? 2 : 1, game.Host.Asked("review").Length);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-9223372036854775808")]
    public void A_stored_time_that_makes_no_sense_counts_as_never(string stored)
    {
        using HeadlessGame game = LaunchFor(Store.None);
        // The second value is the smallest long, so its distance from the present does not fit in
        // a long.
        game.Settings.Set(LastShown, stored);

        Ask(game);

        Assert.Equal($"{game.Host.Now.ToUnixTimeSeconds()}", game.Settings.GetString(LastShown));
        // The default of -1 tells a stored score of 0 from a missing one.
        Assert.Equal((1, 0), (game.Settings.GetInt("RateUsDialogue_Rated"), game.Settings.GetInt("RateUsDialogue_Score", -1)));
        // Two seconds outlast the one-second delay of the Amazon alert.
        Assert.DoesNotContain(game.Wait(2).Host.Calls, call => call.Kind is "review" or "alert");
    }

    [Fact]
    public void The_Amazon_alert_comes_a_second_later_on_whatever_screen_and_keeps_its_first_language()
    {
        using HeadlessGame game = LaunchFor(Store.Amazon);
        game.Stage.Languages.Current = "Malayalam";

        Assert.Empty(Ask(game).Go("CustomParentalPage").Wait(0.9).Host.Asked("alert"));
        game.Wait(0.1).Tap("No, thanks");
        Assert.Equal(["Enjoying the Rora Verorid?: Please rate it on the Amazon."], game.Host.Asked("alert"));
        Assert.Empty(game.Host.Asked("url"));

        game.Stage.Languages.Current = "German";
        game.Host.Now += TimeSpan.FromDays(3);
        // The button is still found by its English words, although the language is German by now.
        game.Inside(() => RateUs.instance.ShowRateUsPopup(isCounter: true)).Frames(1).Tap("Rate Now");
        Assert.Equal(["amzn://apps/android?p=com.nuvokai.rora.verorid"], game.Host.Asked("url"));
    }

    [Fact]
    public void Every_language_s_alert_names_the_game_and_the_store()
    {
        foreach (Language language in Language.All.Where(language => language.Code != "ml"))
        {
            Assert.Contains('#', RateUsLocalization.rateMeTitle[language.Code]);
            Assert.Contains('$', RateUsLocalization.rateMeDescription[language.Code]);
        }
    }

    [Fact]
    public void The_second_finished_game_registers_the_reminders_and_the_sixth_asks_for_a_rating()
    {
        using HeadlessGame game = LaunchFor(Store.Play);
        List<(int Channels, int Reviews)> afterEach = [];

        for (int played = 1; played <= 6; played++)
        {
            // Waits for the stored count, so that the figures below are read after this game has
            // been counted.
            game.Play("rotation").Solve().Until(() => game.Settings.GetInt("games-played") == played);
            afterEach.Add((game.Host.Channels.Count, game.Host.Asked("review").Length));
        }

        Assert.Equal([(0, 0), (1, 0), (1, 0), (1, 0), (1, 0), (1, 1)], afterEach);
        Assert.Equal("channel_id", game.Host.Channels[0].Id);
    }

    [Theory]
    [InlineData(1, "a,b,c,d", 0)]
    [InlineData(7, "a,b,c,d", 1)]
    [InlineData(6, "a,b,c,d", 2)]
    [InlineData(18, "a,b,c,d,e", 0)]
    [InlineData(24, "a,b,c", 1)]
    public void Four_pictures_the_sixth_game_and_every_twelfth_each_request_a_rating(int finished, string pictures, int requests)
    {
        using HeadlessGame game = LaunchFor(Store.Play).Play("rotation");
        game.Settings.Set("key-completed-images", pictures);
        if (finished > 1)
        {
            // The check adds the game just finished, so the sixth game starts from a stored 5.
            game.Settings.Set("games-played", finished - 1);
        }

        game.Inside(() => game.Stage.Objects.Find<CommonGameClass>()!.CheckForRateUsPopup());

        Assert.Equal(requests, game.Host.Lines.Count(line => line.Contains("Show Popup")));
        // Six games and four pictures log two requests, but the second falls within three days of
        // the first, so a single review is asked for.
        Assert.Equal(Math.Min(requests, 1), game.Host.Asked("review").Length);
    }

    private static HeadlessGame LaunchFor(Store store) =>
        Launch(change: setup => setup with { Options = setup.Options with { Store = store } });

    private static HeadlessGame Ask(HeadlessGame game) => game.Inside(() => RateUs.instance.ShowRateUsPopup(isCounter: false));
}
