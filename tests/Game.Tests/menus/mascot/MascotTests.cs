/*
 * Follows the mascot through its animations by game time: greeting, idling, moods, leaving at a
 * touch and coming back. The tests advance the clock with Wait and ask the private helper which
 * animation is playing, so each expected name depends on the seconds spent before it.
 */
namespace RoraVerorid.Tests;

public class MascotTests
{
    private static readonly Vector2 EmptyGround = new(1900, 600);

    [Fact]
    public void Left_alone_it_says_hello_idles_and_has_a_mood_every_ten_seconds()
    {
        using HeadlessGame game = Launch();

        Assert.Equal("hello", Doing(game));
        Assert.Equal("idle", Doing(game.Wait(9)));
        // 9 and 1 seconds make the ten after which a mood is due. The same pair of waits is
        // repeated below to show that the period starts over.
        Assert.Matches("^(happy|boring)-[12]$", Doing(game.Wait(1)));
        Assert.StartsWith(game.Host.Asked("sound")[^1], Doing(game));
        Assert.Equal("idle", Doing(game.Wait(9)));
        Assert.NotEqual("idle", Doing(game.Wait(1)));
    }

    [Fact]
    public void A_touch_sends_it_away_until_twenty_quiet_seconds_have_passed()
    {
        using HeadlessGame game = Launch();

        Assert.Equal("disappear", Doing(game.Tap(EmptyGround)));
        Assert.False(game.Reaches(game["mascot"]));
        // The second touch after 15 seconds restarts the count. 19.5 seconds later it is still
        // away, although 34.5 have passed since the first touch, and one second more completes the
        // twenty.
        Assert.Null(Doing(game.Wait(15).Tap(EmptyGround).Wait(19.5)));
        Assert.Equal("appear", Doing(game.Wait(1)));
        Assert.Equal("hello", Doing(game.Wait(1.3)));
        Assert.True(game.Reaches(game["mascot"]));
    }

    [Fact]
    public void Switched_off_it_stays_away_even_through_a_change_of_theme_until_it_is_switched_on()
    {
        using HeadlessGame game = Launch().Tap("button-settings").Tap("tab-nuvo").Tap("button-nuvo");

        Assert.Null(Doing(game.Wait(25)));

        game.Go(game.Screen).Tap("button-settings").Tap("theme/button");

        Assert.Null(game.Find("mascot"));
        // Switching it on brings it back at once, without the twenty quiet seconds.
        Assert.Equal("appear", Doing(game.Tap("tab-nuvo").Tap("button-nuvo")));
        Assert.Equal("hello", Doing(game.Wait(1.5).Tap("tab-nuvo")));
        Assert.Equal("disappear", Doing(game.Tap("close").Tap(EmptyGround)));
    }

    private static string? Doing(HeadlessGame game) => game["mascot"].Get<SkeletonView>().Playing;
}
