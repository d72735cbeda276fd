/*
 * Checks how `AssetBundleManager` takes in its index, downloads a bundle during an intro screen,
 * caches it and drops it when its checksum changes. `ShowIntro` puts the manager and the intro on
 * one screen, so the server's reply for the bundle is set before it is called. Tests of the cache
 * run the intro to the menu first, since that fills the cache.
 */
namespace RoraVerorid.Tests;

public sealed class BundleManagerTests : IDisposable
{
    private const string Folder = "/com.nuvokai.rora.verorid/android/1/";
    /// <summary>
    /// Besides the real bundle it holds a name that leaves the folder and a null entry; neither may
    /// keep the real one from loading.
    /// </summary>
    private const string Index = """[{"name":"pets-1.bundle","crc":"a"},{"name":"../pets-1.bundle","crc":"a"},null]""";

    private readonly LoopbackServer _server = new() { [Folder + "checksum.json"] = Index };
    private readonly byte[] _bundle = Publishing.Baked("pets-1.bundle");
    private readonly HeadlessGame _game;

    public BundleManagerTests() => _game = Publishing.LaunchAgainst(_server.Origin);

    private bool IsCached => _game.Inside(static () => AssetBundleManager.IsBundleDownloaded("pets-1"));

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void The_downloading_intro_fills_its_bar_and_then_reaches_the_menu()
    {
        // Holds back the rest of the bundle, so the bar can be seen partly filled while the intro
        // is still on screen.
        var rest = new TaskCompletionSource();
        _server[Folder + "pets-1.bundle"] = Reply.Paused(_bundle, rest.Task);

        ShowIntro().Until(() => _game["progress"].Image.FillAmount > 0.4f);
        Assert.Equal((1, "Test"), (_game["progress-bar"].Alpha, _game.Screen));
        rest.SetResult();

        _game.UntilMenu();
        Assert.True(IsCached);
    }

    [Fact]
    public void A_broken_bundle_leaves_the_intro_where_it_is_and_the_cache_empty()
    {
        _server[Folder + "pets-1.bundle"] = _bundle[..5000];

        // The wait after the logged failure gives a wrong move to the menu time to show.
        ShowIntro().Until(() => _game.Host.Lines.Contains("Download failed")).Wait(2);

        Assert.Equal("Test", _game.Screen);
        Assert.False(IsCached);
    }

    [Fact]
    public void A_bundle_in_use_comes_at_once_and_a_cached_one_without_a_request_or_a_bar()
    {
        _server[Folder + "pets-1.bundle"] = _bundle;
        ShowIntro().UntilMenu();
        int requests = _server.Count("pets-1.bundle");
        HeadlessGame game = _game;
        List<string> heard = [];

        // There is no waiting here: the callback for a bundle in use has to run within this call.
        // The cached one below may take some frames, hence its `Until`.
        game.Inside(() => Fetch(game, heard));
        Assert.Equal(["in use: True"], heard);

        game.Inside(() =>
        {
            AssetBundleManager.activeAssetBundle = null;
            Fetch(game, heard);
        }).Until(() => heard.Count > 1);
        Assert.Equal(["in use: True", "pets-1: True"], heard);
        Assert.Equal(requests, _server.Count("pets-1.bundle"));

        static void Fetch(HeadlessGame game, List<string> heard)
        {
            bool inUse = AssetBundleManager.activeAssetBundle is not null;
            game.Stage.Add(new Node("caller")).Add(new DownloadManager()).Run(AssetBundleManager.DownloadBundle(
                "pets-1",
                _ => heard.Add("progress"),
                (bundle, cached) => heard.Add((inUse ? "in use" : bundle.Name) + ": " + cached),
                () => heard.Add("failed")));
        }
    }

    /// <summary>
    /// The stored index has crc `a`, so `b` marks the bundle as changed and removes it, with one
    /// deletion line although two entries changed. Text that does not parse, or has a number as a
    /// name, leaves the index and the cache alone.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"pets-1.bundle","crc":"b"},{"name":"../pets-1.bundle","crc":"b"}]""", true)]
    [InlineData("""[{"name":"pets-1.bundle","crc":"b"}""", false)]
    [InlineData("""[{"name":7}]""", false)]
    [InlineData("<html>", false)]
    public void Only_an_index_that_parses_replaces_the_stored_one_and_drops_changed_bundles(string next, bool accepted)
    {
        _server[Folder + "pets-1.bundle"] = _bundle;
        ShowIntro().UntilMenu();
        _server[Folder + "checksum.json"] = next;

        _game.Inside(static () => App.Stage.Add(new Node("manager").With(new AssetBundleManager())));
        // The log line shows that the reply is in; settling lets its effects finish before the
        // files are read.
        _game.Until(() => _game.Host.Lines.Contains("Received: " + next)).Settle();

        Assert.Equal(accepted ? next : Index, File.ReadAllText(Path.Combine(_game.DataFolder, "checksum.json")));
        Assert.Equal(!accepted, IsCached);
        Assert.Equal(accepted ? 1 : 0, _game.Host.Lines.Count(line => line.StartsWith("deleting bundle: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The second name leads to a shipped bundle by way of its parent folder, so it has to be
    /// refused for its form.
    /// </summary>
    [Theory]
    [InlineData("Pets-1", "pets-1")]
    [InlineData("../android/pets-1", "failed")]
    public void A_shipped_bundle_loads_by_a_plain_name_in_any_case(string name, string expected) => Load(_game, name, expected);

    private static void Load(HeadlessGame game, string name, string expected)
    {
        List<string> outcome = [];
        game.Inside(() => game.Stage.Add(new Node("caller")).Add(new DownloadManager())
            .Run(AssetBundleManager.LoadAssetBundle(name, bundle => outcome.Add(bundle.Name), () => outcome.Add("failed"))));

        game.Until(() => outcome.Count > 0);
        Assert.Equal([expected], outcome);
    }

    /// <summary>
    /// Elements are evaluated in order, so `canvas` has to come before the intro that uses it.
    /// </summary>
    private HeadlessGame ShowIntro() => _game.Inside(static () => App.Stage.Screens.Register("Test", () =>
    [
        ScreenCanvas("canvas", Backdrop()).Layered(-1).As(out Node canvas),
        new Node("manager").With(new AssetBundleManager()),
        new Node("intro").With(new CustomIntroScene
        {
            CanvasGO = canvas,
            IntroSkeleton = App.Resources.Skeleton("intro/landscape"),
            sceneToLoad = "MainMenu-Landscape",
        }),
    ])).Go("Test");
}
