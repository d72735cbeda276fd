/*
 * Checks how the shelf of apps is downloaded, cached and refused, by running the game against a
 * local server and comparing the requests, the files in the shelf folder and the stored hash. The
 * chain under test is metadata, then content, then the badge and the images. The hash in the
 * metadata decides whether the content is fetched again, so several tests launch once with good
 * answers, change the server, and restart the game on the same data folder.
 */
using System.Text.Json;
using static RoraVerorid.Tests.MadeUpShelf;

namespace RoraVerorid.Tests;

public class ShelfFetchTests
{
    /// <summary>
    /// Ways for an answer to be useless: an error status, a broken connection, a body that stops
    /// early or never, and JSON that parses but has the wrong types or no shelf in it.
    /// </summary>
    private static readonly Dictionary<string, Reply> BadAnswers = new()
    {
        ["404"] = Reply.Status(404),
        ["500"] = Reply.Status(500),
        ["html"] = Reply.Html,
        ["hang up"] = Reply.HangUp,
        ["cut short"] = Reply.CutShort(ContentOf(Entries())),
        ["truncated"] = """{"apps": [{"bundleId": "a""",
        ["mistyped"] = """{"apps": 7, "md5": 7}""",
        ["null"] = "null",
        ["error in json"] = """{"error": "try later"}""",
        ["endless"] = Reply.Endless,
    };

    [Fact]
    public void From_nginx_the_first_launch_fetches_everything_and_later_ones_only_what_is_missing_or_changed()
    {
        using var nginx = new Nginx();
        Files(nginx.Origin).ToList().ForEach(file => nginx.Put(file.Key, file.Value));
        int seen = 0;

        using HeadlessGame game = LaunchWithShelf(nginx.Origin, culture: "de-DE");
        Assert.Equal(
            ["metadata.de.json", "metadata.en.json", "content.json", "badge.png", .. ImagesOf(A, B, C, D)], NewRequests());
        Assert.Contains("all items are downloaded", game.Host.Lines);

        // With the hash unchanged neither the content nor the images are asked for again; the
        // metadata and the badge are asked for at each launch.
        game.Restart(setup => setup with { Options = setup.Options with { Culture = "en" } }).UntilQuiet();
        Assert.Equal(["metadata.en.json", "badge.png"], NewRequests());

        // One missing file brings back both images of its app.
        File.Delete(Path.Combine(game.DataFolder, "shelf", C + "-icon.png"));
        game.Restart().UntilQuiet();
        Assert.Equal(["metadata.en.json", "badge.png", .. ImagesOf(C)], NewRequests());

        // A new hash fetches the content again, and D's images too, although both were already on
        // the disk. The null entry in the list adds no request.
        nginx.Put(Metadata, MetadataOf(nginx.Origin, md5: "second"));
        nginx.Put(Content, ContentOf(null, Entries()[3]));
        game.Restart().UntilQuiet();
        Assert.Equal(["metadata.en.json", "content.json", "badge.png", .. ImagesOf(D)], NewRequests());
        Assert.Equal("second", game.Settings.GetString("shelf-hash"));

        nginx.Stop();
        // The cached content is not shown by itself: without an answer for the metadata the list
        // stays empty.
        Assert.Empty(Apps(game.Restart().UntilQuiet()));

        // Moves the mark as it reads, so a call returns what came since the call before, and a
        // second call in the same step would find nothing. The start of the range is evaluated
        // before the assignment in its end: after the first launch it is 0..12.
        string[] NewRequests() =>
            [.. nginx.Requests[seen..(seen = nginx.Requests.Length)].Select(path => Path.GetFileName(path))];

        static IEnumerable<string> ImagesOf(params string[] ids) =>
            ids.SelectMany(id => new[] { id + "-banner.png", id + "-icon.png" });
    }

    [Fact]
    public void The_button_comes_once_the_first_icon_is_in_though_the_badge_came_long_before_it()
    {
        string icon = $"/shelf/images/{A}-icon.png";
        // Declared before the server and so disposed after it, since a reply may still be waiting
        // on it.
        using var iconMayCome = new ManualResetEventSlim();
        using LoopbackServer server = Serve();
        // Taken before the handler is replaced; calling server.Otherwise from the new handler
        // would call that handler itself without end.
        Func<string, Reply> files = server.Otherwise;
        server.Otherwise = path => path == icon && !iconMayCome.Wait(TimeSpan.FromSeconds(30)) ? Reply.Status(503) : files(path);
        using HeadlessGame game = Launch(change: setup => setup with { Options = setup.Options with { ShelfHost = server.Origin } });

        // The menu looks for the shelf every three seconds, so it looks while the icon is on its way; a longer wait might
        // outlast the game's patience with a silent server.
        game.Until(() => server.Requests.Any(request => request.Path == icon)).Wait(4);
        // The button's whole box is still off the screen; its resting place is a Y of 0.
        Assert.True(game["shelf-button"].ScreenBounds.Max.Y < 1);
        iconMayCome.Set();

        game.UntilQuiet().Until(() => game["shelf-button"].Y == 0, seconds: 20);
    }

    [Fact]
    public void With_no_shelf_host_nothing_is_asked_and_the_button_stays_away()
    {
        using HeadlessGame game =
            Launch(change: setup => setup with { Network = () => throw new InvalidOperationException("A request left.") });

        // Seven seconds cover at least two of the menu's looks for the shelf, and a request would
        // throw in the network factory.
        Assert.DoesNotContain(game.Wait(7).Host.Lines, line => line.StartsWith("url: "));
        Assert.True(game["shelf-button"].ScreenBounds.Max.Y < 1);
    }

