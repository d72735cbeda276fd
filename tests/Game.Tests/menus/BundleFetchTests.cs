/*
 * Checks how picture tiles fetch, cache and open their bundles, against a loopback server that can
 * fail or pause. xUnit constructs the class anew for each test, so a test starts with its own
 * server, game and three tiles: "a" and "b", which must be downloaded, and a built-in one. Tests
 * tap tiles, steer the replies or the network, and finish mostly through AssertOpens, which waits
 * for the level screen and checks the bundle in use.
 */
using static RoraVerorid.Tests.Publishing;

namespace RoraVerorid.Tests;

public sealed class BundleFetchTests : IDisposable
{
    private const string LevelScreen = "ChooseLevel-Horizontal";
    private const string BuiltIn = "pets-1";

    private static readonly byte[] Zip = Baked("birds-7.bundle");

    /// <summary>
    /// The damaged entry overwrites three bytes at offset 5000 and keeps the length, so a size
    /// check would not notice it. The "no picture" entry is a well-formed zip without a picture in
    /// it.
    /// </summary>
    private static readonly Dictionary<string, Reply> BadReplies = new()
    {
        ["404"] = Reply.Status(404),
        ["hang up"] = Reply.HangUp,
        ["cut short"] = Reply.CutShort(Zip),
        ["html"] = Reply.Html,
        ["damaged"] = (byte[])[.. Zip[..5000], 1, 2, 3, .. Zip[5003..]],
        ["no picture"] = Zips.Of(("notes.txt", [1])),
    };

    private readonly LoopbackServer _server = new() { [Root + "a.bundle"] = Zip, [Root + "b.bundle"] = Zip };
    private readonly HeadlessGame _game;

    public BundleFetchTests()
    {
        _game = LaunchAgainst(_server.Origin);
        // An empty level screen is enough here: the tests need to see that it was reached, not to
        // play it.
        _game.Stage.Screens.Register(LevelScreen, () => []);
        ShowTiles();
    }

    public static TheoryData<string> Faults => [.. BadReplies.Keys];

    private string? InUse => _game.Inside(() => Constants.activeAssetBundle?.Name);

    /// <summary>
    /// The flag reads the other way round from its name: it is true while a built-in bundle is
    /// loading and false once that has ended.
    /// </summary>
    private bool TilesAreBlocked => _game.Inside(() => ControllerLoadItems.IsLoadingDoneBundle);

    private string[] Cached => Directory.GetFiles(_game.DataFolder, "*.bundle", SearchOption.AllDirectories);

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_download_shows_its_progress_and_next_time_the_picture_opens_offline()
    {
        TaskCompletionSource rest = HoldBack("a");

        // The second tap must not start another request, which the count of 1 at the end confirms.
        // Progress stands near one half while the server holds back the rest, and nothing may be
        // cached until the whole bundle has arrived.
        _game.Tap("a").Tap("a").Until(() => _game.Find("a/progress")?.Image.FillAmount is >= 0.49f and <= 0.5f);
        Assert.Empty(Cached);
        rest.SetResult();
        AssertOpens("a");

        _game.Host.Reachability = Reachability.None;
        ShowTiles().Tap("a");
        Assert.False(_game["a"].Shows("loader"));
        AssertOpens("a");
        Assert.Contains("already downloaded", _game.Host.Lines);
        Assert.Equal(1, _server.Count("a.bundle"));
    }

