/*
 * Checks that the older scrolling lists fill the rows in view and release or renumber the others.
 * Scrolling wraps a content node in a canvas and a scroll view, and RowsOf prepares twenty rows
 * and the tile pool for one of three galleries. The tests turn the wheel or move the content, then
 * read the tiles, labels or events that result.
 */
namespace RoraVerorid.Tests;

public class OlderRowsTests
{
    [Theory]
    [InlineData("finished")]
    [InlineData("photos")]
    [InlineData("categories")]
    public void Rows_take_tiles_from_the_pool_while_they_are_in_view_and_give_them_back(string gallery)
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(() => RowsOf(gallery))).Wait(1.5);
        IReadOnlyList<Node> rows = game["Content"].Children;
        // The first row is in view and has its three tiles, while the twentieth is far below and
        // has none. Scrolling to the end must turn this round.
        Assert.Equal((3, 0), (Tiles(rows[0]), Tiles(rows[19])));
        Assert.Equal(gallery == "photos", rows[0].Shows("add-photo"));

        for (int turns = 0; turns < 20; turns++)
        {
            game.Scroll(-3);
        }

        Assert.Equal((0, 3), (Tiles(rows[0]), Tiles(rows[19])));
        Assert.Contains("birds-7", rows[19].Children.Select(tile => tile.Field("id")));

        // Counts active children, so a tile that is switched off does not pass for one on show.
        static int Tiles(Node row) => row.Children.Count(tile => tile.IsActive);
    }

    [Fact]
    public void Six_numbered_rows_follow_the_scroll_to_the_thirty_first_and_back()
    {
        using HeadlessGame game = Launch();
        game.Inside(() => game.Show(() => Scrolling(new Node("Content").With(new ControllerUpdateScrollContent
        {
            _itemScrollPrefab = () => Shape("row", Paints.Paper, 30).Sized(700, 280).Holding(Caption("number", "", 90).Filling()),
            _heightItem = 280,
            _offsetBtwItem = 20,
        }))));

        // Each row takes 280 plus a gap of 20, so number 25 lies 7500 below number 0. Six live
        // rows serve all 31 numbers.
        Assert.Equal([25, 26, 27, 28, 29, 30], NumbersAfter(-3));
        Assert.Equal([0, 1, 2, 3, 4, 5], NumbersAfter(3));

        int[] NumbersAfter(int notches)
        {
            for (int turns = 0; turns < 30; turns++)
            {
                game.Scroll(notches);
            }

            // The captions start empty and int.Parse throws on an empty text, so a live row that
            // was not given its number fails the test.
            return [.. game["Content"].Children.Where(row => row.IsLive).Select(row => int.Parse(row["number"].Get<Label>().Text)).Order()];
        }
    }

    [Fact]
    public void A_ring_of_views_shows_each_entry_as_it_comes_into_view()
    {
        using HeadlessGame game = Launch();
        game.Inside(() =>
        {
            Node content = new("content", [.. Enumerable.Range(0, 3).Select(_ => new Node("view").With(new FriendItemView()))]);
            var popup = new FriendsPopup { _content = content, _views = [.. content.Children.Select(v => v.Get<FriendItemView>())], Count = 5 };
            List<string> shown = [];
            // Subscribed before the popup joins the stage, so that no event is missed.
            popup.ItemShowed += (index, view) => shown.Add($"{index} in {view.Node.SiblingIndex} at {view.Node.Y}");
            game.Stage.Add(content.With(popup));

            foreach (int entry in new[] { 0, 1, 2, 3, 2, 1 })
            {
                // Entries are 108 apart: entry 3 is expected at -16 - 3 * 108 = -340. It sits in
                // view 3 % 3 = 0, which held entry 0 before. A frame has to run after each move
                // for the popup to notice it.
                content.Y = 10 + entry * 108;
                game.Frames(1);
            }

            Assert.Equal(["2 in 2 at -232", "3 in 0 at -340", "4 in 1 at -448", "2 in 2 at -232", "1 in 1 at -124"], shown);
        });
    }

    private static Node[] Scrolling(Node content, bool overlay = false) =>
    [
        new Node("canvas", Backdrop(), new Node("view", content.Along(Anchor.Top, 0)).Filling().TakingHits()
                .With(new ScrollView { Content = content, ScrollsVertically = true }))
            .With(new Canvas { IsOverlay = overlay }),
    ];

    // The live grid is there only for its lists, and switched off.
    private static Node[] RowsOf(string gallery)
    {
        RecyclingGrid grid = gallery switch
        {
            "finished" => new CreateContentFavorite { completedImage = ["birds-7"] },
            "photos" => new CreateContentPersonalItems { addButton = AddPersonalPhoto.Build },
            _ => new CreateContentCategories(),
        };
        grid.IsEnabled = false;
        Node content = new Node("Content").With(grid);
        grid.InstallLayoutGroup(spacing: 30, top: 40, bottom: 40);
        for (int number = 0; number < 20; number++)
        {
            Node row = Row("row", 120).Sized(1500, 400);
            // In the photo gallery the first row starts with "button" in place of a picture, which
            // is where the add tile is expected.
            List<string> ids = [gallery == "photos" && number == 0 ? "button" : "pets-1", "birds-7"];
            if (gallery == "finished")
            {
                CreateContentFavorite.GenerationID(row.With(new FavoriteItemsGroup { id = number }), ids, 3);
            }
            else if (gallery == "photos")
            {
                // The last number is the count of ids up to and including this row, at two a row:
                // 2 for row 0, 40 for row 19.
                CreateContentPersonalItems.GenerationIDPersonal(row.With(new GroupItemsPersonal()), ids, 3, number, 2 * number + 2);
            }
            else
            {
                CreateContentCategories.GenerationID(row.With(new CategoriesItemsGroup()), ids, 3);
            }

            row.SetParent(content);
        }

        // The pool is created before the nodes are returned, so that it exists by the time the
        // rows ask for tiles.
        App.Stage.Add(new Node("pool")).Add(new ObjectPool()).CreatePool();
        return Scrolling(content, overlay: gallery != "categories");
    }
}
