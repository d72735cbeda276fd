/*
 * Sets up a complete, valid set of sources in a temporary folder, builds it and gives access to
 * the results. The constructor writes two pictures, a category and two themes; tests then change
 * them with Write and Edit and call Build or Error. Sources are under assets and outputs under
 * out, both deleted by Dispose. Several tests depend on the exact numbers and texts written here,
 * so a change to them must be carried over to those tests.
 */
using SkiaSharp;

namespace RoraVerorid.Bake.Tests;

/// <summary>A throwaway folder of sources, with two small pictures to begin with, and what is baked from it.</summary>
internal sealed class Workshop : IDisposable
{
    public const string Svg = "pictures/cart/picture.svg";
    public const string Rig = "pictures/cart/picture.rig.json";
    public const string Catalogue = "pictures/catalogue.json";

    private readonly string _folder = Directory.CreateTempSubdirectory("bake-").FullName;

    public Workshop()
    {
        Write(Catalogue, """
            { "builtIn": ["cart"], "decoys": ["moon"], "order": ["moon", "cart"], "categories": { "toys": ["cart", "moon"] } }
            """);

        // Back to front: sky, the cart's box, its arm, its lid, a post, a hidden heart, and a bird beyond the edge.
        Write(Svg, Drawing(900, """
            <defs><rect id="square" width="100" height="100"/></defs>
            <rect width="900" height="900" fill="white"/>
            <g id="cart" transform="translate(100 100)" fill="red">
              <use href="#square"/>
              <g id="arm"><rect x="50" y="40" width="200" height="20" fill="blue"/></g>
              <rect x="40" y="30" width="30" height="40" fill="yellow"/>
            </g>
            <rect x="400" y="0" width="10" height="900" fill="black"/>
            <g id="heart" opacity="0"><use href="#square" x="700" y="700" fill="magenta"/></g>
            <g id="bird"><use href="#square" x="-250" y="500" fill="cyan"/></g>
            """));
        // At 1 second the cart has moved 300 to the right, which takes the arm's pivot from (150,
        // 150) to (450, 150), and a quarter turn makes the arm hang down to y = 350. The heart
        // ends enlarged and the bird ends inside the picture, but both have faded out by then, so
        // the last frame still equals the still picture. The events are listed out of order, as a
        // test checks that they are sorted.
        Write(Rig, """
            {
              "bones": { "cart": [150, 200], "arm": [150, 150], "heart": [750, 750], "bird": [0, 0] },
              "animations": { "action": { "duration": 2, "events": [[1.5, "sound", "toot.wav"], [0.5, "bump"]], "bones": {
                "cart": { "move": [[0, 0, 0], [1, 300, 0, "linear"], [2, 0, 0]] },
                "arm": { "turn": [[0, 0], [1, 90], [2, 360]] },
                "heart": { "fade": [[0.5, 0], [1, 1, "outBack"], [1.5, 0]], "scale": [[1, 1, 1], [2, 3, 3]] },
                "bird": { "move": [[0, 0, 0], [1, 300, 0]], "fade": [[1, 1], [2, 0]] }
              } } }
            }
            """);
        Write("pictures/moon/picture.svg", Drawing(900, """<circle cx="450" cy="450" r="300"/>"""));
        // This is a rig at its smallest: no bones, but still the "action" animation, without which
        // the build fails.
        Write("pictures/moon/picture.rig.json", """{ "bones": {}, "animations": { "action": { "duration": 3 } } }""");
        Write("categories/toys.svg", Drawing(300, """<circle r="99"/>"""));
        Write("themes.json", """{ "pink": { "header": "#FF00FF" }, "green": { "header": "#00FF00" } }""");
    }

    public StringWriter Log { get; } = new();

    private string Out => Path.Combine(_folder, "out");

    public static string Drawing(int side, string shapes) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}">{shapes}</svg>""";

    /// <summary>
    /// The full path is needed because error messages are compared with it from their first
    /// character.
    /// </summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(_folder, "assets", path));

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public void Edit(string path, string from, string to)
    {
        string text = File.ReadAllText(Source(path));
        // Without this check, a text that no longer occurs would leave the source as it was, and
        // the test would go on without its change.
        Assert.Contains(from, text);
        Write(path, text.Replace(from, to));
    }

    public int Build(bool strict = false) => AssetBuild.Run(Source(""), Out, buildNumber: 7, strict, Log);

    /// <summary>Builds, and returns the one error that the build must end with.</summary>
    public string Error(bool strict = false)
    {
        Exception? thrown = Record.Exception(() => Build(strict));
        // A fault may arrive wrapped in an AggregateException. Single then insists on exactly one,
        // and a build that succeeds leaves null, which fails the type check below.
        Exception? fault = thrown is AggregateException many ? many.InnerExceptions.Single() : thrown;
        return Assert.IsType<SourceException>(fault).AsError();
    }

    public string Baked(string path) => Path.Combine(Out, path);

    public byte[] Bytes(string path) => File.ReadAllBytes(Baked(path));

    public string Text(string path) => File.ReadAllText(Baked(path));

    public SKBitmap Image(string path) => SKBitmap.Decode(Bytes(path));

    /// <summary>
    /// Only files inside the folders of out are listed, not those directly in it. Forward slashes
    /// and ordinal sorting make the list the same on each system and in each culture.
    /// </summary>
    public string[] Outputs() =>
    [
        .. Directory.GetDirectories(Out).SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(Out, file).Replace('\\', '/')).Order(StringComparer.Ordinal),
    ];

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
