/*
 * Checks that finished pictures are matched by whole id in the comma-separated lists of the
 * settings, so that "image-12" does not make "image-1" count as done.
 */
namespace RoraVerorid.Tests;

public class DataControllerTests
{
    [Theory]
    [InlineData("dinosaurs-17", "dinosaurs-1")]
    [InlineData("image-12", "image-1")]
    public void Finishing_a_picture_does_not_finish_one_whose_id_it_contains(string finished, string other)
    {
        using HeadlessGame game = LaunchIntro();

        game.Inside(() => DataController.SetMechanicsInfo(finished, "flip"));

        Assert.True(game.Inside(() => DataController.IsDonePassed(finished)));
        Assert.False(game.Inside(() => DataController.IsMechanicPassed(finished, "cut")));
        Assert.False(game.Inside(() => DataController.IsDonePassed(other) || DataController.IsDonePassed("")));

        // The shorter id must still be added after the longer one, giving "image-12,image-1".
        game.Inside(() => DataController.SetMechanicsInfo(other, "flip"));

        Assert.Equal($"{finished},{other}", game.Settings.GetString("flip"));
    }
}
