/*
 * Drives three carousel classes with raw presses, moves and taps, and checks where the row rests
 * and which hooks were called. Showing puts a carousel alone on a screen. Noting logs its hooks as
 * lines that start with ">", and Hooks collects and clears those lines, so a second call returns
 * just what came after the first.
 */
namespace RoraVerorid.Tests;

/// <summary>The carousels by themselves, across the middle of the screen: seven items, 300 pixels apart.</summary>
public sealed class CarouselTests
{
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void The_centred_item_is_clicked_by_a_tap_and_only_released_by_a_drag()
    {
        using HeadlessGame game = Showing(() => new Noting());

        Assert.Equal(
            ["inner pressed 1", "pressed 1", "released 1", "inner released 1", "clicked 1", "inner clicked 1"],
            Hooks(game.Tap(Middle)));
        // Two moves of 15 pixels turn the press into a drag, so the release hooks come while the
        // finger is still down and no click follows. The inner release now comes first, unlike in
        // a tap.
        Assert.Equal(
            ["inner pressed 1", "pressed 1", "inner released 1", "released 1"],
            Hooks(game.Down(Middle).Move(Middle.WithX(975)).Move(Middle.WithX(990))));
    }

    [Fact]
    public void A_press_that_stops_the_row_just_short_of_the_centre_does_not_leave_it_there()
    {
        using HeadlessGame game = Showing(() => new Noting());
        // Taps the neighbour and waits until it has almost glided to the centre, so that the press
        // below catches it in motion and stops it off centre. Releasing must then bring it the
        // rest of the way.
        game.Tap("carousel/2").Until(() => game["carousel/2"].WorldPosition.X < 0.7f);

        game.Down(game.CentreOf(game["carousel/2"]));
        Assert.NotEqual(0, game["carousel/2"].WorldPosition.X, 0.1f);
        game.Up().Wait(1.1);

        Assert.Equal(0, game["carousel/2"].WorldPosition.X, 0.01f);
    }

    /// <summary>
    /// With items 300 pixels apart, a slow drag of 100 is under half a step and returns to item 1,
    /// while 200 is over half and takes item 2. Without the pause the row keeps its speed and runs
    /// on to item 5.
    /// </summary>
    [Theory]
    [InlineData(-100, 0.6, "1")]
    [InlineData(-200, 0.6, "2")]
    [InlineData(-200, 0, "5")]
    [InlineData(200, 0, "5")]
    public void A_fling_carries_on_and_a_slow_release_takes_the_nearest_item(float pixels, double pause, string rests)
    {
        using HeadlessGame game = Showing(() => new Noting());

        game.Down(Middle).Move(Middle.WithX(948)).Move(Middle.WithX(948 + pixels / 4)).Move(Middle.WithX(948 + pixels));
        game.Wait(pause).Up().Wait(1.1);

        Assert.Equal(0, game["carousel/" + rests].WorldPosition.X, 0.01f);
        // Coming to rest on an item also calls its click hook, which is therefore the last one
        // logged.
        Assert.Equal("clicked " + rests, Hooks(game)[^1]);
    }

    [Fact]
    public void The_older_carousel_whirrs_in_place_of_a_click_and_its_column_runs_down_to_an_end()
    {
        using HeadlessGame game =
            Showing(() => new TestScroll { menuItemprefab = Item, orientation = SnapCarousel.Orientation.Vertical });
        // Sorting by falling Y reads the column from top to bottom, so item 1 is at the top.
        Assert.Equal("1234567", string.Concat(game["ScrollView_rect"].Children.OrderBy(item => -item.Y).Select(item => item.Name)));

        // The first tap lands 530 pixels below the middle and brings item 2 to the centre; the
        // second taps it there. The last sound is still the scroll sound.
        game.Tap(Middle.WithY(1070)).Wait(1.1).Tap(Middle);

        Assert.Equal("mm_scroll_short", game.Host.Asked("sound")[^1]);
        Assert.Equal(
            ["menu item: 2", "menu item: 2"], game.Host.Lines.Where(line => line.StartsWith("menu item", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_cycling_row_sends_its_first_child_to_the_back_once_it_is_pulled_left()
    {
        using HeadlessGame game = Showing(() => new ScrollCycles { _elementPrefab = Item, _countElements = 3 });
        Node row = game["carousel"];

        // One pixel past -100 is enough for the first child to move behind the others, after one
        // frame. The width expected for three elements is four steps of 115, or 460.
        row.X = -101;
        game.Frames(1);

        Assert.Equal(["1", "2", "0"], row.Children.Select(child => child.Name));
        Assert.Equal(4 * 115, row.Width);
    }

    /// <summary>
    /// Without TakingHits the taps would pass through the shape.
    /// </summary>
    private static Node Item() => Shape("item", Color.White).Sized(200).TakingHits();

    private static HeadlessGame Showing(Func<Component> make)
    {
        HeadlessGame game = Launch();
        Component carousel = game.Inside(make);
        return game.Show(() => [new Node("carousel").With(new Canvas(), carousel)]).Wait(0.2);
    }

    /// <summary>The hooks that were called since the last look.</summary>
    private static string[] Hooks(HeadlessGame game)
    {
        string[] hooks = [.. game.Host.Lines.Where(line => line.StartsWith('>')).Select(line => line[1..])];
        game.Host.Lines.Clear();
        return hooks;
    }

    private sealed class Noting : ScrollCategiry
    {
        protected override void Start()
        {
            // Items 200 wide with a gap of 100 give the spacing of 300 on which the drag distances
            // in the tests rest.
            CreateScrollView([.. Enumerable.Range(0, 7).Select(_ => Item())], 100);
            SetTouchEnabled(true);
        }

        protected override void OnItemClicked(Node? item) => App.Log($">clicked {item?.Name}");

        protected override void OnItemPressed(Node? item) => App.Log($">pressed {item?.Name}");

        protected override void OnItemReleased(Node? item) => App.Log($">released {item?.Name}");

        protected override void OnInnerItemClicked(Node? touched) => App.Log($">inner clicked {touched?.Name}");

        protected override void OnInnerItemPressed(Node? touched) => App.Log($">inner pressed {touched?.Name}");

        protected override void OnInnerItemReleased(Node? touched) => App.Log($">inner released {touched?.Name}");
    }
}