    /// <summary>
    /// Play and no store share the android folder. A region is dropped where the shelf has one form
    /// of the language (fr-CA gives fr) and kept for pt-BR; plain zh counts as traditional, and he
    /// goes by its older code iw.
    /// </summary>
    [Theory]
    [InlineData(Store.Play, "zh-CN", "android/metadata.zh-hans")]
    [InlineData(Store.None, "zh", "android/metadata.zh-hant")]
    [InlineData(Store.Amazon, "fr-CA", "amazon/metadata.fr")]
    [InlineData(Store.Play, "he", "android/metadata.iw")]
    [InlineData(Store.Play, "pt-BR", "android/metadata.pt-BR")]
    public void The_metadata_s_address_goes_by_store_and_language(Store store, string code, string path)
    {
        using HeadlessGame game = LaunchIntro(change: setup => setup with
        {
            Options = setup.Options with { Store = store, ShelfHost = "https://shelf.example" },
            Reachability = Reachability.None,
        });

        Assert.Equal($"https://shelf.example/shelf/v3/{path}.json", game.Inside(() => ShelfData.GetShelfUrl(code)));
    }

    [Theory]
    [InlineData(Metadata)]
    [InlineData(Content)]
    public void A_bad_answer_stops_the_chain_and_leaves_the_cache_and_its_hash_as_they_were(string path)
    {
        using LoopbackServer server = Serve();
        using HeadlessGame game = LaunchWithShelf(server.Origin);
        // Without a new hash the content would not be asked for, and the rows for a bad content
        // answer would test nothing.
        server[Metadata] = MetadataOf(server.Origin, md5: "second");

        Assert.All(BadAnswers, bad =>
        {
            server[path] = bad.Value;
            server.Requests.Clear();

            Assert.Empty(Apps(game.Restart().UntilQuiet()));
            // Except compares sets, so the number and order of requests are left open; what
            // matters is that nothing beyond the bad answer was asked for.
            Assert.Empty(server.Requests.Select(request => request.Path).Except([Metadata, path]));
            // The hash may change only together with the content. Stored too early, it would make
            // the next launch take the old content for the new one.
            Assert.Equal("first", game.Settings.GetString("shelf-hash"));
            Assert.Equal(ContentOf(Entries()), File.ReadAllBytes(Path.Combine(game.DataFolder, "shelf", "content.json")));
        });
    }

    [Fact]
    public void A_bad_image_is_skipped_and_never_cached_and_a_damaged_content_file_is_fetched_again()
    {
        using LoopbackServer server = Serve();
        server[$"/shelf/images/{A}-banner.png"] = Reply.Html;
        server[$"/shelf/images/{B}-banner.png"] = Reply.Status(500);
        using HeadlessGame game = LaunchWithShelf(server.Origin);
        string shelf = Path.Combine(game.DataFolder, "shelf");

        // A and B lose their banners but keep their icons, hence two of the one and four of the
        // other.
        Assert.Equal((2, 4), (Directory.GetFiles(shelf, "*-banner.png").Length, Directory.GetFiles(shelf, "*-icon.png").Length));

        File.WriteAllText(Path.Combine(shelf, "content.json"), "{");
        // The list has to be whole after the second restart; what the first one shows is left
        // open. A and B are in it in spite of their missing banners.
        Assert.Equal([A, B, C, D], Apps(game.Restart().UntilQuiet().Restart().UntilQuiet()));
    }

    [Theory]
    [InlineData("file:///etc", "ORIGIN/shelf/content.json")]
    [InlineData("ORIGIN/shelf/images", "http://shelf.example/content.json")]
    [InlineData("ORIGIN/shelf/images", "ORIGIN/shelf/..")]
    [InlineData("ORIGIN/shelf/images", @"ORIGIN/shelf/..\..\stored-settings.json")]
    [InlineData("", "")]
    public void Metadata_that_points_somewhere_unsafe_is_refused(string root, string data)
    {
        using LoopbackServer server = Serve();
        // Attribute arguments are constants, so the server's address is filled in here. The
        // serializer escapes the backslashes, which keeps the JSON valid: that row is refused for
        // its path, not its syntax.
        server[Metadata] = JsonSerializer.Serialize(new { md5 = "x", root, data }).Replace("ORIGIN", server.Origin);

        using HeadlessGame game = LaunchWithShelf(server.Origin);

        Assert.Contains("Invalid JSON", game.Host.Lines);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void No_name_from_the_server_leads_out_of_the_shelf_s_folder_or_into_an_address()
    {
        // Bad image names cost the first two apps their images but not their place in the list,
        // while a bad id drops the whole entry.
        Dictionary<string, object?>[] apps = Entries();
        (apps[0]["icon"], apps[0]["banner"]) = ("../image-1.png", "content.json");
        (apps[1]["icon"], apps[1]["banner"]) = ("/rooted.png", null);
        using LoopbackServer server = Serve();
        // The trailing newline is a case of its own, because a $ at the end of a .NET pattern also
        // matches just before a final newline.
        string?[] badIds = ["../../x", "com.a&referrer=b", "com.a; reboot", "com.a\n", "-a.b", "single", "", null];
        server[Content] =
            ContentOf([.. apps[..2], .. badIds.Select(id => new Dictionary<string, object?>(apps[2]) { ["bundleId"] = id })]);

        using HeadlessGame game = LaunchWithShelf(server.Origin);

        Assert.Equal([A, B], Apps(game));
        Assert.Equal([Metadata, Content, "/shelf/images/badge.png"], server.Requests.Select(request => request.Path));
    }

    private static string[] Apps(HeadlessGame game) =>
        game.Inside(() => ShelfData.clonesApps.Select(app => app.bundleId).ToArray());
}
