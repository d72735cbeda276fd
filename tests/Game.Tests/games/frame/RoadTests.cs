/*
 * Plays whole games through the headless game and checks what outlives a screen: stored settings,
 * reported events and the way to the next game. The theories take their cases from KindsOnScreens,
 * and tests of other classes borrow it and Screens. A test launches its own game, so settings and
 * events start afresh and can be counted exactly.
 */
namespace RoraVerorid.Tests;

/// <summary>The whole way from the menu, through a game, and on to the next.</summary>
public class RoadTests
{
    public static IEnumerable<object[]> Screens => SixScreens.Select(screen => new object[] { screen.Width, screen.Height });

    /// <summary>
    /// Zip pairs the first kind with the first screen, the second with the second, and stops at the
    /// shorter list. This is one case per pair and not every combination, so reordering either list
    /// changes which screen a kind is tested on.
    /// </summary>
    public static IEnumerable<object[]> KindsOnScreens =>
        Playing.Kinds.Zip(SixScreens, (kind, screen) => new object[] { kind, screen.Width, screen.Height });

    /// <summary>
    /// Each is wholly on the screen, large enough for a child's finger, not covered, and overlaps none of the others.
    /// </summary>
    internal static void AssertLaidOutApart(HeadlessGame game, params string[] names)
    {
        // One unit of slack keeps rounding at the very edge from failing a control that fits.
        Rect screen = new Rect(Vector2.Zero, game.Stage.Screen).Grown(1);
        foreach (string name in names)
        {
            Rect bounds = game[name].ScreenBounds;
            Assert.True(screen.Contains(bounds.Min) && screen.Contains(bounds.Max), $"{name} leaves the screen.");
            Assert.True(Math.Min(bounds.Width, bounds.Height) >= 120, $"{name} is too small.");
            Assert.True(game.Reaches(game[name]), $"{name} is covered.");
            // A control overlaps itself, so the expected list holds just its own name. Shrinking
            // the bounds by 8 lets neighbours touch or overlap slightly at the edges.
            Assert.Equal([name], names.Where(other => game[other].ScreenBounds.Overlaps(bounds.Grown(-8))));
        }
    }

    [Theory]
    [MemberData(nameof(KindsOnScreens))]
    public void A_solved_picture_is_recorded_and_the_shelf_leads_into_the_next_game(string kind, int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height));

        // Open, Choose, Start and Solve follow the player's own route, since the level_choice
        // event expected below is sent by the button on that screen.
        game.Open("pets-1").Choose(kind, "medium").Start().Solve();

        Assert.Equal(("pets-1", "pets-1"), (game.Settings.GetString(kind), game.Settings.GetString("key-completed-images")));
        string[] events = [.. game.Events().Select(sent => sent.ToString())];
        Assert.Contains($"button level_choice click start item_id=pets-1 difficult=MEDIUM mechanic={kind}", events);
        Assert.Single(events, $"scene scene_game finish game mechanic={kind}");
        AssertLaidOutApart(game, "button-back", "button-settings", "replay", "kind", "home", "Main-image-animation", "shelf");

        string[] offered = [.. game.PictureTiles().Select(tile => tile.PictureId())];
        // The offered ids are read before the tap because opening one leaves this screen. Index 2
        // is the third tile, which the event reports as item_order=3.
        game.Open(offered[2]);

        Assert.Contains(game.Events(), sent => sent.ToString() ==
            $"item scene_game click game_item item_id={offered[2]} item_order=3 "
            + $"item_status=opened mechanic={kind} all_recomended_items={string.Join(" / ", offered)} /  /  / ");
        Assert.Equal(game.ScreenOf(kind), game.Start().Screen);
        Assert.Equal(offered[2], game.Settings.GetString("current-picture"));
        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void A_replayed_picture_is_recorded_once_and_never_mistaken_for_a_longer_id()
    {
        using HeadlessGame game = Launch();
        // The longer id begins with the whole of dinosaurs-1, so a plain substring search would
        // take the new picture for one already recorded and leave the list unchanged.
        game.Settings.Set("key-completed-images", "dinosaurs-17");
        game.Settings.Set("rotation", "dinosaurs-17");

        game.Play("rotation", picture: "dinosaurs-1").Solve().Tap("replay").Wait(1.1).Solve();

        // Both endings are reported, yet the lists below gain the id once: finishing events count
        // plays, while the stored lists count pictures.
        Assert.Equal(2, game.Events().Count(sent => sent.ObjectType == "finish"));
        Assert.Equal("dinosaurs-17,dinosaurs-1", game.Settings.GetString("key-completed-images"));
        Assert.Equal("dinosaurs-17,dinosaurs-1", game.Settings.GetString("rotation"));
    }

    [Theory]
    [MemberData(nameof(KindsOnScreens))]
    public void A_game_whose_picture_is_gone_can_still_be_finished_and_left(string kind, int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height));
        // Landscape cases store image-404 and upright ones pets-1. The id is written before the
        // level screen opens, as that is where the stored choice is picked up.
        game.Settings.Set("current-picture", width > height ? "image-404" : "pets-1");

        game.Go(width > height ? "ChooseLevel-Horizontal" : "ChooseLevel").Choose(kind).Start().Solve();

        game.Tap("home").UntilMenu();
    }

    [Theory]
    [MemberData(nameof(KindsOnScreens))]
    public void Tapping_all_over_the_end_of_a_game_ends_it_once_and_locks_nothing(string kind, int width, int height)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height));
        var random = new Random(width);
        // Every side moves in by a quarter of the shorter screen side, 250 for a 1000-high screen,
        // so the random taps land in the middle of the canvas. Seeding by width makes a failing
        // case repeatable.
        Rect board = game.Play(kind).MakeEveryMove()["Game-canvas"].ScreenBounds.Grown(-0.25f * Math.Min(width, height));

        // The limit of 120 seconds of stage time stops the loop if the ending never comes; the
        // replay steps and event counts below would then fail.
        while (game["Game-End-Canvas"].Alpha == 0 && game.Stage.Time < 120)
        {
            game.Tap("hint").Tap(board.Min + board.Size * new Vector2(random.NextSingle(), random.NextSingle()));
        }

        game.Wait(1.5).Tap("replay").Wait(1.1).UntilPlayable();
        Assert.Single(game.Events(), sent => sent.ObjectType == "finish");
        Assert.Single(game.Events(), sent => sent.Id == "again");
    }

    [Theory]
    [InlineData("jigsaw")]
    [InlineData("flip")]
    public void Back_in_the_middle_of_the_end_leaves_a_game_that_can_be_played_again(string kind)
    {
        using HeadlessGame game = Launch().Open("pets-1").Choose(kind);

        // The delays count from the last move and place the first Back at four different moments
        // of the ending. All four rounds share one game, so anything a round leaves behind would
        // trouble the next.
        foreach (double seconds in (double[])[0.3, 2, 5, 8])
        {
            // The second Back comes 0.2 seconds after the first, while leaving may still be under
            // way, and the round must still arrive at the level screen.
            game.Start().MakeEveryMove().Wait(seconds).Back().Wait(0.2).Back().UntilOriented("ChooseLevel");
        }

        Assert.Equal("pets-1", game.Start().Solve().Settings.GetString(kind));
    }
}
