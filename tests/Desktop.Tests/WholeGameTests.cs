using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace RoraVerorid.Desktop.Tests;

public sealed class WholeGameTests : DesktopTest
{
    private string SettingsFile => Path.Combine(ProfileFolder, "stored-settings.json");

    [Fact]
    public void A_puzzle_is_played_from_the_menu_to_its_record_with_sound_that_never_clips()
    {
        string recording = Path.Combine(Desktop.Home, "heard.raw");
        Desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        Desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        Desktop.Variables["SDL_AUDIO_FORMAT"] = "F32";
        SafeFile.Write(SettingsFile, """{"cache-delete":1,"active-mechanic":"rotation"}"""u8);
        RealWindow window = Launch();

        window.UntilMainMenu();
        window.TapUntil(Child.FirstTile, "ChooseLevel-Horizontal");
        window.TapUntil(Child.StartButton, "Game-Rotation-Horizontal");
        window.TurnEveryTileUpright(Game);
        window.Until(() => Stored("rotation") == Child.FirstPicture, "the record");

        Assert.Equal(0, window.Close());
        Assert.Equal(Child.FirstPicture, Stored("key-completed-images"));
        Assert.DoesNotContain(window.Process.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
        float[] levels = [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Select(MathF.Abs)];
        Assert.InRange(levels.Max(), 0.25f, 0.98f); // louder than any melody: the effects
        Assert.True(levels.Count(level => level > 0.001f) > levels.Length / 2, "The music did not play throughout.");
    }

    private string? Stored(string key) => (string?)JsonNode.Parse(File.ReadAllBytes(SettingsFile))![key];
}
