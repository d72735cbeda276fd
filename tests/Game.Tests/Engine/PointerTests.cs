/*
 * Drives the pointer, the wheel and the back key of a headless game against a scrolling list, and
 * checks which rows were clicked and where the content came to rest. The constructor builds the
 * list, and each row adds its name to _clicks when clicked. xUnit makes a new instance for each
 * test case, so the game, the scroll position and the clicks start afresh.
 */
namespace RoraVerorid.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly HeadlessGame _game = Launch();
    private readonly List<string> _clicks = [];
    private readonly Node _content;

    // A list 400 high in the middle of the screen, with ten rows of 100.
    public PointerTests()
    {
        // Ten rows of 100 make the content 1000 high in a view of 400, so it can scroll from 0 to
        // 600, the limits the tests expect.
        _content = new Node("content", [.. Enumerable.Range(0, 10).Select(ListRow)])
            .Along(Anchor.Top, 0).With(new LineLayout { IsVertical = true, FitsContent = true });
        Node list = new Node("list", _content).Sized(400).Clipping().TakingHits()
            .With(new ScrollView { Content = _content, ScrollsVertically = true });
        _game.Show(() => [new Node("canvas", list).With(new Canvas())]);

        // The label fills the row and takes the hit, so a click has to rise from it to the row.
        Node ListRow(int number) =>
            new Node($"row-{number}", new Node("label").Filling().TakingHits()).Sized(400, 100).OnClick(() => _clicks.Add($"row-{number}"));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_rises_to_the_button_above_what_was_hit_but_not_through_a_clip_or_an_untouchable_parent()
    {
        // Row 5 lies 500 to 600 down the content, below the 400 that the clip leaves in view.
        _game.Tap("row-1").Tap("row-5");
        _content.Touchable = false;
        _game.Tap("row-2");

        Assert.Equal(["row-1"], _clicks);
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(14, 0)]
    public void A_wobble_still_clicks_but_a_drag_does_not(float pixels, int clicks)
    {
        Vector2 row = _game.CentreOf(_game["row-1"]);

        _game.Down(row).Move(row + new Vector2(0, pixels)).Up();

        Assert.Equal(clicks, _clicks.Count);
    }

    [Theory]
    [InlineData(-400, 600)]
    [InlineData(400, 0)]
    public void A_flung_list_runs_on_and_comes_to_rest_at_its_end_and_then_draws_nothing(float pixels, float rest)
    {
        // The drag alone covers 400, so reaching 600 takes the run after the release. Dragged the
        // other way, the list is already at its end and has to return to 0.
        _game.Drag(Middle, Middle + new Vector2(0, pixels), steps: 3).Wait(4).Draw().Dispose();
        _game.Wait(1);

        Assert.Equal(rest, _content.Y, 0.1);
        Assert.False(_game.Stage.NeedsDrawing);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer_and_stops_at_the_end()
    {
        Assert.Equal(150, _game.Move(Middle).Wheel(-1).Wait(1)["content"].Y, 0.1);
        // Fifty notches of 150 would be 7500, far past the end at 600.
        Assert.Equal(600, _game.Wheel(-50).Wait(1)["content"].Y, 0.1);
    }

    [Fact]
    public void Going_to_the_background_lets_go_of_a_press_without_a_click()
    {
        _game.Down(_game.CentreOf(_game["row-1"])).Background().Foreground().Up();

        Assert.Empty(_clicks);
        Assert.False(_game.Stage.Input.IsDown);
    }

    [Fact]
    public void An_alert_keeps_the_pointer_and_the_back_key_until_its_button_is_tapped()
    {
        _game.Stage.Alerts.Show("Title", "Message", new AlertButton("OK", () => _clicks.Add("OK")));

        // The first tap on row 0 must be lost to the alert and the second must arrive, so the
        // order of the clicks shows when the alert let go.
        _game.Frames(1).Tap("row-0").Back().Tap("OK").Tap("row-0");

        Assert.Equal(["OK", "row-0"], _clicks);
        Assert.DoesNotContain("Escape", _game.Host.Lines);
    }
}
