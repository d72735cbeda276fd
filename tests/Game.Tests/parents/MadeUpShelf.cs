/*
 * Makes the metadata, content list and images of a made-up shelf server in memory, and launches
 * games that fetch from it. Serve starts a loopback server and answers its requests from the
 * dictionary that Files builds for its address. LaunchWithShelf points a game at that address and
 * waits until its fetching is over, after which OpenShelf walks from the menu to the shelf. The
 * pictures are drawn by code from each app's colour, so no image files are needed.
 */
using System.Text.Json;
using SkiaSharp;

namespace RoraVerorid.Tests;

/// <summary>The files of a shelf server with four apps that do not exist.</summary>
public static class MadeUpShelf
{
    public const string A = "com.example.balloons", B = "com.example.bakery", C = "com.example.pond", D = "com.example.stars";
    public const string Metadata = "/shelf/v3/android/metadata.en.json";
    public const string Content = "/shelf/content.json";

    /// <summary>
    /// Must stay above Images: static fields are initialised in the order they are written, and
    /// Images reads this list.
    /// </summary>
    private static readonly (string Id, string Title, string Description, uint Color)[] Apps =
    [
        (A, "Balloon Parade", "Pop, count and sort the balloons of a sunny fair.", 0xFF4AAEF2),
        (B, "Little Bakery", "Knead, bake and decorate buns for hungry friends, then lay the table for a party.", 0xFFFFA03C),
        (C, "Pond Songs", "Make music with the frogs.", 0xFF5CC45A),
        (D, "Goodnight, Stars", "Join the dots and tuck the sky into bed.", 0xFF9674E4),
    ];

    private static readonly Dictionary<string, byte[]> Images = new(Apps.SelectMany(app => new[]
    {
        KeyValuePair.Create($"/shelf/images/{app.Id}-icon.png", Balloons(256, 256, app.Color)),
        KeyValuePair.Create($"/shelf/images/{app.Id}-banner.png", Balloons(1024, 512, app.Color)),
    }))
    { ["/shelf/images/badge.png"] = Badge() };

    /// <summary>The first pass of a run goes by these scores, so the apps are shown in the order A, B, C, D.</summary>
    public static Dictionary<string, object?>[] Entries() => [.. Apps.Select((app, place) => new Dictionary<string, object?>
    {
        ["bundleId"] = app.Id,
        ["title"] = app.Title,
        ["description"] = app.Description,
        ["icon"] = app.Id + "-icon.png",
        ["banner"] = app.Id + "-banner.png",
        ["url"] = "https://example.org/" + app.Id,
        ["score"] = 10 - place,
    })];

    /// <summary>
    /// An entry may be null and then becomes null in the JSON array, so a test can serve a list
    /// with a gap. The property names of the anonymous object are the keys in the JSON.
    /// </summary>
    public static byte[] ContentOf(params Dictionary<string, object?>?[] apps) =>
        JsonSerializer.SerializeToUtf8Bytes(new { badge = "badge.png", apps });

    /// <summary>
    /// The md5 is a plain label and is not computed from the content. A caller that wants the
    /// metadata to look changed passes another text.
    /// </summary>
    public static byte[] MetadataOf(string origin, string md5 = "first") =>
        JsonSerializer.SerializeToUtf8Bytes(new { md5, root = origin + "/shelf/images", data = origin + Content });

    /// <summary>
    /// Returns a new dictionary on each call, so a test can replace or remove a file without
    /// changing what others get. The image bytes themselves are shared and must not be written to.
    /// </summary>
    public static Dictionary<string, byte[]> Files(string origin) =>
        new(Images) { [Metadata] = MetadataOf(origin), [Content] = ContentOf(Entries()) };

    /// <summary>
    /// The caller owns the server and has to dispose of it.
    /// </summary>
    public static LoopbackServer Serve()
    {
        var server = new LoopbackServer();
        // The server comes first because the metadata contains its address. The dictionary is
        // built once here, and a path it does not hold is answered with 404.
        Dictionary<string, byte[]> files = Files(server.Origin);
        server.Otherwise = path => files.TryGetValue(path, out byte[]? file) ? file : Reply.Status(404);
        return server;
    }

    /// <summary>A game at its menu, with the shelf's fetching over, one way or the other.</summary>
    public static HeadlessGame LaunchWithShelf(
        string origin, PixelSize? screen = null, string? culture = null, params string[] installed) =>
        Launch(screen, setup => setup with
        {
            Options = setup.Options with
            {
                ShelfHost = origin,
                Culture = culture
            },
            InstalledPackages = installed,
        })
            .UntilQuiet();

    /// <summary>
    /// Waits for six checks in a row without running tasks. One busy check sets the count back to
    /// 0, so a short gap between one download and the next is not mistaken for the end.
    /// </summary>
    public static HeadlessGame UntilQuiet(this HeadlessGame game)
    {
        int quietFrames = 0;
        return game.Until(() => (quietFrames = game.Stage.Tasks.IsBusy ? 0 : quietFrames + 1) > 5);
    }

    /// <summary>From the menu, by the shelf's button and the gate.</summary>
    public static HeadlessGame OpenShelf(this HeadlessGame game) =>
        game.Until(() => game["shelf-button"].Y == 0).Tap("shelf-button").PassGate().Until("ShelfScene");

    /// <summary>
    /// Drawn in units of a hundredth of the height: an icon is 100 by 100 units and a banner 200 by
    /// 100. The same eight balloons serve both, and those that lie beyond the right edge of the
    /// icon are cut off.
    /// </summary>
    private static byte[] Balloons(int width, int height, SKColor sky) => Png(width, height, (canvas, paint) =>
    {
        canvas.Clear(sky);
        canvas.Scale(height / 100f);
        paint.Color = SKColors.White.WithAlpha(70);
        canvas.DrawOval(60, 112, 150, 34, paint);
        SKColor[] colors = [0xFFFFF3D6, 0xFFFF7B6E, 0xFFFFD95A, 0xFFFFB3D4];
        // The blue part of the sky shifts the heights and the red part the colours, so the apps
        // look different but the same in each run. For 0xFF4AAEF2 blue is 242, and 242 % 3 * 9 =
        // 18 puts the first balloon at 52. Red is 74, and 74 % 4 = 2 picks the third colour.
        for (int i = 0; i < 8; i++)
        {
            (float x, float y) = (24 + 26 * i, 34 + (i + sky.Blue) % 3 * 9);
            paint.Color = SKColors.White;
            // The string starts at the balloon's centre and is drawn first, so that the balloon
            // covers its upper end.
            canvas.DrawRect(x - 0.5f, y, 1, 42, paint);
            paint.Color = colors[(i + sky.Red) % colors.Length];
            canvas.DrawOval(x, y, 14, 17, paint);
        }
    });

    /// <summary>
    /// A white bar above a white dot on a red disc, which makes an exclamation mark.
    /// </summary>
    private static byte[] Badge() => Png(128, 128, (canvas, paint) =>
    {
        paint.Color = 0xFFFF5A5F;
        canvas.DrawCircle(64, 64, 52, paint);
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(56, 32, 16, 42, 8, 8, paint);
        canvas.DrawCircle(64, 90, 9, paint);
    });

    /// <summary>
    /// One paint serves the whole drawing, so draw has to set a colour before each shape that needs
    /// another. The bytes are encoded before the texture and the paint are disposed of.
    /// </summary>
    private static byte[] Png(int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var texture = Texture.Paint(width, height, canvas => draw(canvas, paint));
        return texture.ToPng();
    }
}
