/*
 * Drives the parental gate of a headless game: sums are drawn and checked as plain numbers, and
 * the popup is opened, answered and closed as on screen. Open hooks the gate's two callbacks to
 * one shared list, so a test asserts which outcomes came and in what order. xunit builds a new
 * instance for each test, which gives each its own game and an empty list.
 */
namespace RoraVerorid.Tests;

public sealed class GateTests : IDisposable
{
    private readonly HeadlessGame _game = Launch();
    private readonly List<string> _outcomes = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sum_is_a_round_number_and_another_either_way_round_with_a_two_digit_answer()
    {
        var random = new Random(1);
        var sums = Enumerable.Range(0, 5000).Select(_ => GateSum.Draw(random)).ToList();

        // The inequality works as an exclusive or: 20 + 13 passes, while 20 + 30 and 21 + 13 both
        // fail.
        Assert.All(sums, sum => Assert.True(sum is ( >= 10, >= 10) && (sum.Left % 10 == 0) != (sum.Right % 10 == 0)));
        // The fixed seed makes the draws repeatable, so exact extremes can be asserted. 21 is 10 +
        // 11, the least that the rule above allows.
        Assert.Equal((21, 88), (sums.Min(sum => sum.Left + sum.Right), sums.Max(sum => sum.Left + sum.Right)));
        // An even choice of side gives about 2500 of 5000, and 200 either way is allowed.
        Assert.InRange(sums.Count(sum => sum.Left % 10 == 0), 2300, 2700);
    }

    [Fact]
    public void A_wrong_answer_brings_a_new_sum_and_a_right_one_opens_the_way_even_after_a_leading_zero()
    {
        Open();

        // 11 is wrong for any sum, since the smallest is 21.
        _game.TypeAtGate("11").Wait(2);
        Assert.Empty(_outcomes);

        // The answer is read only now, after the wrong try, so it belongs to the new sum.
        _game.TypeAtGate("0" + _game.GateAnswer()).Wait(1.2);
        Assert.Equal(["success"], _outcomes);
        Assert.Contains("gate-wrong", _game.Host.Asked("sound"));
    }

    [Fact]
    public void The_close_button_and_a_tap_outside_both_fail_and_free_the_screen()
    {
        Open();
        _game.Tap("gate-close").Wait(1);
        Open();
        _game.Tap(new Vector2(20, 20)).Wait(1);

        Assert.Equal(["failure", "failure"], _outcomes);
        Assert.False(_game["ParentalGate"].Touchable);
    }

    [Theory]
    [MemberData(nameof(RoadTests.Screens), MemberType = typeof(RoadTests))]
    public void The_card_and_its_badge_leave_as_much_room_above_as_below(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Tap("button-parents");
        game.Until(() => game["gate-panel"].Touchable);

        // Screen bounds count y upwards, so the badge's Max.Y is the top edge of the whole card
        // and the panel's Y its bottom edge.
        float above = height - game["gate-panel/badge"].ScreenBounds.Max.Y, below = game["gate-panel"].ScreenBounds.Y;
        Assert.InRange(above - below, -0.01f * height, 0.01f * height);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(0.7)]
    [InlineData(1.2)]
    public void Closing_in_the_middle_of_a_wrong_answer_leaves_the_next_opening_whole(double seconds)
    {
        Open();
        _game.TypeAtGate("11").Wait(seconds);
        Close();
        Open();

        // Checked before answering: a wrong-answer animation that was cut short must leave no part
        // of the sum faded or scaled.
        Assert.All(_game["task"].Children, part => Assert.Equal((1, Vector2.One), (part.Image.Alpha, part.Scale)));
        _game.PassGate().Wait(1.2);
        Assert.Equal(["failure", "success"], _outcomes);
    }

    /// <summary>
    /// After 0.2 seconds the close still comes first and reports failure; after 0.7 the success is
    /// under way, and the extra close must neither replace it nor add a second outcome.
    /// </summary>
    [Theory]
    [InlineData(0.2, "failure")]
    [InlineData(0.7, "success")]
    public void A_close_that_is_under_way_keeps_its_action(double secondsAfterAnswer, string outcome)
    {
        Open();
        _game.PassGate().Wait(secondsAfterAnswer);
        Close();

        Assert.Equal([outcome], _outcomes);
    }

    private void Open()
    {
        _game.Inside(Opening(_outcomes)).Wait(0.8);

        static Action Opening(List<string> outcomes) =>
            () => ParentalGateMath.instance.ShowPopup(() => outcomes.Add("success"), () => outcomes.Add("failure"), withAnimation: true);
    }

    /// <summary>
    /// Passing null gives the close no action of its own, yet the gate still reports failure, as
    /// the expected lists above show.
    /// </summary>
    private void Close() => _game.Inside(static () => ParentalGateMath.instance.ClosePopup(null, withAnimation: true)).Wait(1);
}
