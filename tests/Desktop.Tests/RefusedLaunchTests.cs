namespace RoraVerorid.Desktop.Tests;

public sealed class RefusedLaunchTests : DesktopTest
{
    [Theory]
    [InlineData("'--louder'", "--louder")]
    [InlineData("cannot be written", "--profile", "/proc/nowhere")]
    public void A_launch_that_cannot_work_is_explained(string explanation, params string[] arguments)
    {
        AssertRefused(explanation, arguments);
        Assert.False(Directory.Exists(ProfileFolder));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void Without_a_display_no_profile_is_made(string? display)
    {
        Desktop.Variables["DISPLAY"] = display;

        AssertRefused("no display");
        Assert.False(Directory.Exists(ProfileFolder));
    }

    [Fact]
    public void A_second_copy_leaves_the_first_one_playing()
    {
        RealWindow first = Launch();

        AssertRefused("Another copy");

        first.UntilMainMenu();
        Assert.Equal(0, first.Close());
    }

    private void AssertRefused(string explanation, params string[] arguments)
    {
        ChildProcess game = Desktop.Start(Game, arguments);
        Assert.Equal(2, game.WaitForExit());
        Assert.Contains(explanation, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
