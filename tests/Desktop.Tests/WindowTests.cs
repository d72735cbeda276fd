namespace RoraVerorid.Desktop.Tests;

public sealed class WindowTests : DesktopTest
{
    [Theory]
    [InlineData(null, "OpenGL")]
    [InlineData("/no/such/libGL.so", "the processor")]
    public void The_intro_leads_to_the_menu_in_a_window_that_resizes_and_closes(string? glLibrary, string technique)
    {
        Desktop.Variables["SDL_OPENGL_LIBRARY"] = glLibrary;
        RealWindow window = Launch("--verbose");
        window.UntilMainMenu();
        window.UntilShot(IsPicture, "the menu to be drawn");

        window.Resize(800, 800);

        // 16:9 in a square leaves bars of 175 pixels above and below.
        window.UntilShot(
            shot => shot.GetPixel(790, 170) == SKColors.Black && shot.GetPixel(790, 180) != SKColors.Black
                && shot.GetPixel(10, 620) != SKColors.Black && shot.GetPixel(10, 630) == SKColors.Black,
            "the letterboxed menu");
        int status = window.Close();
        Assert.True(status == 0, $"The game ended with {status}:\n{string.Join('\n', window.Process.Errors)}");
        Assert.True(
            window.Frames.TakeWhile(frame => frame.Screen == window.Frames[0].Screen).Count(frame => frame.Drew) > 10, "The intro did not play.");
        Assert.Contains($"Drawing with {technique}.", window.Process.Errors);
    }

    [Fact]
    public void A_minimised_game_sleeps_and_comes_back()
    {
        RealWindow window = Launch();
        window.UntilMainMenu();

        window.Minimise();
        Assert.All(window.Record(window.Nudge), frame => Assert.True(frame.Paused));
        window.Restore();

        window.UntilShot(IsPicture, "the menu to be drawn again");
    }

    [Fact]
    public void A_game_that_is_told_to_end_quits_cleanly_and_has_had_nothing_to_complain_of()
    {
        RealWindow window = Launch();
        window.UntilMainMenu();

        window.Process.Signal("TERM");

        Assert.Equal(0, window.Process.WaitForExit());
        Assert.Empty(window.Process.Errors);
        Assert.True(File.Exists(Path.Combine(ProfileFolder, "stored-settings.json")));
    }

    [Fact]
    public void The_intro_is_heard()
    {
        string recording = Path.Combine(Desktop.Home, "heard.raw");
        Desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        Desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;

        RealWindow window = Launch();
        window.UntilMainMenu();

        int status = window.Close();
        Assert.True(status == 0, $"The game ended with {status}:\n{string.Join('\n', window.Process.Errors)}");
        Assert.True(File.ReadAllBytes(recording).Count(sample => sample != 0) > 10_000);
    }

    [Fact]
    public void With_no_host_set_no_network_socket_is_opened()
    {
        var window =
            new RealWindow(Desktop, "strace", "-f", "--seccomp-bpf", "-e", "trace=socket", "-o", "calls", Game, "--window", "640x360");
        window.UntilMainMenu();
        window.WaitFrames(60);
        window.Close();

        string calls = File.ReadAllText(Path.Combine(Desktop.Home, "calls"));
        Assert.Contains("AF_UNIX", calls);
        Assert.DoesNotContain("AF_INET", calls);
    }

    // Neither an empty window nor a fade, which are one colour all over.
    private static bool IsPicture(SKBitmap shot) => shot.Pixels.Distinct().Count() > 50;
}
