/*
 * Answers HTTP requests from a dictionary of JSON and PNG files made in memory. The constructor
 * finds a port, builds the files, whose JSON links carry that port, and only then starts the
 * listener and the Serve loop. From then on the dictionary is only read, so the background loop
 * needs no lock. Dispose closes the listener, which also ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using SkiaSharp;

namespace RoraVerorid.Bench;

/// <summary>A shelf of made-up apps on a loopback port, so that the shelf's button rises and its screen can be visited.</summary>
internal sealed class ShelfServer : IDisposable
{
    /// <summary>
    /// The order sets the score: the first app gets 100 and the eighth 93.
    /// </summary>
    private static readonly (string Title, uint Colour)[] Apps =
    [
        ("Kite Day", 0xFF4AAEF2), ("Soup Pot", 0xFFFFA03C), ("Frog Choir", 0xFF5CC45A), ("Moon Steps", 0xFF9674E4),
        ("Train Yard", 0xFFE85D75), ("Snail Mail", 0xFF2FB8A8), ("Hat Shop", 0xFFFFC93C), ("Sea Shapes", 0xFF3C7DE8),
    ];

    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, byte[]> _files;

    public ShelfServer()
    {
        // HttpListener cannot choose a free port itself, so the system gives one to a probe that
        // asks for port 0. The probe must let go of it before the listener starts.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Origin = $"http://{probe.LocalEndpoint}";
        }

        _files = new Dictionary<string, byte[]>
        {
            ["/shelf/v3/android/metadata.en.json"] = JsonSerializer.SerializeToUtf8Bytes(
                new { md5 = "bench", root = Origin + "/shelf/images", data = Origin + "/shelf/content.json" }),
            ["/shelf/content.json"] = JsonSerializer.SerializeToUtf8Bytes(new
            {
                badge = "badge.png",
                apps = Apps.Select((app, place) => new
                {
                    bundleId = Id(app.Title),
                    title = app.Title,
                    description = $"{app.Title}: a made-up game that only this benchmark offers.",
                    icon = Id(app.Title) + "-icon.png",
                    banner = Id(app.Title) + "-banner.png",
                    url = "https://example.org/" + Id(app.Title),
                    score = 100 - place,
                }),
            }),
            ["/shelf/images/badge.png"] = Picture(200, 200, 0xFFFF78B0),
        };
        foreach ((string title, uint colour) in Apps)
        {
            _files[$"/shelf/images/{Id(title)}-icon.png"] = Picture(256, 256, colour);
            _files[$"/shelf/images/{Id(title)}-banner.png"] = Picture(1024, 512, colour);
        }

        _listener.Prefixes.Add(Origin + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Origin { get; }

    public void Dispose() => _listener.Close();

    /// <summary>
    /// "Kite Day" becomes "org.example.kiteday". This is the bundle id and also the stem of the
    /// picture names, so titles that differ only in spaces or case would share their files.
    /// </summary>
    private static string Id(string title) => "org.example." + title.Replace(" ", "").ToLowerInvariant();

    private static byte[] Picture(int width, int height, uint colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(new SKColor(colour));
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(160), IsAntialias = true };
        // The circles shrink from left to right: at 256 by 256 the first has its centre at x =
        // 51.2 and a radius of 64, the fourth 204.8 and about 36.6.
        for (int ring = 1; ring <= 4; ring++)
        {
            surface.Canvas.DrawCircle(width * ring / 5f, height / 2f, height / (3f + ring), paint);
        }

        using SKImage image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                // Closing the listener makes this wait throw, which is the normal way out of the
                // loop.
                context = await _listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            using HttpListenerResponse response = context.Response;
            // The path alone is looked up, so a query makes no difference, and an unknown path
            // gets a 404 with no body.
            if (_files.TryGetValue(context.Request.Url!.AbsolutePath, out byte[]? file))
            {
                response.ContentLength64 = file.Length;
                await response.OutputStream.WriteAsync(file);
            }
            else
            {
                response.StatusCode = 404;
            }
        }
    }
}
