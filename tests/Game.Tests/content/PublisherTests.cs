/*
 * Runs a game against nginx with a copy of the shipped tree and proves by the request log that a
 * restart fetches just what changed. The test looks at two pictures, publishes new files and
 * indexes, then restarts and looks again. Last it stops the server and restarts once more, so that
 * what is shown has to come from stored copies.
 */
using System.Text;
using System.Text.Json.Nodes;
using static RoraVerorid.Tests.Publishing;

namespace RoraVerorid.Tests;

public class PublisherTests
{
    [Fact]
    public void Behind_nginx_a_game_fetches_only_what_changed_and_carries_on_when_the_server_is_gone()
    {
        using var nginx = new Nginx(copyOf: Tree);
        using HeadlessGame game = LaunchAgainst(nginx.Origin);
        string[] first = game.Offered();
        // Built-in pictures are left out because their icons are not fetched from the server.
        string[] seen = [.. first.Except(StartupConstants.BuiltInPicturesNames).Take(2)];
        Look(game, seen);

        nginx.Put($"{Root}{seen[0]}.bundle", Baked("pets-1.bundle"));
        nginx.Put($"{Root}{seen[1]}-icon.png", Baked("pets-1-icon.png"));
        nginx.Put($"{Root}categories/pets.png", Baked("categories/dinosaurs.png"));
        nginx.Put($"{Root}fresh.bundle", Baked("birds-7.bundle"));
        nginx.Put($"{Root}fresh-icon.png", Baked("birds-7-icon.png"));
        // The index values tell the game what to fetch again, so a new file needs a changed value
        // too. `fresh` has index -1 to sort ahead of the rest.
        Edit(nginx, PictureIndex, index =>
        {
            (index[seen[0]]!["bundle"], index[seen[1]]!["icon"]) = ("changed", "changed");
            index["fresh"] = new JsonObject { ["index"] = -1 };
        });
        Edit(nginx, CategoryIndex, index =>
        {
            index["pets"]!["icon"] = "changed";
            index["pets"]!["images"]!.AsArray().Add("fresh");
        });
        int before = nginx.Requests.Length;
        Look(game.Restart().Blank().UntilCatalogue(), [.. seen, "fresh"]);

        string[] expected =
        [
            "checksum.json", "categories/categories.json", "categories/pets.png",
            $"{seen[0]}.bundle", $"{seen[1]}-icon.png", "fresh.bundle", "fresh-icon.png",
        ];
        nginx.Stop();
        // Both sides are sorted, so the order of requests does not matter, but a repeated one
        // would fail. The icon of `seen[0]` and the bundle of `seen[1]` are absent, since their
        // index values did not change.
        Assert.Equal(expected.Order(), nginx.Requests[before..].Select(path => path[Root.Length..]).Order());
        Assert.Equal(["fresh"], game.New());
        Assert.Equal(Baked("pets-1-icon.png"), File.ReadAllBytes(game.DataFile($"{seen[1]}-icon.png")));
        Assert.Equal(Baked("categories/dinosaurs.png"), File.ReadAllBytes(game.DataFile("pets.png")));
        string[] categories = game.Categories();

        Look(game.Restart().Blank().UntilCatalogue(), [.. seen, "fresh"]);

        Assert.Equal(["fresh", .. first], game.Offered());
        Assert.Equal(categories, game.Categories());
        Assert.Contains(categories, category => category.StartsWith("pets:") && category.EndsWith(" fresh"));
        Assert.Empty(game.New());
    }

    private static void Look(HeadlessGame game, string[] pictures)
    {
        foreach (string id in pictures)
        {
            Assert.NotNull(game.Icon(id).Sprite);
            string url = $"{game.Host.Options.ContentHost}{Root}{id}.bundle";
            Assert.NotNull(game.Await(() => game.Stage.Bundles.Fetch(id, url)).Bundle);
        }
    }

    /// <summary>
    /// `nginx.Root` is the served folder on disk, unlike the bare `Root`, which is the prefix of
    /// request paths.
    /// </summary>
    private static void Edit(Nginx nginx, string path, Action<JsonNode> change)
    {
        JsonNode index = JsonNode.Parse(File.ReadAllText(nginx.Root + path))!;
        change(index);
        nginx.Put(path, Encoding.UTF8.GetBytes(index.ToJsonString()));
    }
}
