/*
 * Checks a single picture tile: its look by state, what happens to an icon that arrives late or is
 * no longer needed, and what a tap stores and reports. The tests install a staged catalogue and
 * then enter the menu, which builds the tiles from it. Icons are handed over through task sources,
 * so a test decides when a load finishes. Whether an icon was freed is read from its pixels, which
 * are null afterwards.
 */
namespace RoraVerorid.Tests;

public class TileTests
{
    [Fact]
    public void A_finished_picture_is_ticked_and_in_colour_and_only_an_unfinished_one_is_badged_as_new()
    {
        using HeadlessGame game = Launch();
        // "b" is both finished and listed as new, and being finished wins: it gets the tick and no
        // badge. It also moves behind "c", as finished pictures come last.
        game.Settings.Set("key-completed-images", "b");
        // With no record of the rows shown before, the unfinished pictures keep the order of the
        // catalogue.
        game.Settings.Delete("KEY_FOR_PREVIOUSE_IMAGES");
        game.Inside(() => new StagedCatalogue { PicturesNames = ["a", "b", "c"], NewPicturesNames = ["a", "b"] }.Install());

        game.Go(game.Screen);

        // The values are the id, grey icon, coloured overlay, tick and badge, in that order.
        Assert.Equal(
            [("a", true, true, false, true), ("c", true, true, false, false), ("b", false, false, true, false)],
            game.PictureTiles().Select(tile => (
                tile.PictureId(), tile["main/icon"].Image.IsGrey,
                tile.Shows("Image-effect-color"), tile.Shows("status-done"), tile.Shows("status-new"))));
    }

    [Theory]
    [InlineData("set up again")]
    [InlineData("emptied")]
    [InlineData("disabled")]
    public void An_icon_that_comes_too_late_is_freed_and_changes_nothing(string meanwhile)
    {
        using HeadlessGame game = Launch();
        // Keeps the load pending until SetResult is called, so that the tile can be changed while
        // its icon is on the way.
        var late = new TaskCompletionSource<Texture>();
        game.Inside(() => new StagedCatalogue
        {
            PicturesNames = ["slow"],
            NewPicturesNames = ["slow"],
            Icons = { ["slow"] = late },
        }.Install());
        Node tile = game.Go(game.Screen).PictureTiles().Single();

        game.Inside(() =>
        {
            switch (meanwhile)
            {
                case "set up again":
                    _ = tile.Get<MenuItemController>().StartGame("other", isDone: false);
                    break;
                case "emptied":
                    tile.Get<MenuItemController>().ShowEmptySlot();
                    break;
                default:
                    // Switches the tile off and on again in one step. It is visible once more when
                    // the icon arrives, but the load belongs to the time before and must not be
                    // used.
                    tile.Inactive().IsActive = true;
                    break;
            }
        });
        var icon = Texture.Paint(2, 2, _ => { });
        late.SetResult(icon);
        // Gives the waiting load a few frames to resume and to deal with the icon.
        game.Frames(3);

        Assert.Equal("placeholder", tile["main/icon"].Image.Sprite?.Texture.Name);
        // Only the emptied slot can no longer be reached. The other two tiles still stand there
        // with the placeholder.
        Assert.Equal(meanwhile != "emptied", game.Reaches(tile));
        Assert.False(tile.Shows("status-new"));
        Assert.Null(icon.Pixels);
    }

    [Fact]
    public void A_tile_that_scrolls_away_frees_its_icon()
    {
        using HeadlessGame game = Launch(Upright);
        var icon = Texture.Paint(2, 2, _ => { });
        var ready = new TaskCompletionSource<Texture>();
        // An already finished source makes the icon available when the tile asks for it, so p0
        // shows it without further waiting.
        ready.SetResult(icon);
        game.Inside(() => new StagedCatalogue
        {
            PicturesNames = [.. Enumerable.Range(0, 40).Select(n => $"p{n}")],
            Icons = { ["p0"] = ready },
        }.Install());

        Assert.Same(icon, game.Go(game.Screen).Tile("p0")["main/icon"].Image.Sprite?.Texture);

        // Forty pictures make the list long enough for p0 to leave the screen, which is when its
        // tile has to let go of the icon.
        game.Scroll(-6);

        Assert.Null(icon.Pixels);
    }

    [Theory]
    [InlineData("pets-1", "pets", false)]
    [InlineData("dinosaurs-1", "dinosaurs", true)]
    public void A_tap_remembers_the_picture_and_its_category_and_reports_its_place(string id, string category, bool farDown)
    {
        using HeadlessGame game = Launch(Upright, setup => setup with { Options = setup.Options with { Culture = "de-DE" } });

        game.UntilCatalogue().Go(game.Screen).Open(id);

        Assert.Equal((id, category), (game.Settings.GetString("current-picture"), game.Settings.GetString("curentCategory")));
        // A missing key would return "absent", so this shows that the tap wrote an entry under the
        // picture's own id.
        Assert.Equal("", game.Settings.GetString(id, "absent"));
        Assert.Contains("tile-tap", game.Host.Asked("sound"));
        // The first picture is tapped without scrolling and reports exactly 0. The one far down
        // reports a fraction between 0 and 1.
        string position = farDown ? @"0\.\d+" : "0";
        Assert.Matches(
            $"^item main_menu click main_menu_item item_id={id} item_status=opened scroll_position={position}$",
            game.Events().Single(reported => reported.Type == "item").ToString());
    }
}
