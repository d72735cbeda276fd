/*
 * Checks how tiles turn in rotation, beyond the rules inherited from TileGameTests, which gets the
 * piece counts 4, 9 and 16. A tile has a main face and a shadow that turn together, and it is
 * solved when upright.
 */
namespace RoraVerorid.Tests;

public class RotationTests() : TileGameTests("rotation", 4, 9, 16)
{
    [Fact]
    public void A_tap_turns_a_tile_a_quarter_clockwise_and_only_other_tiles_answer_meanwhile()
    {
        using HeadlessGame game = Begin();
        Node[] faces = [.. game.Tiles().Select(tile => tile["main"])];
        float[] before = [.. faces.Select(face => face.Angle)];

        game.Tap(faces[0]).Tap(faces[0]).Tap(faces[1]).Wait(1);

        // Clockwise lowers the angle. The first tile was tapped twice yet shows one quarter, so
        // the tap during its turn was dropped, while the second tile answered at once.
        Assert.Equal([before[0] - 90, before[1] - 90, before[2], before[3]], faces.Select(face => face.Angle));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(-2f)]
    public void A_tile_knocked_off_its_quarter_turn_still_turns_by_quarters_and_the_puzzle_ends(float knock)
    {
        using HeadlessGame game = Begin();
        // Both layers are knocked alike so that they stay in step. The final angle must be exactly
        // 0, so the turns must remove the knock and not carry it along.
        foreach (Node layer in game.Tiles().SelectMany(tile => new[] { tile["main"], tile["shadow"] }))
        {
            layer.Angle += knock;
        }

        AssertEndedOnce(game.Solve());
        Assert.All(game.Tiles(), tile => Assert.Equal(0, tile["main"].Angle));
    }

    [Fact]
    public void A_fixed_tile_is_never_turned_and_counts_as_solved()
    {
        using HeadlessGame game = Launch().Play("rotation");
        Node fixedFace = game.Tiles()[3]["main"];
        // The tag is set before the board becomes playable, so it also has to keep the shuffle
        // from turning this tile.
        fixedFace.Tag = "static-object";

        game.UntilPlayable().Tap(fixedFace).Wait(1);

        Assert.Equal(0, fixedFace.Angle);
        AssertEndedOnce(game.Solve());
    }
}
