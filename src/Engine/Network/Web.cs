using System.Text;

namespace RoraVerorid.Engine;

/// <summary>
/// The game's requests. Each runs off the frame loop and always ends in a <see cref="WebReply"/>, never in an exception;
/// without a network it has failed by the time the call returns.
/// </summary>
public sealed class Web
{
    /// <summary>Stands for the content tree beside the program. No such host can exist, so nothing asked of it leaves.</summary>
    public const string ShippedOrigin = "https://shipped.invalid";

    public const int LargestBody = 32 << 20;

    // A server that trickles for ever makes progress, and would take days to reach the size limit.
    private static readonly TimeSpan LongestRequest = TimeSpan.FromMinutes(10);

    private readonly Stage _stage;
    private readonly Lazy<IWebSource> _network;
    private readonly ShippedTree _shipped;

    internal Web(Stage stage)
    {
        _stage = stage;
        _network = new(() => new HttpSource(stage.Host));
        _shipped = new ShippedTree(Path.Combine(stage.Host.ProgramFolder, "content"));
    }

    /// <summary>The publisher's content host, or else the shipped tree.</summary>
    public string ContentOrigin => _stage.Host.Options.ContentHost ?? ShippedOrigin;

    /// <summary>How long, in real time, a request may go without progress.</summary>
    public TimeSpan StallLimit { get; set; } = TimeSpan.FromSeconds(15);

    public Task<WebReply> Get(string url, Transfer? transfer = null) => Send(url, null, transfer);

    public Task<WebReply> Post(string url, string body, string contentType) =>
        Send(url, new Upload(Encoding.UTF8.GetBytes(body), contentType), null);

    /// <summary>The file takes its name only once it is whole; after a failure the path holds what it held before.</summary>
    public async Task<WebReply> Download(string url, string path, Transfer? transfer = null)
    {
        WebReply reply = await Get(url, transfer);
        return !reply.Succeeded || await _stage.Tasks.InBackground(Save) ? reply : reply.Rejected("The file could not be saved");

        bool Save() => SafeFile.TryWrite(path, reply.Body, _stage.Host.LogError);
    }

    private static async Task<WebReply> ReadBody(string url, Answer answer, Transfer? transfer, Func<CancellationToken> patience)
    {
        if (answer.Error is not null)
        {
            return WebReply.Failed(url, WebOutcome.HttpError, answer.Error);
        }

        using var body = new MemoryStream();
        byte[] chunk = new byte[64 << 10];
        while (Math.Max(answer.Length ?? 0, body.Length) <= LargestBody)
        {
            int count = await answer.Body.ReadAsync(chunk, patience());
            body.Write(chunk, 0, count);
            transfer?.Progress = count == 0 ? 1 : Math.Min(1, body.Length / (float?)answer.Length ?? 0);
            if (count == 0)
            {
                return new WebReply(url, WebOutcome.Success, body.ToArray());
            }
        }

        return WebReply.Failed(url, WebOutcome.DataError, "The reply is too large");
    }

    private Task<WebReply> Send(string url, Upload? upload, Transfer? transfer)
    {
        transfer?.HasBegun = true;
        return _stage.Host.Reachability == Reachability.None
            ? Task.FromResult(WebReply.Failed(url, WebOutcome.ConnectionError, "No network"))
            : _stage.Tasks.InBackground(() => Exchange(url, upload, transfer));
    }

    private async Task<WebReply> Exchange(string url, Upload? upload, Transfer? transfer)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || !(WebAddress.IsAllowed(url) || IsTestingLog(address)))
        {
            return WebReply.Failed(url, WebOutcome.ConnectionError, "The address is not allowed");
        }

        using var overall = new CancellationTokenSource(LongestRequest);
        using var giveUp = CancellationTokenSource.CreateLinkedTokenSource(overall.Token, _stage.Tasks.Closing);
        try
        {
            IWebSource source = address.GetLeftPart(UriPartial.Authority) == ShippedOrigin ? _shipped : _network.Value;
            using Answer answer = await source.Open(address, upload, FreshPatience());
            return await ReadBody(url, answer, transfer, FreshPatience);
        }
        catch (Exception damage) when (damage is InvalidDataException or InvalidOperationException)
        {
            // What the decompressors throw.
            return WebReply.Failed(url, WebOutcome.DataError, damage.Message);
        }
        catch (Exception fault) when (fault is OperationCanceledException || SafeFile.IsRefusal(fault))
        {
            string error = giveUp.IsCancellationRequested ? "Request timeout" : fault.Message;
            return WebReply.Failed(url, WebOutcome.ConnectionError, error);
        }

        CancellationToken FreshPatience()
        {
            giveUp.CancelAfter(StallLimit);
            return giveUp.Token;
        }
    }

    // The one host that may be reached by plain http from another machine.
    private bool IsTestingLog(Uri address) =>
        address.Scheme == Uri.UriSchemeHttp
        && _stage.Host.Options.TestingLogHost is { } host
        && new Uri(host).Host == address.Host;
}
