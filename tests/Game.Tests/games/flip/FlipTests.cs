/*
 * Tests a flipping card's order of faces and the decoy pictures behind it, on top of the rules
 * inherited from TileGameTests, which gets the piece counts 4, 9 and 16. Most tests drive a
 * headless game; the last calls Decoys.Draw directly.
 */
namespace RoraVerorid.Tests;

public class FlipTests() : TileGameTests("flip", 4, 9, 16)
{
    [Fact]
    public void A_card_shows_its_four_faces_in_turn_and_ignores_taps_while_it_turns()
    {
        using HeadlessGame game = Begin();
        Node card = game.Tiles()[0];
        Node first = card.ShownFace();

        // Each round taps twice without a pause and then lets the turn finish. If the second tap
        // counted, a round would advance two faces and only two different ones would be seen; four
        // single steps end on the first face again.
        Node[] seen = [.. Enumerable.Range(0, 4).Select(_ => game.Tap(card).Tap(card).Wait(0.6).Tiles()[0].ShownFace())];

        Assert.Equal(4, seen.Distinct().Count());
        Assert.Same(first, seen[^1]);
    }

    [Fact]
    public void Each_layer_of_decoys_is_one_picture_and_no_two_are_the_same()
    {
        using HeadlessGame game = Begin("medium");

        Assert.Equal(3, DecoyLayers(game).Select(layer => Assert.Single(layer)).Distinct().Count());
        Assert.All(game.Tiles(), card => Assert.Single(card["part"].Children.Select(face => face.Image.Sprite!.Area).Distinct()));
    }

    [Fact]
    public void The_decoys_are_decoded_off_the_frame_loop_before_a_card_first_turns_to_one()
    {
        using HeadlessGame game = Launch().Play("flip", "medium", "pets-1");
        Texture[] decoys = game.Inside(() => game.Tiles().SelectMany(card => card["part"].Children)
            .Where(face => face.Name != Decoys.OwnFace).Select(face => face.Image.Sprite!.Texture).Distinct().ToArray());

        game.Until(() => game.Inside(() => decoys.All(decoy => decoy.HasPixelsAtHand)), seconds: 20);
        Assert.Equal(3, decoys.Length);
    }

    [Fact]
    public void The_picture_in_play_is_never_a_decoy() =>
        Assert.Equal(["farm-7", "space-4"], Decoys.Draw(["farm-7", "ocean-8", "space-4"], "ocean-8", new Random(1)).Order());
}
