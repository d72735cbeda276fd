/*
 * Checks the reminders that the game schedules with its host on going to the background and
 * withdraws on coming back. The tests set the host's clock or the stage's language, call
 * Background and read the scheduled list. The day of the launch picks the delays, while the moment
 * of leaving is what they are counted from.
 */
namespace RoraVerorid.Tests;

public class ReminderTests
{
    private const string English = "The adventures of Nuvo Kai and his friends are waiting for you.";

    // 1 March 2027 is a Monday.
    [Theory]
    [InlineData(1, 1, "Wed 3 09:50", "Sat 6 09:50", "Mon 8 09:50")]
    [InlineData(3, 3, "Fri 5 09:50", "Sun 7 09:50", "Wed 10 09:50")]
    [InlineData(5, 5, "Sun 7 09:50", "Fri 12 09:50", "Sun 14 09:50")]
    [InlineData(7, 7, "Wed 10 09:50", "Sun 14 09:50", "Wed 17 09:50")]
    [InlineData(1, 4, "Sat 6 09:50", "Tue 9 09:50", "Thu 11 09:50")]
    public void The_weekday_of_the_launch_sets_the_delays(int launchedOn, int leftOn, params string[] due)
    {
        using HeadlessGame game = LaunchIntro(change: setup => setup with { Now = TenOClockOn(launchedOn) });
        // The last row parts the two days: launched on Monday 1 and left on Thursday 4, it takes
        // Monday's delays of 2, 5 and 7 days, less ten minutes, and gets Saturday 6, Tuesday 9 and
        // Thursday 11.
        game.Host.Now = TenOClockOn(leftOn);

        game.Background();

        Assert.Equal(due, game.Host.Scheduled.Select(reminder => FormattableString.Invariant($"{reminder.At:ddd d HH:mm}")));
        // The first reminder comes once; the other two repeat weekly.
        Assert.Equal([null, 7, 7], game.Host.Scheduled.Select(reminder => reminder.Every?.Days));

        static DateTimeOffset TenOClockOn(int day) => new(2027, 3, day, 10, 0, 0, TimeSpan.FromHours(1));
    }

    [Fact]
    public void Three_reminders_wait_while_the_game_is_away_and_none_while_it_is_in_front()
    {
        using HeadlessGame game = Launch();

        Assert.Empty(game.Background().Foreground().Host.Scheduled);
        // Exactly three again, so the earlier round left nothing behind.
        Assert.Equal(
            [English, "Nuvo Kai and his friends are waiting for you", "Nuvo Kai and his friends are waiting for you"],
            game.Background().Host.Scheduled.Select(reminder => reminder.Text));
    }

    [Theory]
    [InlineData("French", "Nuvo\u00A0Kai vous invite à jouer avec lui\u00A0!")]
    [InlineData("Chinese (Simplified)", "Nuvo Kai邀请你和他一起玩！")]
    [InlineData("Chinese (Traditional)", "Nuvo Kai邀請你和他一起玩！")]
    [InlineData("Portuguese (Brazil)", "Nuvo Kai está chamando você para brincar!")]
    [InlineData("Malayalam", English)]
    [InlineData("Polish", English)]
    [InlineData("Slovenian", English)]
    public void A_reminder_is_in_the_current_language_or_else_in_English(string language, string text)
    {
        using HeadlessGame game = LaunchIntro().Frames(2);
        game.Stage.Languages.Current = language;

        Assert.Equal(text, game.Background().Host.Scheduled[0].Text);
    }
}
