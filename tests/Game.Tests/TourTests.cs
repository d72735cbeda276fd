/*
 * Walks the game through its menus and puzzles under different conditions: themes and screens,
 * junk in stored settings, and cut-short cached files. The tests share Tour, which goes from the
 * main menu through the other menus and ends on a picture's level screen, so a caller can chain
 * Start and Solve or Quit onto it. Tests that damage the profile first play or tour once to fill
 * it, quit, alter the files, and then restart.
 */
namespace RoraVerorid.Tests;

/// <summary>The whole game, screen by screen: in every theme, and on a profile that has been got at.</summary>
public class TourTests
{
    private static readonly string[] Galleries = ["CategoriesGallery", "PhotoGallery", "FavoriteGallery", "MechanicChoice"];

    [Theory]
    [InlineData("turquoise", 0)]
    [InlineData("purple", 1)]
    [InlineData("pink", 2)]
    [InlineData("green", 3)]
    [InlineData("blue", 4)]
    [InlineData("turquoise", 5)]
    public void Every_resource_that_a_screen_asks_for_exists(string theme, int screen)
    {
        using HeadlessGame game = LaunchIntro(SixScreens[screen]);
        game.Settings.Set("curentColorThem", theme);

        Tour(game.UntilMenu().Tap("button-settings").Tap("tab-nuvo").Back());
        foreach (string kind in Playing.Kinds)
        {
            // Play jumps straight into a puzzle, so the loop need not go back through the menus
            // between kinds.
            game.Play(kind).Solve();
        }

        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void Junk_in_any_stored_setting_leaves_the_game_playable_and_no_picture_can_take_a_settings_name()
    {
        using HeadlessGame game = Launch();
        Tour(game).Start().Solve().Back().UntilOriented("ChooseLevel").Quit();
        byte[] lived = File.ReadAllBytes(game.Host.Profile.SettingsFile);
        string[] keys = [.. game.Settings.All.Keys, "personal-image-count", "curentColorThem", "EventsKey", "current-language"];

        // Playing stores a setting named after the picture, so a picture id equal to another key
        // would overwrite that setting.
        Assert.Equal(["pets-1"], keys.Where(ContentNames.IsPictureId));
        foreach (string key in keys.Distinct())
        {
            foreach (object junk in new object[] { "../\",{[,,", int.MaxValue })
            {
                // Parsing the saved text afresh each round leaves one junk value at a time, with
                // nothing carried over from the round before.
                var settings = System.Text.Json.Nodes.JsonNode.Parse(lived)!;
                settings[key] = junk is int number ? number : (string)junk;
                File.WriteAllText(game.Host.Profile.SettingsFile, settings.ToJsonString());

                Exception? fault = Record.Exception(() => Tour(game.Restart().UntilMenu()).Start().Solve().Quit());
                // A fault may be thrown into the test or only recorded by the host, so both are
                // checked.
                Assert.True(fault is null && game.Host.Exceptions.IsEmpty, $"{key} = {junk}: {fault ?? game.Host.Exceptions.FirstOrDefault()}");
            }
        }
    }

    [Fact]
    public void With_every_cached_file_cut_short_the_game_starts_and_plays()
    {
        using HeadlessGame game = Launch();
        Tour(game, "ocean-8").Quit();
        string[] cached = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        foreach (string file in cached)
        {
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..500]);
        }

        Tour(game.Restart().UntilMenu(), "ocean-8").Start().Solve();

        // Without a bundle among the shortened files, the replay would prove nothing about damaged
        // pictures.
        Assert.Contains(cached, file => file.EndsWith(".bundle", StringComparison.Ordinal));
        Assert.Equal("ocean-8", game.Settings.GetString("jigsaw"));
    }

    /// <summary>From the main menu through every other menu, to a picture's level screen.</summary>
    private static HeadlessGame Tour(HeadlessGame game, string picture = "pets-1")
    {
        string menu = game.Screen;
        foreach (string screen in Galleries.Select(name => game.Stage.Screen.IsWide ? name + "-Horizontal" : name))
        {
            game.Go(screen).Wait(1);
        }

        return game.Go("CustomParentalPage").Wait(1).Go("ShelfScene").Wait(1).Go(menu).Wait(1).Open(picture);
    }
}
