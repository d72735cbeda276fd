namespace RoraVerorid.Desktop.Tests;

public sealed class HostTests : IDisposable
{
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void The_pointer_arrives_in_device_pixels_and_is_never_left_held()
    {
        RealWindow window = Launch("nothing");
        window.Resize(640, 600);

        window.Tap(new(960, -150));
        window.Tap(new(300, 240));
        _desktop.Xdo($"click 3");
        window.Wheel(1);
        window.Down(new(600, 540));
        window.Move(new(2400, 540));
        window.Up();
        window.Down(new(900, 540));
        window.Minimise();
        window.Up();
        window.Restore();
        window.Close();

        string[] expected =
            ["down 300 840", "up 300 840", "click", "wheel 1", "down 600 540", "up 1920 540", "down 900 540", "up 900 540"];
        Assert.Equal(expected, window.Process.Errors);
    }

    [Fact]
    public void A_still_screen_draws_and_allocates_nothing()
    {
        RealWindow window = Launch("nothing");
        window.UntilStill();

        Frame[] frames = window.Record(() => window.WaitFrames(60));

        Assert.DoesNotContain(frames, frame => frame.Drew);
        Assert.Equal(frames[0].Allocated, frames[^1].Allocated);
    }

    [Fact]
    public void Turning_the_device_reshapes_the_window_within_the_desktop_and_back_again()
    {
        RealWindow window = Launch("turn", size: "1280x720");

        window.Back();
        window.Until(() => window.Bounds.Size == new SKSizeI(506, 900), "an upright window");
        window.UntilShot(
            shot => shot.GetPixel(3, 3) == SKColors.White && shot.GetPixel(502, 896) == SKColors.White, "a filled window");

        window.Back();
        window.Until(() => window.Bounds.Size == new SKSizeI(1280, 720), "the window as it was");
    }

    [Fact]
    public void A_photo_is_picked_in_the_desktops_dialog_or_the_dialog_is_cancelled()
    {
        string photo = Path.Combine(_desktop.Home, "our dog.png");
        File.WriteAllBytes(photo, [1]);
        RealWindow window = Launch("pick");

        OpenDialog();
        AnswerDialog(() => _desktop.Xdo($"key Escape"), "Cancelled");
        OpenDialog();
        _desktop.Run("xdotool", "key", "ctrl+l", "type", photo);
        AnswerDialog(() => _desktop.Xdo($"key Return"), $"Picked {photo}");

        void OpenDialog()
        {
            window.Restore();
            window.Back();
            window.Until(() => _desktop.FindWindow("Choose one") is not null, "the dialog");
            _desktop.Xdo($"windowactivate --sync {_desktop.FindWindow("Choose one")}");
        }

        // The dialog drops keys while it is still reading the folder.
        void AnswerDialog(Action press, string answer)
        {
            window.Until(() => window.Process.Errors.Contains(answer) || PressAgain(), answer);

            bool PressAgain()
            {
                if (_desktop.FindWindow("Choose one") is not null)
                {
                    press();
                    window.WaitFrames(60);
                }

                return false;
            }
        }
    }

    [Fact]
    public void A_desktop_without_a_file_dialog_says_so()
    {
        _desktop.Variables["PATH"] = _desktop.Home;
        RealWindow window = Launch("pick");

        window.Back();

        window.Until(() => window.Process.Errors.Contains("Unavailable"), "the answer");
    }

    [Fact]
    public void A_link_reaches_the_opener_as_one_argument()
    {
        const string Link = "https://example.org/?a=$(reboot);b&c";
        string opener = Path.Combine(_desktop.Home, "xdg-open"), opened = Path.Combine(_desktop.Home, "opened");
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s|' \"$@\" >{opened}\n");
        _desktop.Run("chmod", "+x", opener);
        _desktop.Variables["PATH"] = _desktop.Home;

        Launch(Link).Back();

        Poll.Until(() => File.Exists(opened) && File.ReadAllText(opened) == Link + "|", "the opener");
    }

    [Fact]
    public void Reminders_show_only_while_the_game_is_minimised_and_go_when_it_quits()
    {
        _desktop.StartNotifications();
        RealWindow window = Launch("remind");
        window.Back();
        window.WaitFrames(30);
        Assert.Equal(0, Shown());

        window.Minimise();
        Poll.Until(() => Shown() >= 2, "the reminder and its repeat");

        window.Process.Signal("TERM");
        Assert.Equal(0, window.Process.WaitForExit());
        Poll.Until(() => Shown() == 0, "their withdrawal");

        int Shown() => int.Parse(_desktop.Run("dunstctl", "count", "displayed"));
    }

    private RealWindow Launch(string errand, string size = "640x360") =>
        new(_desktop, Path.ChangeExtension(typeof(Probe).Assembly.Location, null), errand, "--window", size);
}
