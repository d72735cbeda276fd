/*
 * Checks how strips slide in slider, by finger, arrow and hint, beyond the rules inherited from
 * TileGameTests, which gets the piece counts 4, 5 and 6. Strips move sideways in landscape and up
 * or down on an upright screen, so directions are worked out per case. Overriding Move makes the
 * inherited tests swipe.
 */
namespace RoraVerorid.Tests;

public class SliderTests() : TileGameTests("slider", 4, 5, 6)
{
    [Theory]
    [MemberData(nameof(EveryGame))]
    public void A_game_is_played_to_the_shelf_by_the_arrows_alone(string level, bool landscape)
    {
        using HeadlessGame game = Begin(level, landscape ? Wide : Upright);
        Assert.InRange(game["arrow-up"].ScreenBounds.Width, 120, 300);

        AssertEndedOnce(game.SolveByArrows().UntilEndShelf());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_strip_follows_the_finger_and_the_arrow_and_one_way_undoes_the_other(bool landscape)
    {
        using HeadlessGame game = Begin(screen: landscape ? Wide : Upright);
        Node strip = game.Tiles()[1];
        Node first = strip.ShownFace();
        Vector2 forward = landscape ? Vector2.UnitX : Vector2.UnitY;
        // Signed distance from the strip's centre along its sliding direction: positive is
        // forward, negative is back, whichever way the screen is held.
        float Offset(Node node) => Vector2.Dot(node.ScreenBounds.Centre - strip.ScreenBounds.Centre, forward);

        // A swipe of 60 is too short to change the face and must spring back; 200 is enough, and
        // the old face leaves forwards.
        game.Swipe(strip, 60).Wait(0.6);
        Assert.Same(first, strip.ShownFace());

        game.Swipe(strip, 200).Wait(0.6);
        Assert.True(Offset(first) > 0);

        Node second = strip.ShownFace();
        game.Tap(strip["arrow-down"]).Wait(0.6);
        // The arrow must sit on the side towards which it pushes, so the departing face and the
        // arrow both lie behind the centre.
        Assert.True(Offset(second) < 0 && Offset(strip["arrow-down"]) < 0);
        Assert.Same(first, strip.ShownFace());
        Assert.Equal(landscape ? ("arrow-left", 0f) : ("arrow-up", 180f),
            (strip["arrow-down"].Image.Sprite!.Texture.Name, strip["arrow-down"].Angle));
    }

    [Fact]
    public void A_hint_slides_each_unsolved_strip_once_each_way_and_buries_the_picture_again()
    {
        using HeadlessGame game = Begin("hard");
        // One strip is solved first to show that the hint skips it, and the recorded calls are
        // cleared so that its own slide is not counted.
        game.SolveTiles(game.Tiles()[..1], strip => game.Swipe(strip)).Host.Calls.Clear();

        game.Tap(Hint).Wait(2);

        // Hard has six strips; with one solved, five slide there and back, making ten sounds.
        Assert.Equal(2 * 5, TimesHeard(game, "slide"));
        Assert.All(game.Tiles()[1..], strip => Assert.InRange(strip["part/Image-1"].SiblingIndex, 1, 2));
    }

    [Fact]
    public void A_refused_hint_does_not_cut_the_next_one_short()
    {
        using HeadlessGame game = Begin();
        Node strip = game.Tiles()[0];
        // The hint is tapped while the strip still slides and is therefore refused.
        game.Tap(strip["arrow-up"]).Tap(Hint);
        Assert.False(IsHinting(game));

        // After 0.7 seconds the strip is at rest and the hint is accepted. It must still be
        // running 1.2 seconds later, which it would not be if the refused one had left a timer to
        // end it.
        game.Wait(0.7).Tap(Hint).Wait(1.2);

        Assert.True(IsHinting(game));
    }

    [Fact]
    public void Each_layer_of_decoys_is_one_picture_and_no_two_are_the_same()
    {
        using HeadlessGame game = Begin(screen: Upright);

        Assert.Equal(3, DecoyLayers(game).Select(layer => Assert.Single(layer)).Distinct().Count());
    }

    protected override void Move(HeadlessGame game, Node tile) => game.Swipe(tile);
}
