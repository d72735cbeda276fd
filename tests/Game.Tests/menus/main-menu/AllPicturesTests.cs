/*
 * Drives the menu's grid of pictures in a headless game and checks what can be reached by
 * scrolling, how few tile nodes serve a long list, that a drag is not taken for a tap, and in
 * which order pictures stand. Each test launches its own game, stages pictures or stored settings,
 * sends wheel, touch or scene changes, and reads the outcome from the tiles, the event log or the
 * settings. The tests share no state, so they can run in any order.
 */
namespace RoraVerorid.Tests;

public class AllPicturesTests
{
    [Theory]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1920, 1080, 25)]
    [InlineData(2340, 1080, 41)]
    [InlineData(2048, 1536, 48)]
    [InlineData(1080, 1920, 13)]
    [InlineData(1080, 2340, 30)]
    [InlineData(1536, 2048, 40)]
    [InlineData(1080, 2640, 31)]
    [InlineData(1200, 1920, 40)]
    public void Every_picture_comes_within_reach_on_the_way_down_and_on_the_way_up(int width, int height, int count)
    {
        using HeadlessGame game = Launch(new PixelSize(width, height)).WithPictures(count).Tap("mascot");

        // Negative notches go down and positive ones back up. The second pass starts at the end
        // where the first one stopped and collects into a new set, so each direction must reach
        // the pictures by itself.
        foreach (int notches in (int[])[-2, 2])
        {
            HashSet<string> reached = [];
            float before;
            do
            {
                reached.UnionWith(game.PictureTiles().Where(game.Reaches).Select(Browsing.PictureId));
                // The offset is taken after collecting and before scrolling, so the tiles at the
                // last position are counted too. A scroll that moves by one unit or less means an
                // end was hit. With 0 pictures the body still runs once and both sets stay empty.
                before = game.ScrollOffset();
            }
            while (Math.Abs(game.Scroll(notches).ScrollOffset() - before) > 1);

            Assert.Equal(Enumerable.Range(0, count).Select(n => $"p{n}").ToHashSet(), reached);
        }
    }

    [Fact]
    public void Ten_thousand_pictures_are_crossed_in_one_go_on_the_same_few_tiles()
    {
        using HeadlessGame game = Launch().WithPictures(10_000);
        HashSet<Node> used = [];

        game.Move(new Vector2(960, 540)).Wheel(-10_000);
        for (int frame = 0; frame < 90; frame++)
        {
            // Collects the tile nodes themselves, not their ids. A grid that made new nodes for
            // the rows rushing past would push the count far beyond 30.
            used.UnionWith(game.Frames(1).PictureTiles());
        }

        Assert.Equal("p9999", game.PictureTiles().Last(game.Reaches).PictureId());
        Assert.InRange(used.Count, 24, 30);

        game.Inside(() => game["Content"].Get<CreateContentItems>().ScrollToStart(1)).Wait(2);

        Assert.Equal("p0", game.PictureTiles().First(game.Reaches).PictureId());
    }

    [Fact]
    public void A_drag_that_starts_on_a_picture_scrolls_and_does_not_open_it()
    {
        using HeadlessGame game = Launch(Upright);
        Vector2 tile = game.CentreOf(game.PictureTiles()[3]);

        game.Drag(tile, tile - new Vector2(0, 400)).Wait(2);

        Assert.True(game.ScrollOffset() > 400);
        Assert.DoesNotContain(game.Events(), reported => reported.Type == "item");
    }

    [Fact]
    public void A_new_finish_sends_the_first_rows_back_once_and_finished_pictures_come_last_newest_first()
    {
        using HeadlessGame game = Launch(Upright).WithPictures(9);

        // The empty entry and "image-3" get no tile and are left out of the count of 2.
        // "withdrawn" is not one of p0 to p8, yet it gets a tile. It stands later in the list than
        // p1, so it counts as newer and is shown before it.
        game.Settings.Set("key-completed-images", "p1,image-3,,withdrawn");

        Assert.Equal("p6 p7 p8 p0 p2 p3 p4 p5 withdrawn p1", Order());
        Assert.Equal(2, game.Settings.GetInt("key-completed-images-count"));
        // Read between the two visits because it describes the first: its six ids are the first
        // six tiles of that order. The second visit brings no new finish, so the unfinished
        // pictures are back in catalogue order.
        Assert.Equal("p6,p7,p8,p0,p2,p3", game.Settings.GetString("KEY_FOR_PREVIOUSE_IMAGES"));
        Assert.Equal("p0 p2 p3 p4 p5 p6 p7 p8 withdrawn p1", Order());

        // Enters the screen anew on each call, so this is a step of the test and not a mere
        // reading. Calling it once more would change what the next call returns.
        string Order() => string.Join(' ', game.Go(game.Screen).PictureTiles().Select(Browsing.PictureId));
    }

    [Fact]
    public void Until_the_catalogue_has_come_the_menu_shows_and_counts_the_built_in_pictures()
    {
        using HeadlessGame game = Launch();

        // The catalogue has to be in place before the screen is entered again, since the menu
        // builds its tiles on entry.
        game.Inside(() => new StagedCatalogue().Install()).Go(game.Screen);

        Assert.Equal(NuvoKai.Structure.Constants.BuiltInPicturesNames, game.PictureTiles().Select(Browsing.PictureId));
        Assert.Equal(
            "scene main_menu open main_menu items_count=9 photos_count=0 orientation=horizontal theme=turquoise mechanic=jigsaw",
            game.Events()[^1].ToString());
    }
}
