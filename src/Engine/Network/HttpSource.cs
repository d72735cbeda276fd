namespace RoraVerorid.Engine;

/// <summary>The only user of the HTTP stack, which therefore stays unloaded until a request has to leave the machine.</summary>
internal sealed class HttpSource(IHost host) : IWebSource
{
    private readonly HttpMessageInvoker _client = new(host.OpenNetwork());

    public async Task<Answer> Open(Uri address, Upload? upload, CancellationToken giveUp)
    {
        using var request = new HttpRequestMessage(upload is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (upload is not null)
        {
            request.Content = new ByteArrayContent(upload.Body) { Headers = { ContentType = new(upload.ContentType) } };
        }

        try
        {
            HttpResponseMessage response = await _client.SendAsync(request, giveUp);
            int status = (int)response.StatusCode;

            // A redirect that was not followed has no file in it, whereas a post only needs to have arrived.
            bool refused = status >= (upload is null ? 300 : 400);
            return new Answer(
                await response.Content.ReadAsStreamAsync(giveUp),
                response.Content.Headers.ContentLength,
                refused ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null);
        }
        catch (Exception fault) when (fault is HttpRequestException or UriFormatException)
        {
            throw new IOException(fault.GetBaseException().Message, fault);
        }
    }
}