    [Fact]
    public void Offline_a_built_in_picture_opens_and_any_other_explains_why_it_cannot()
    {
        _game.Host.Reachability = Reachability.None;

        _game.Tap("a");
        Assert.Equal(["No Internet Connection: Make sure your device is connected to the internet"], _game.Host.Asked("alert"));
        // The tile must leave its downloading state, or it could not be tapped again later.
        Assert.Equal(false, _game["a"].Field("isDownloading"));

        _game.Tap("OK").Wait(0.5).Tap(BuiltIn);
        Assert.True(TilesAreBlocked);
        AssertOpens(BuiltIn);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void After_a_failed_fetch_a_built_in_picture_still_opens_and_another_changes_nothing(string fault)
    {
        (_server[$"{Root}{BuiltIn}.bundle"], _server[Root + "a.bundle"]) = (BadReplies[fault], BadReplies[fault]);

        _game.Tap(BuiltIn);
        AssertOpens(BuiltIn);
        ShowTiles().Tap("a").Settle();

        // The failed tap must leave the earlier bundle in use with its pixels still loaded, and
        // put nothing in the cache. The retry below shows that the tile itself still works.
        Assert.Equal((BuiltIn, false, false), (InUse, _game.IsFading, _game["a"].Shows("loader")));
        Assert.NotNull(_game.Inside(() => Constants.activeAssetBundle!.Image.Texture.Pixels));
        Assert.Empty(Cached);

        _server[Root + "a.bundle"] = Zip;
        _game.Tap("a");
        AssertOpens("a");
    }

    [Fact]
    public void A_damaged_cached_bundle_is_fetched_again()
    {
        _game.Tap("a");
        AssertOpens("a");
        // Cuts the cached file to its first 1000 bytes; the next tap has to notice this and
        // replace it with the full download.
        File.WriteAllBytes(Cached.Single(), Zip[..1000]);

        ShowTiles().Tap("a");

        AssertOpens("a");
        Assert.Equal(Zip, File.ReadAllBytes(Cached.Single()));
        Assert.True(_game.Stage.Bundles.ClearAll());
        Assert.Empty(Cached);
    }

    [Fact]
    public void The_most_recent_tap_wins_even_when_the_earlier_bundle_arrives_first()
    {
        (TaskCompletionSource first, TaskCompletionSource second) = (HoldBack("a"), HoldBack("b"));
        _game.Tap("a").Tap("b");

        first.SetResult();
        // Tile "a" has finished its download here, yet its bundle must not be taken into use
        // because "b" was tapped later.
        _game.Until(() => _game["a"].Field("isDownloading") is false);
        Assert.Null(InUse);

        second.SetResult();
        AssertOpens("b");
    }

    [Fact]
    public void A_tile_disabled_while_it_loads_a_shipped_bundle_frees_the_others()
    {
        _game.Host.Reachability = Reachability.None;
        HeadlessGame game = _game;

        // Clicking and disabling happen in one step, so the tile goes inactive while its load is
        // still under way, as the assertion between them proves. The block must then be lifted
        // without a bundle being taken into use.
        game.Inside(() =>
        {
            Node tile = game[BuiltIn];
            tile.Get<MenuItemController>().OnItemClicked();
            Assert.True(ControllerLoadItems.IsLoadingDoneBundle);
            tile.IsActive = false;
        }).Settle();

        Assert.Equal((null, false), (InUse, TilesAreBlocked));
    }

    /// <summary>
    /// Uses App.Stage, so it has to run through Inside. The tasks from StartGame are handed to the
    /// stage rather than awaited.
    /// </summary>
    private static void AddTiles()
    {
        string[] ids = ["a", "b", BuiltIn];
        Node[] tiles = [.. ids.Select(_ => PictureTile.Build())];
        App.Stage.Add(ScreenCanvas("canvas", Row("row", 20, tiles).Filling()));
        foreach ((Node tile, string id) in tiles.Zip(ids))
        {
            tile.Name = id;
            App.Stage.Tasks.Forget(tile.Get<MenuItemController>().StartGame(id, isDone: false));
        }
    }

    private HeadlessGame ShowTiles() => _game.Show(() => [], "TestGallery").Inside(AddTiles).Settle();

    /// <summary>
    /// Makes the server pause in the middle of the bundle until the test completes the returned
    /// source. Call it before the tap that requests the bundle.
    /// </summary>
    private TaskCompletionSource HoldBack(string id)
    {
        var rest = new TaskCompletionSource();
        _server[$"{Root}{id}.bundle"] = Reply.Paused(Zip, rest.Task);
        return rest;
    }

    private void AssertOpens(string id)
    {
        _game.Until(LevelScreen);
        Assert.Equal((id, id, false), (InUse, _game.Settings.GetString("current-picture"), TilesAreBlocked));
    }
}
