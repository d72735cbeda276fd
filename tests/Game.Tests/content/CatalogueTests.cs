/*
 * Checks how the picture catalogue is built from two JSON indexes, one of pictures and one of
 * categories, when replies are good, broken, empty, hostile or absent. Tests launch a headless
 * game, mostly against a loopback server that starts with a sound pair of indexes, and compare
 * what is offered with what the settings store. Where earlier copies matter, the first launch has
 * to finish before replies are swapped, since that launch stores them.
 */
using System.Text;
using static RoraVerorid.Tests.Publishing;

namespace RoraVerorid.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// `gone` is missing from the server's picture index and `c` is listed twice, so the offered
    /// list becomes `c a c`: unknown pictures drop out, while repeats and order stay.
    /// </summary>
    private const string TwoCategories =
        """{"pets":{"images":["c","gone","a","c"],"icon":"1"},"toys":{"images":["b"],"icon":"1"}}""";

    /// <summary>
    /// Names other pictures than the server's `a`, `b` and `c`, so a damaged copy that was accepted
    /// would show in the offered list. It must stay above `BadReplies`, because static initializers
    /// run in textual order and that one slices it.
    /// </summary>
    private static readonly byte[] OtherIndex = Encoding.UTF8.GetBytes(IndexOf("x", "y"));

    /// <summary>
    /// A reply is sent for both indexes, so `mistyped` breaks both shapes at once: `index` is text
    /// where pictures need a number, and `images` is a number where categories need a list.
    /// </summary>
    private static readonly Dictionary<string, Reply> BadReplies = new()
    {
        ["404"] = Reply.Status(404),
        ["500"] = Reply.Status(500),
        ["hang up"] = Reply.HangUp,
        ["html"] = Reply.Html,
        ["empty"] = "",
        ["truncated"] = OtherIndex[..^5],
        ["an array"] = "[]",
        ["mistyped"] = """{"x":{"index":"first","images":7}}""",
        ["cut short"] = Reply.CutShort(OtherIndex),
        ["endless"] = Reply.Endless,
    };

    private readonly LoopbackServer _server = new()
    {
        Otherwise = _ => Baked("pets-1-icon.png"),
        [PictureIndex] = IndexOf("a", "b", "c"),
        [CategoryIndex] = TwoCategories,
    };

    public static TheoryData<string> Faults => [.. BadReplies.Keys];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void With_no_host_the_shipped_tree_is_offered_and_the_network_is_never_opened()
    {
        using HeadlessGame game = Launch(change: setup => setup with { Network = () => throw new NotSupportedException() });
        game.UntilCatalogue().Background().Foreground().Wait(61);

        string[] bundles = Directory.GetFiles(Tree + Root, "*.bundle");
        Assert.Equal(bundles.Select(Path.GetFileNameWithoutExtension).Order(), game.Offered().Order());
        Assert.Equal(Baked("categories/pets.png"), File.ReadAllBytes(game.DataFile("pets.png")));
        Assert.False(game.Settings.Has("EventsKey"));
    }

    [Fact]
    public void A_first_launch_offline_has_the_built_in_pictures_from_its_first_frame()
    {
        using HeadlessGame game = LaunchIntro(change: Offline);

        Assert.Equal(StartupConstants.BuiltInPicturesNames, game.Inside(() => Catalogue.Provider.PicturesNames));
        Assert.True(game.Inside(() => Catalogue.Provider.IsDoneCategoriesInitialize));
        Assert.Contains("built", game.Host.Lines);
        Assert.Empty(game.Categories());
    }

    [Fact]
    public void The_indexes_are_put_in_order_and_stored_in_their_plain_form()
    {
        // The leading byte order mark must be tolerated. `c` and `a` share index 5 and keep their
        // order in the document, while `b` has none, counts as 0 and comes first: `b c a`.
        _server[PictureIndex] =
            "\uFEFF" + """{ "c": {"bundle":"é😀\"\\u0041","index":5,"more":[]}, "a": {"index":5}, "b": {} }""";
        _server[CategoryIndex] = """{"none":{}, "pets":{"icon":"1","images":["a","gone",null,"c","a"]}}""";

        using HeadlessGame game = LaunchAgainst(_server.Origin);

        Assert.Equal(["b", "c", "a"], game.Offered());
        Assert.Equal(["pets: a c a"], game.Categories());
        Assert.Empty(game.New());
        Assert.Contains("server 3", game.Host.Lines);
        Assert.Equal("pets", game.Settings.GetString("curentCategory"));
        // The stored text has a fixed set of fields: the unknown `more` is gone, absent ones are
        // written as 0 or null, and non-ASCII characters stay unescaped.
        Assert.Equal(
            """{"b":{"index":0,"icon":null,"bundle":null},"c":{"index":5,"icon":null,"bundle":"é😀\"\\u0041"},"a":"""
            + """{"index":5,"icon":null,"bundle":null}}""",
            game.Settings.GetString("Checksum"));
        // `gone` and null are still stored although the offered list lacks them, so the filtering
        // applies to the offer and not to the copy.
        Assert.Equal(
            """{"none":{"images":null,"icon":null},"pets":{"images":["a","gone",null,"c","a"],"icon":"1"}}""",
            game.Settings.GetString("CategoriesData"));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_reply_is_logged_and_leaves_the_earlier_copies(string fault)
    {
        using HeadlessGame game = LaunchAgainst(_server.Origin);
        (_server[PictureIndex], _server[CategoryIndex]) = (BadReplies[fault], BadReplies[fault]);

        // The launch above stored sound copies; this restart meets the bad replies and has to fall
        // back on them.
        game.Restart().Blank().UntilCatalogue();

        Assert.Equal(["a", "b", "c"], game.Offered());
        Assert.Equal(["pets: c a c", "toys: b"], game.Categories());
        Assert.Equal(IndexOf("a", "b", "c"), game.Settings.GetString("Checksum"));
        Assert.Equal(TwoCategories, game.Settings.GetString("CategoriesData"));
        Assert.Single(game.Host.Lines, line => line.EndsWith($", URL:{_server.Origin}{PictureIndex}"));
        Assert.Single(game.Host.Lines, line => line.EndsWith($", URL:{_server.Origin}{CategoryIndex}"));
    }

    /// <summary>
    /// `{}` replaces the stored index, yet the three earlier pictures stay on offer; `null` is not
    /// stored at all. Neither is logged as a failure.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("null", false)]
    public void An_empty_index_is_a_success_that_offers_the_earlier_pictures(string index, bool isStored)
    {
        using HeadlessGame game = LaunchAgainst(_server.Origin);
        _server[PictureIndex] = index;

        game.Restart().Blank().UntilCatalogue();

        Assert.Equal(["a", "b", "c"], game.Offered());
        Assert.Equal(isStored ? index : IndexOf("a", "b", "c"), game.Settings.GetString("Checksum"));
        Assert.DoesNotContain(game.Host.Lines, line => line.Contains("URL:"));
    }

    [Fact]
    public void Offline_only_categories_with_an_icon_are_offered_and_a_damaged_copy_counts_as_none()
    {
        using HeadlessGame game = LaunchAgainst(_server.Origin);
        File.Delete(game.DataFile("pets.png"));
        game.Settings.Set("curentCategory", "long gone");

        game.Restart(Offline);

        Assert.Contains("cashed", game.Host.Lines);
        Assert.Equal(["toys: b"], game.Categories());
        Assert.Equal("long gone", game.Settings.GetString("curentCategory"));

        // One copy is cut off and the other is valid JSON of the wrong type; both must read as no
        // copy.
        game.Settings.Set("Checksum", "{\"a\":");
        game.Settings.Set("CategoriesData", "7");
        game.Restart();

        Assert.Equal(StartupConstants.BuiltInPicturesNames, game.Offered());
        Assert.Empty(game.Categories());
    }

    [Fact]
    public void Hostile_names_are_skipped_with_a_line_each_and_the_rest_is_offered()
    {
        _server[PictureIndex] = """{"../a":{},"a":{},"levelId":{},"b":null,"c":{}}""";
        _server[CategoryIndex] =
            """{"../out":{"images":["a"]},"image-1":{"images":["a"]},"x":null,"ok":{"images":["../a","c"]}}""";

        using HeadlessGame game = LaunchAgainst(_server.Origin);

        Assert.Equal(["a", "c"], game.Offered());
        Assert.Equal(["ok: c"], game.Categories());
        // Three lines come from the pictures (`../a`, `levelId`, null `b`) and three from the
        // categories (`../out`, `image-1`, null `x`). The `../a` inside `ok` adds none; it drops
        // out like an unknown picture.
        Assert.Equal(6, game.Host.Lines.Count(line => line.StartsWith("Skipped")));
        Assert.Equal(
            [game.DataFile("ok.png")], Directory.GetFiles(game.Host.Profile.Folder, "*.png", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_silent_server_does_not_keep_the_child_from_the_menu()
    {
        _server[PictureIndex] = Reply.Silence;

        using HeadlessGame game =
            Launch(change: setup => setup with { Options = setup.Options with { ContentHost = _server.Origin } });

        // Null shows that the provider has no list yet, so the offer has to come from the built-in
        // names.
        Assert.Null(game.Inside(() => Catalogue.Provider.PicturesNames));
        Assert.Equal(StartupConstants.BuiltInPicturesNames, game.Offered());
    }

    [Fact]
    public void Overlapping_reloads_list_everything_once_and_a_failed_one_keeps_what_was_fetched()
    {
        using HeadlessGame game = LaunchAgainst(_server.Origin);
        _server[PictureIndex] = IndexOf("gone", "a", "b", "c");

        // The first pass runs two reloads at once against good replies; the second runs one
        // against the 500s set at the end of the loop body and must see the same lists.
        foreach (int reloads in new[] { 2, 1 })
        {
            Task started = game.Inside(() =>
                Task.WhenAll(Enumerable.Range(0, reloads).Select(_ => Catalogue.Provider.ReInitialize())));
            // Starting a reload clears the flag, so the waits below cannot pass on the state from
            // before.
            Assert.False(game.Inside(() => Catalogue.Provider.IsDoneCategoriesInitialize));
            game.Until(() => started.IsCompleted && !game.Stage.Tasks.IsBusy);
            game.Until(() => game.Inside(() => Catalogue.Provider.IsDoneCategoriesInitialize));

            Assert.Equal(["gone", "a", "b", "c"], game.Offered());
            Assert.Equal(["gone"], game.New());
            Assert.Equal(["pets: c gone a c", "toys: b"], game.Categories());
            (_server[PictureIndex], _server[CategoryIndex]) = (Reply.Status(500), Reply.Status(500));
        }
    }
}
