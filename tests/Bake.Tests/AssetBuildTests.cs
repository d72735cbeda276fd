/*
 * Runs whole asset builds on small sources in a temporary folder and checks the files, the log and
 * the errors that come out. xUnit makes a new instance of the class for each test case, so each
 * case starts from its own untouched Workshop. A test changes sources through Write or Edit, calls
 * Build or Error, then reads the outputs back. The incremental cases need a finished build on disk
 * before they change something and build again.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using static RoraVerorid.Bake.ContentTree;

namespace RoraVerorid.Bake.Tests;

public sealed class AssetBuildTests : IDisposable
{
    private const string Beep = """{ "layers": [{ "play": "bell", "tune": "C5" }] }""";

    private readonly Workshop _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void Every_kind_of_source_lands_where_the_game_looks_for_it()
    {
        // The {theme} folder is written out once for each theme in themes.json, and {header} takes
        // that theme's colour, so this one drawing gives a pink and a green bar.png.
        _shop.Write("resources/ui/{theme}/bar.svg", Workshop.Drawing(10, """<rect width="10" height="10" fill="{header}"/>"""));
        _shop.Write("resources/friend.svg", Workshop.Drawing(10, """<g id="all"><rect width="8" height="8"/></g>"""));
        _shop.Write("resources/friend.rig.json", """{ "bones": { "all": [0, 0] }, "animations": {} }""");
        _shop.Write("resources/beep.sound.json", Beep);
        _shop.Write("resources/notes.txt", "as it is");
        _shop.Write("translations/en.json", "{}");
        _shop.Write("pictures/cart/picture.sound.json", Beep);

        _shop.Build(strict: true);

        // The whole sorted list is compared, so an extra output fails the test just as a missing
        // one does. Only cart is under shipped/, because the catalogue names only cart as built
        // in.
        Assert.Equal(
            [
                Root + "cart-icon.png", Root + "cart.bundle", Root + "categories/categories.json", Root + "categories/toys.png",
                Root + "checksum.json", Root + "moon-icon.png", Root + "moon.bundle",
                "resources/android-runtime-config.json", "resources/beep.wav", "resources/friend.bundle",
                "resources/games/built-in-images/moon.png", "resources/icons/gallery/cart-icon.png", "resources/notes.txt",
                "resources/translations/en.json", "resources/ui/green/bar.png", "resources/ui/pink/bar.png",
                "shipped/android/cart.bundle",
            ],
            _shop.Outputs());
        // Pixel (19, 19) lies inside the image only if the 10-unit drawing came out at least 20
        // pixels wide. Lime is the green theme's #00FF00.
        Assert.Equal(SKColors.Lime, _shop.Image("resources/ui/green/bar.png").GetPixel(19, 19));
        Assert.Equal(450, _shop.Image(Root + "moon-icon.png").Width);
        // Both sounds come from the same recipe text, so the one packed in the bundle must match
        // the loose wav byte for byte.
        Assert.Equal(_shop.Bytes("resources/beep.wav"), Bundle.Read(_shop.Bytes(Root + "cart.bundle"))[Bundle.SoundEntry]);
        Assert.Equal("""{"appVersionCode":"7"}""", _shop.Text("resources/android-runtime-config.json"));
        // The indexes follow the catalogue's "order" (moon 0, cart 1), while the category below
        // keeps the order of its own list (cart, moon).
        Assert.Matches(
            """^\{"moon":\{"index":0,"icon":"\w+","bundle":"\w+"},"cart":\{"index":1,"icon":"\w+","bundle":"\w+"}}$""",
            _shop.Text(Root + "checksum.json"));
        Assert.Matches(
            """^\{"toys":\{"images":\["cart","moon"],"icon":"\w+"}}$""",
            _shop.Text(Root + "categories/categories.json"));
    }

    [Fact]
    public void The_same_sources_give_the_same_bytes()
    {
        // The second workshop lies in another temporary folder, so a folder path that leaked into
        // an output would show up as a difference.
        using var elsewhere = new Workshop();
        _shop.Build();
        elsewhere.Build();

        Assert.All(_shop.Outputs(), path => Assert.Equal(_shop.Bytes(path), elsewhere.Bytes(path)));
        using var zip = System.IO.Compression.ZipFile.OpenRead(_shop.Baked(Root + "cart.bundle"));
        Assert.All(zip.Entries, entry => Assert.Equal(2000, entry.LastWriteTime.Year));
    }

    [Fact]
    public void A_changed_animation_bakes_one_picture_and_changes_only_its_bundle_tag()
    {
        _shop.Build();
        JsonNode expected = JsonNode.Parse(_shop.Text(Root + "checksum.json"))!;
        // Build returns how many pictures it had to bake, so 0 means that the second run found
        // nothing out of date.
        Assert.Equal(0, _shop.Build());

        _shop.Edit(Workshop.Rig, "[1, 90]", "[1, 45]");

        Assert.Equal(1, _shop.Build());
        JsonNode index = JsonNode.Parse(_shop.Text(Root + "checksum.json"))!;
        Assert.NotEqual((string?)expected["cart"]!["bundle"], (string?)index["cart"]!["bundle"]);
        // With the new tag copied into the old index, the two must be equal, which proves that the
        // icon tags and moon's entry did not move. The cast to string is needed because a JsonNode
        // that already has a parent cannot be put under another.
        expected["cart"]!["bundle"] = (string?)index["cart"]!["bundle"];
        Assert.Equal(expected.ToJsonString(), index.ToJsonString());
    }

    [Fact]
    public void What_is_no_longer_made_is_removed_and_what_was_damaged_is_made_again()
    {
        _shop.Write("resources/old.txt", "");
        _shop.Build();
        byte[] icon = _shop.Bytes(Root + "moon-icon.png");
        File.Delete(_shop.Source("resources/old.txt"));
        _shop.Edit(Workshop.Catalogue, "\"builtIn\": [\"cart\"]", "\"builtIn\": []");
        // The source of this icon is unchanged, so the build can restore it only by noticing that
        // the output itself is no longer what it wrote.
        File.WriteAllText(_shop.Baked(Root + "moon-icon.png"), "half");

        _shop.Build();

        Assert.DoesNotContain(_shop.Outputs(), path => path == "resources/old.txt" || path.StartsWith("shipped/"));
        Assert.Equal(icon, _shop.Bytes(Root + "moon-icon.png"));
    }

    [Fact]
    public void A_picture_that_is_not_drawn_yet_is_left_out_unless_the_build_is_strict()
    {
        // The catalogue still lists moon. A lenient build warns and drops it from both indexes, so
        // that the game is not sent to a missing file, while a strict build ends with an error.
        Directory.Delete(_shop.Source("pictures/moon"), recursive: true);

        _shop.Build();

        Assert.Contains("warning BAKE: pictures without a folder: moon", _shop.Log.ToString());
        Assert.DoesNotContain("moon", _shop.Text(Root + "checksum.json") + _shop.Text(Root + "categories/categories.json"));
        Assert.Contains("without a folder: moon", _shop.Error(strict: true));
    }

    /// <summary>
    /// Edit replaces each occurrence, so the length of the text decides which fault appears. "arm":
    /// { matches only the keyframes and leaves them without a bone, while "arm" alone renames the
    /// bone and its keyframes together, and the fault becomes a bone that the drawing lacks. A turn
    /// that ends at 360 is back on the still picture, but one that ends at 350 is not.
    /// </summary>
    [Theory]
    [InlineData(Workshop.Svg, "</defs>", "", "does not match the end tag")]
    [InlineData(Workshop.Svg, "id=\"square\"", "", "nothing has the id \"square\"")]
    [InlineData(Workshop.Svg, "<defs>", "<path d=\"M0 0q1 2 3z\"/><defs>", "does not parse")]
    [InlineData(Workshop.Svg, "<defs>", "<text>Hi</text><defs>", "<text> is not supported")]
    [InlineData(Workshop.Svg, "0 0 900 900", "0 0 900 600", "a picture is 900x900")]
    [InlineData(Workshop.Rig, "\"arm\": {", "\"leg\": {", "bone \"leg\": keyframes for a bone")]
    [InlineData(Workshop.Rig, "\"arm\"", "\"leg\"", "the bone \"leg\" is not in picture.svg")]
    [InlineData(Workshop.Rig, "\"action\"", "\"dance\"", "no animation \"action\"")]
    [InlineData(Workshop.Rig, "[[0, 0], [1, 90]", "[[0, 9], [1, 90]", "does not start on the still picture")]
    [InlineData(Workshop.Rig, "[2, 360]", "[2, 350]", "does not end on the still picture")]
    [InlineData(Workshop.Rig, "[2, 360]", "[0.5, 360]", "keys out of order")]
    [InlineData(Workshop.Rig, "[1, 90]", "[1, 90, 90]", "is not [time, value]")]
    [InlineData(Workshop.Rig, "outBack", "outback", "\"outback\" is none of")]
    [InlineData(Workshop.Rig, "\"events\"", "\"event\"", "'event'")]
    [InlineData(Workshop.Catalogue, "\"moon\"", "\"sun\"", "does not list the picture \"moon\"")]
    [InlineData(Workshop.Catalogue, "\"toys\"", "\"../toys\"", "is not made of small letters")]
    public void A_fault_fails_the_build_and_names_the_file(string file, string from, string to, string fault)
    {
        _shop.Edit(file, from, to);

        string error = _shop.Error();

        Assert.StartsWith(_shop.Source(file) + "(", error);
        Assert.Contains("): error BAKE: ", error);
        Assert.Contains(fault, error);
    }

    [Fact]
    public void A_bundle_of_more_than_a_megabyte_fails_the_build()
    {
        // Sixty notes of one beat, at the default half second a beat, last 30 seconds. At 32000
        // samples of two bytes a second that is 1,920,000 bytes before packing, well above the
        // limit.
        string tune = string.Join(' ', Enumerable.Range(0, 60).Select(i => $"{"CDEFGAB"[i % 7]}{4 + i % 3}"));
        _shop.Write("pictures/cart/picture.sound.json", Beep.Replace("C5", tune));

        Assert.Contains("at most 1000000", _shop.Error());
    }
}
