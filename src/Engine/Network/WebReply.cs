using System.Text;

namespace RoraVerorid.Engine;

public enum WebOutcome
{
    Success,

    /// <summary>No route, no answer, a refused certificate, a stall, or a body that broke off.</summary>
    ConnectionError,

    /// <summary>A status of 400 or above.</summary>
    HttpError,

    /// <summary>The body is too large, is not what it should be, or could not be stored.</summary>
    DataError,
}

/// <summary>How a request ended. Only a success has a body, and only a failure an error text.</summary>
public sealed record WebReply(string Url, WebOutcome Outcome, byte[] Body, string? Error = null)
{
    public bool Succeeded => Outcome == WebOutcome.Success;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The line by which a failed request is logged.</summary>
    public string Failure => $"{Error}, URL:{Url}";

    /// <summary>This reply as a failure, for a body that arrived whole and turned out to be of no use.</summary>
    public WebReply Rejected(string why) => Failed(Url, WebOutcome.DataError, why);

    internal static WebReply Failed(string url, WebOutcome outcome, string error) => new(url, outcome, [], error);
}
