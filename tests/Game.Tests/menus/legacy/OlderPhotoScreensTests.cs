/*
 * Checks the older list of stored photos and the scrolling views that reuse their cells.
 * WithPhotos launches a game with a stored photo count and matching files, and each test then
 * builds its screen from real components and small cell factories. Results are read from the node
 * tree, from the settings and, through PhotoFiles, from the data folder.
 */
namespace RoraVerorid.Tests;

public class OlderPhotoScreensTests
{
    [Fact]
    public void The_photo_list_deletes_one_at_a_second_tap_then_all_and_a_photo_that_was_left_is_not_overwritten()
    {
        using HeadlessGame game = WithPhotos(4);
        // Without its icon the first photo is not listed, so three items remain and its picture
        // file survives both kinds of deletion.
        File.Delete(Path.Combine(game.DataFolder, "image-1-icon.png"));
        game.Inside(() => game.Show(() =>
        {
            var list = new DownloadedContentCotroller { downloadedItemPrefab = ListItem, downloadGrid = Row("grid", 40) };
            Node deleteAll = RoundButton("delete-all", "trash", Paints.Coral, list.DeleteAllPictures).At(0, -330);
            return [ScreenCanvas("canvas", Backdrop(), list.downloadGrid, deleteAll).With(list)];
        }));

        // After 2.1 seconds the first tap no longer counts, so the second one just arms the item
        // again and nothing is deleted. The tap that follows at once deletes image-2.
        Assert.Equal(3, game.Tap("photo").Wait(2.1).Tap("photo")["grid"].Children.Count);
        Assert.Equal(2, game.Tap("photo")["grid"].Children.Count);
        Assert.Equal(["image-1.png", "image-3-icon.png", "image-3.png", "image-4-icon.png", "image-4.png"], PhotoFiles(game));

        Assert.Empty(game.Tap("delete-all")["grid"].Children);
        Assert.Equal(["image-1.png"], PhotoFiles(game));
        Assert.Equal(0, game.Settings.GetInt("personal-image-count"));
        // The count is back at 0, yet image-1.png still exists, so the next free name is image-2.
        Assert.Equal("image-2", game.Inside(() => PersonalPhotos.TakeId()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_source_fills_the_view_and_reuses_its_cells_as_it_scrolls(bool grid)
    {
        using HeadlessGame game = WithPhotos(grid ? 99 : 0);
        // Collects each cell the factory makes; its length later shows whether cells were reused
        // or made anew.
        List<Node> made = [];
        game.Inside(() => game.Show(() =>
        {
            var view = new RecyclingScrollView { Content = new Node("Content").Along(Anchor.Top, 0) };
            (view.Grid.Cell, view.Grid.Spacing) = (new Vector2(900, 200), new Vector2(20));
            CellSource source = grid ? new InitializeGridScroll { item = Cell } : new InitizeVerticalScroll { item = Cell };
            return [ScreenCanvas("canvas", Backdrop(), new Node("view", view.Content).Filling().TakingHits().With(view, source))];

            Node Cell()
            {
                made.Add(new Node("cell", Shape("card", Paints.Paper, 40).Filling()));
                return made[^1].With(grid ? new ScrollGridCallback() : new ScrollVerticalCallback());
            }
        }));
        Assert.Equal(grid, game.Frames(2).Find("cell/button") is not null);

        for (int turns = 0; turns < 25; turns++)
        {
            game.Scroll(-3);
        }

        // The upper bound fails if scrolling creates new cells instead of reusing old ones, the
        // lower one if the view is not filled.
        Assert.InRange(made.Count, 5, 20);
        Assert.True(game["Content"].Y > 9000, "The view stopped early.");
        // Looks at live cells alone, as others may hold stale numbers. The nullable cast makes Max
        // give null instead of throwing when no cell is live.
        Assert.Equal(grid ? 99 : 0, made.Where(cell => cell.IsLive).Max(cell => (int?)cell.Field("index")));
    }

    private static Node ListItem()
    {
        var item = new DownloadedItemController { garbage = Disc("bin", Paints.Coral, 160).Holding(Icon("trash", 100)) };
        return Shape("photo", Color.Black, 30).Sized(380).Holding(Sheet("icon", Color.White).Filling(16), item.garbage)
            .With(item).OnClick(item.OnItemPressed);
    }

    /// <summary>
    /// The setting and the files have to agree: a count of 4 writes eight files, a picture and an
    /// icon for each number from 1. A count of 0 writes none. The caller disposes of the game.
    /// </summary>
    private static HeadlessGame WithPhotos(int count)
    {
        HeadlessGame game = Launch();
        game.Settings.Set("personal-image-count", count);
        foreach (string name in Enumerable.Range(1, count).SelectMany(n => new[] { $"image-{n}.png", $"image-{n}-icon.png" }))
        {
            File.Copy(Path.Combine(game.Setup.ProgramFolder, "resources/ui/app-icon.png"), Path.Combine(game.DataFolder, name));
        }

        return game;
    }

    /// <summary>
    /// Ordinal order puts "-" before ".", so image-3-icon.png comes before image-3.png in the
    /// expected lists.
    /// </summary>
    private static IEnumerable<string?> PhotoFiles(HeadlessGame game) =>
        Directory.GetFiles(game.DataFolder, "image-*").Select(Path.GetFileName).Order(StringComparer.Ordinal);
}
