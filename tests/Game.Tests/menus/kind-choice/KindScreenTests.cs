/*
 * Drives the screen where a puzzle kind is chosen, in a headless game, and checks which kind is
 * illustrated, heard and stored. Each test enters through OnKindScreen, and the first two read the
 * selection back through Illustrated, which looks for the illustration belonging to each kind.
 */
namespace RoraVerorid.Tests;

public class KindScreenTests
{
    [Theory]
    [InlineData("slider", "slider")]
    [InlineData("origami", "jigsaw")]
    public void The_stored_kind_is_selected_without_a_click(string stored, string selected)
    {
        using HeadlessGame game = OnKindScreen(Wide, stored);

        Assert.Equal([selected], Illustrated(game));
        Assert.DoesNotContain("kind-tap", game.Host.Asked("sound"));
    }

    [Theory]
    [InlineData("start", "flip")]
    [InlineData("back", "cut")]
    public void Only_start_keeps_the_tapped_kind(string button, string kept)
    {
        using HeadlessGame game = OnKindScreen(Upright, "cut");

        // The second tap hits the kind that is already selected: the selection stays, but the
        // sound is expected again, hence the count of 2.
        game.Tap("flip").Tap("flip");
        Assert.Equal(["flip"], Illustrated(game));
        Assert.Equal(2, game.Host.Asked("sound").Count(sound => sound == "kind-tap"));
        game.Tap(button).UntilMenu();

        Assert.Equal(kept, game.Settings.GetString("active-mechanic"));
    }

    [Theory]
    [MemberData(nameof(RoadTests.Screens), MemberType = typeof(RoadTests))]
    public void Every_control_is_in_reach_and_clear_of_the_illustration(int width, int height)
    {
        using HeadlessGame game = OnKindScreen(new PixelSize(width, height), "jigsaw");

        RoadTests.AssertLaidOutApart(game, [.. Playing.Kinds, "start", "back", "jigsaw-illustration"]);
        Assert.False(game["jigsaw-illustration"].ScreenBounds.Overlaps(game["header"].ScreenBounds));
    }

    /// <summary>
    /// The kind is stored before the screen is entered, so that the screen opens with it. The game
    /// is handed over running, and the caller disposes of it.
    /// </summary>
    private static HeadlessGame OnKindScreen(PixelSize screen, string stored)
    {
        HeadlessGame game = Launch(screen);
        game.Settings.Set("active-mechanic", stored);
        return game.Go(screen.IsWide ? "MechanicChoice-Horizontal" : "MechanicChoice").Wait(0.6);
    }

    private static IEnumerable<string> Illustrated(HeadlessGame game) =>
        Playing.Kinds.Where(kind => game.Find(kind + "-illustration") is not null);
}
