using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace RoraVerorid.Desktop.Tests;

/// <summary>A child at the real window, who goes by nothing but what it shows.</summary>
public sealed class WholeGameTests : DesktopTest
{
    private const string Picture = "dinosaurs-17";
    private const float TileSide = 348;

    // On the default device screen.
    private static readonly Vector2 FirstPicture = new(330, 400);
    private static readonly Vector2 StartButton = new(1560, 900);
    private static readonly Vector2[] Tiles = [new(766, 424), new(1154, 424), new(766, 812), new(1154, 812)];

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
        TapUntil(window, FirstPicture, "ChooseLevel-Horizontal");
        TapUntil(window, StartButton, "Game-Rotation-Horizontal");
        TurnEveryTileUpright(window);
        window.Until(() => Stored("rotation") == Picture, "the record");

        Assert.Equal(0, window.Close());
        Assert.Equal(Picture, Stored("key-completed-images"));
        Assert.DoesNotContain(window.Process.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
        float[] levels = [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Select(MathF.Abs)];
        Assert.InRange(levels.Max(), 0.25f, 0.98f); // louder than any melody: the effects
        Assert.True(levels.Count(level => level > 0.001f) > levels.Length / 2, "The music did not play throughout.");
    }

    // A tap during a fade is lost, so it is simply made again.
    private static void TapUntil(RealWindow window, Vector2 point, string screen) => window.Until(
        () =>
        {
            window.Tap(point);
            window.WaitFrames(45);
            return window.Latest.Screen == screen;
        },
        screen);

    private static void TurnEveryTileUpright(RealWindow window)
    {
        using var picture = SKBitmap.Decode(Path.Combine(Path.GetDirectoryName(Game)!, $"resources/icons/gallery/{Picture}-icon.png"));
        window.UntilShot(shot => Enumerable.Range(0, 4).All(tile => TurnsOf(tile, shot, picture) > 0), "the shuffle");
        window.UntilStill(frames: 90);
        using SKBitmap shuffled = window.Shot();
        for (int tile = 0; tile < Tiles.Length; tile++)
        {
            for (int turns = TurnsOf(tile, shuffled, picture); turns % 4 != 0; turns++)
            {
                window.UntilStill(frames: 10);
                window.Tap(Tiles[tile]);
                window.WaitFrames(30);
            }
        }
    }

    /// <summary>How many quarter turns clockwise make a tile's part of the picture look most like the tile.</summary>
    private static int TurnsOf(int tile, SKBitmap shot, SKBitmap picture)
    {
        Vector2 quarter = new Vector2(0.5f + tile % 2, 0.5f + tile / 2) * picture.Width / 2;
        float zoom = shot.Width / 1920f;
        return Enumerable.Range(0, 4).MinBy(turns => Enumerable.Range(0, 15 * 15).Sum(sample =>
        {
            Vector2 offset = new Vector2(sample % 15 - 7, sample / 15 - 7) / 18;
            Vector2 seen = (Tiles[tile] + Vector2.Transform(offset, Matrix3x2.CreateRotation(turns * MathF.PI / 2)) * TileSide) * zoom;
            Vector2 known = quarter + offset * picture.Width / 2;
            (SKColor a, SKColor b) = (shot.GetPixel((int)seen.X, (int)seen.Y), picture.GetPixel((int)known.X, (int)known.Y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }));
    }

    private string? Stored(string key) => (string?)JsonNode.Parse(File.ReadAllBytes(SettingsFile))![key];
}
