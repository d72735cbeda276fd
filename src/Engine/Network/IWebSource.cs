namespace RoraVerorid.Engine;

internal interface IWebSource
{
    /// <summary>Completes when the body can be read. A request with an upload is a POST.</summary>
    /// <exception cref="IOException">No answer came.</exception>
    Task<Answer> Open(Uri address, Upload? upload, CancellationToken giveUp);
}

internal sealed record Upload(byte[] Body, string ContentType);

/// <param name="Error">The status line, when it refuses the request.</param>
internal sealed record Answer(Stream Body, long? Length, string? Error = null) : IDisposable
{
    public void Dispose() => Body.Dispose();
}
