using System.Text;

namespace RoraVerorid.Tests;

/// <summary>What a <see cref="LoopbackServer"/> puts on the wire. A text or bytes stand for a plain success.</summary>
public sealed record Reply(Func<Stream, CancellationToken, Task> Write)
{
    public static Reply HangUp { get; } = new((_, _) => Task.CompletedTask);

    /// <summary>Takes the request and never answers.</summary>
    public static Reply Silence { get; } = new((_, stop) => Task.Delay(Timeout.Infinite, stop));

    public static Reply Html { get; } = "<!doctype html><html><body>Please sign in to this network</body></html>";

    public static Reply Endless { get; } = new(async (wire, stop) =>
    {
        await wire.WriteAsync(Head(200, length: null), stop);
        for (byte[] more = new byte[1 << 20]; ;)
        {
            await wire.WriteAsync(more, stop);
        }
    });

    public static implicit operator Reply(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static implicit operator Reply(byte[] body) => Ok(body);

    public static Reply Ok(byte[] body) => Paused(body, Task.CompletedTask);

    public static Reply Status(int status) =>
        new(async (wire, stop) => await wire.WriteAsync((byte[])[.. Head(status, 5), .. "Sorry"u8], stop));

    /// <summary>Promises the whole body, sends half and hangs up.</summary>
    public static Reply CutShort(byte[] body) => new(async (wire, stop) =>
        await wire.WriteAsync((byte[])[.. Head(200, body.Length), .. body[..(body.Length / 2)]], stop));

    /// <summary>Sends half of the body, and then nothing more.</summary>
    public static Reply Stalled(byte[] body) => Paused(body, new TaskCompletionSource().Task);

    /// <summary>Sends half of the body at once, and the rest when the task is done.</summary>
    public static Reply Paused(byte[] body, Task until) => new(async (wire, stop) =>
    {
        await CutShort(body).Write(wire, stop);
        await until.WaitAsync(stop);
        await wire.WriteAsync(body.AsMemory(body.Length / 2), stop);
    });

    public static byte[] Head(int status, int? length) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 {status} {(System.Net.HttpStatusCode)status}\r\nConnection: close\r\n"
        + (length is null ? "\r\n" : $"Content-Length: {length}\r\n\r\n"));
}
