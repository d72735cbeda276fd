/*
 * Drives the screen where a level and a puzzle kind are chosen before play. The tests open it for
 * a picture or go to it by name, use arrows, swipes and taps, and compare the settings, sprites,
 * events and sounds that follow. Two of them wait for textures that are prepared in the
 * background, so they poll with a time limit instead of counting frames.
 */
namespace RoraVerorid.Tests;

public class LevelScreenTests
{
    [Fact]
    public void The_arrows_go_round_the_kinds_and_show_their_piece_counts()
    {
        using HeadlessGame game = Launch().Open("pets-1");
        List<string> seen = [];

        // Six steps to the right go through all the kinds and end at jigsaw, where the screen
        // started. The step to the left then wraps round to slider.
        foreach (string arrow in Enumerable.Repeat("arrow-right", 6).Append("arrow-left"))
        {
            ReportedEvent sent = game.Tap(arrow).Events()[^1];
            // The name of the texture on a level button is its piece count, so the names show what
            // the player would read.
            IEnumerable<string> counts = Playing.Levels.Select(level => game[level]["face/number"].Image.Sprite!.Texture.Name);
            seen.Add($"{sent.Id} {sent["mechanic"]} {string.Join('/', counts)} {game["frame-easy"].Angle}");
        }

        Assert.Equal(
            [
                "next rotation 4/9/16 0", "next tetris 4/7/10 0", "next cut 6/10/15 0", "next flip 4/9/16 0",
                "next slider 4/5/6 270", "next jigsaw 4/9/16 0", "last slider 4/5/6 270",
            ],
            seen);
        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void The_lines_of_the_levels_not_on_show_are_painted_off_the_frame_loop_at_the_size_a_window_shows()
    {
        using HeadlessGame game = Launch().Open("pets-1");
        Node[] unseen = game.Inside(() => game["frame-easy"].Parent!.Children.Where(frame => frame.Name is "frame-medium" or "frame-hard").ToArray());

        game.Until(() => game.Inside(() => unseen.All(frame => frame.Image.Sprite!.Texture.HasHalfAtHand)), seconds: 20);
        // The frames are still inactive, so their textures cannot have been prepared by showing
        // them.
        Assert.Equal([false, false], game.Inside(() => unseen.Select(frame => frame.IsActive).ToArray()));
    }

    [Fact]
    public void The_level_on_show_has_its_lines_painted_off_the_frame_loop_in_the_kinds_that_the_arrows_step_to()
    {
        using HeadlessGame game = Launch().Open("pets-1");
        (string shown, string kind, List<string> kinds) = game.Inside(() =>
            (Choices.Level, MechanicController.KnownOrFirst(Choices.Kind), MechanicController.listOfGameMechanics.ToList()));
        // KnownOrFirst replaces an unknown stored kind, so that the place is not -1.
        int place = kinds.IndexOf(kind);
        // The neighbours wrap round at both ends. Adding Count - 1 steps back without going
        // negative: from place 0 of six kinds it gives 5.
        string[] near = [kinds[(place + 1) % kinds.Count], kinds[(place + kinds.Count - 1) % kinds.Count]];
        game.Until(() => game.Inside(() => near.All(other =>
            App.Resources.Sprite(LevelFrames.PathOf(other, shown))!.Texture.HasHalfAtHand)), seconds: 20);

        // Stepped to, the next kind's lines are at hand, and the kinds beyond it have theirs painted in turn.
        game.Tap("arrow-right");
        string beyond = kinds[(place + 2) % kinds.Count];
        game.Until(() => game.Inside(() => App.Resources.Sprite(LevelFrames.PathOf(beyond, shown))!.Texture.HasHalfAtHand), seconds: 20);
    }

    /// <summary>
    /// From jigsaw, a swipe to the left brings the next kind and one to the right the previous. A
    /// length of 40 is too short to step at all.
    /// </summary>
    [Theory]
    [InlineData(-400, "rotation")]
    [InlineData(400, "slider")]
    [InlineData(40, "jigsaw")]
    public void A_swipe_steps_one_kind_at_most(float length, string kind)
    {
        using HeadlessGame game = Launch().Open("pets-1");
        Vector2 middle = game.CentreOf(game["preview"]);

        game.Drag(middle, middle + new Vector2(length, 0));

        Assert.Equal(kind, game.Settings.GetString("active-mechanic"));
    }

    [Theory]
    [InlineData("hard", "hard")]
    [InlineData("impossible", "easy")]
    public void The_stored_level_is_shown_and_only_another_one_clicks(string stored, string shown)
    {
        using HeadlessGame game = Launch(Upright);
        game.Settings.Set("levelId", stored);
        // Taps the level that is already on show, the fallback "easy" in the second case, which
        // must stay silent.
        game.Go("ChooseLevel").Wait(0.1).Tap(shown);

        Assert.Equal(shown, game.Settings.GetString("levelId"));
        // One level frame may be live at a time, beside the picture's own frame.
        Assert.Equal(["frame-" + shown, "Image-frame"],
            game["preview"].Children.Where(child => child.IsLive).Select(child => child.Name));
        // A white number marks the selected level, and exactly one may have it.
        Assert.Equal([shown], Playing.Levels.Where(level => game[level]["face/number"].Image.Color == Color.White));
        Assert.DoesNotContain("click", game.Host.Asked("sound"));

        game.Tap("medium");

        Assert.Equal("medium", game.Settings.GetString("levelId"));
        // Counts the clicks alone; other sounds may have been asked for as well.
        Assert.Single(game.Host.Asked("sound"), "click");
    }

    [Fact]
    public void Start_plays_a_jigsaw_when_the_stored_kind_is_unknown()
    {
        using HeadlessGame game = Launch();
        game.Settings.Set("active-mechanic", "origami");

        // From the unknown kind, the step to the right lands on jigsaw and not on the kind after
        // it.
        game.Open("pets-1").Tap("arrow-right").Start();

        Assert.Equal("Game-Jigsaw-Horizontal", game.Screen);
        // A solved picture's id is stored under the name of the kind it was solved in.
        Assert.Equal("pets-1", game.Solve().Settings.GetString("jigsaw"));
    }

    /// <summary>
    /// Shares its screen sizes and its layout check with RoadTests, so a size added there is tried
    /// here too.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoadTests.Screens), MemberType = typeof(RoadTests))]
    public void Every_control_is_in_reach(int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).Open("pets-1");

        RoadTests.AssertLaidOutApart(game, [.. Playing.Levels, "start", "arrow-left", "arrow-right", "preview", "button-back"]);
    }
}
