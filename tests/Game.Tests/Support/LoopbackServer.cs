using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace RoraVerorid.Tests;

public sealed record Received(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>A real HTTP listener that answers each path as the test says, well or badly, and remembers the requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentDictionary<string, Reply> _replies = [];

    public LoopbackServer()
    {
        _listener.Start();
        Origin = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Origin { get; }

    public ConcurrentQueue<Received> Requests { get; } = [];

    /// <summary>For every path without a reply of its own.</summary>
    public Func<string, Reply> Otherwise { get; set; } = _ => Reply.Status(404);

    public Reply this[string path] { set => _replies[path] = value; }

    /// <summary>Serves the files below a folder, wherever the test has not set a reply.</summary>
    public static LoopbackServer Of(string folder) => new()
    {
        Otherwise = path => SafeFile.TryRead(folder + path) is { } file ? Reply.Ok(file) : Reply.Status(404),
    };

    /// <summary>Takes back the reply set for a path.</summary>
    public void Forget(string path) => _replies.TryRemove(path, out _);

    public int Count(string pathEnding) => Requests.Count(request => request.Path.EndsWith(pathEnding, StringComparison.Ordinal));

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    private static async Task<Received> Read(Stream wire, CancellationToken stop)
    {
        // Latin-1 maps bytes to characters one to one, so the body comes back exactly as it was sent.
        using var reader = new StreamReader(wire, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        string[] first = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stop))?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stop);
        }

        return new Received(first[0], Uri.UnescapeDataString(first[1]), headers, Encoding.Latin1.GetBytes(body));
    }

    // Both loops end in an exception, when the server stops or the game hangs up; nobody needs to hear of it.
    private async Task Listen()
    {
        while (true)
        {
            _ = Answer(await _listener.AcceptTcpClientAsync(_stopping.Token));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            Received request = await Read(client.GetStream(), _stopping.Token);
            Requests.Enqueue(request);
            Reply reply = _replies.GetValueOrDefault(request.Path) ?? Otherwise(request.Path);
            await reply.Write(client.GetStream(), _stopping.Token);
        }
    }
}
