/*
 * Checks when a web request counts as failed: on a stall, a refused address or a body that does
 * not unpack. `Get` is expected to report these in its reply instead of throwing. The tests drive
 * it with a loopback server, or with a network factory that throws if it is used.
 */
using System.Net;
using System.Text;
using static RoraVerorid.Tests.Publishing;

namespace RoraVerorid.Tests;

public class WebTests
{
    [Fact]
    public void A_request_gives_up_when_it_stalls_but_not_when_it_is_merely_slow()
    {
        using var server = new LoopbackServer
        {
            ["/silent"] = Reply.Silence,
            ["/stalled"] = Reply.Stalled(new byte[100]),
            ["/slow"] = new Reply(async (wire, stop) =>
            {
                // 40 bytes sent 100 ms apart take about 4 seconds, longer than the 3-second limit,
                // but no single gap comes near it. The limit therefore has to measure silence, not
                // total time.
                await wire.WriteAsync(Reply.Head(200, 40), stop);
                for (int sent = 0; sent < 40; sent++)
                {
                    await Task.Delay(100, stop);
                    wire.WriteByte(1);
                }
            }),
        };
        using HeadlessGame game = LaunchIntro();
        game.Stage.Web.StallLimit = TimeSpan.FromSeconds(3);

        string[] paths = ["/silent", "/stalled", "/slow"];
        Task<WebReply[]> all = Task.WhenAll(paths.Select(path => game.Stage.Web.Get(server.Origin + path)));

        Assert.Equal(["Request timeout", "Request timeout", null], game.Await(all).Select(reply => reply.Error));
    }

    /// <summary>
    /// The last address uses an encoded slash to step out of the origin and back to a shipped
    /// bundle, so it has to fail for its form, not for a missing file.
    /// </summary>
    [Theory]
    [InlineData("http://pictures.example/a")]
    [InlineData("file:///etc/hostname")]
    [InlineData("no address")]
    [InlineData(Web.ShippedOrigin + "/..%2Fshipped/android/pets-1.bundle")]
    public void An_address_outside_the_rules_fails_without_opening_the_network(string url)
    {
        using HeadlessGame game = LaunchIntro(change: setup => setup with { Network = () => throw new NotSupportedException() });

        Assert.False(game.Await(game.Stage.Web.Get(url)).Succeeded);
    }

    [Fact]
    public void A_body_that_cannot_be_unpacked_is_a_failed_request()
    {
        // The path names the encoding, so `/gzip` claims a gzip body but sends plain text. The
        // game's handler must have decompression on, or the text would pass as a normal body.
        using var server = new LoopbackServer
        {
            Otherwise = path => new Reply(async (wire, stop) => await wire.WriteAsync(
                Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Encoding: {path[1..]}\r\n\r\nnot packed at all"), stop)),
        };
        using HeadlessGame game = LaunchIntro(change: setup => setup with
        {
            Network = () => new SocketsHttpHandler { UseProxy = false, AutomaticDecompression = DecompressionMethods.All },
        });

        Assert.All(["/gzip", "/br"], path => Assert.False(game.Await(game.Stage.Web.Get(server.Origin + path)).Succeeded));
    }
}
