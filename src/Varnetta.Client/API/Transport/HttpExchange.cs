namespace Varnetta.Client;

/// <summary>What an exchange left behind. The status is 0 when no reply arrived.</summary>
/// <param name="Unverified">Whatever answered could not show the certificate that the host must have.</param>
internal sealed record HttpReply(int Status, byte[] Body, bool AsksForRenewal = false, string? Error = null, bool Unverified = false)
{
    /// <summary>How long a host that limits how often a call may be made asked to wait.</summary>
    public TimeSpan? RetryAfter { get; init; }
}

/// <summary>Runs one HTTP exchange off the loop's thread, with a time-out for the whole of it and a bound on the reply's size.</summary>
internal sealed class HttpExchange(FrameLoop loop, HttpMessageHandler handler)
{
    private readonly HttpClient _client = new(handler, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = Codec.MaxBodyBytes,
    };

    public Task<HttpReply> Get(Uri url, int timeoutSeconds) => Send(new HttpRequestMessage(HttpMethod.Get, url), timeoutSeconds);

    /// <summary>Sends and disposes the request. No connection, a time-out and a status of 400 or more come back as an error text.</summary>
    public async Task<HttpReply> Send(HttpRequestMessage request, int timeoutSeconds)
    {
        using var owned = request;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds), loop.Time);
        try
        {
            return await loop.Offload(() => Exchange(request, timeout.Token));
        }
        catch (Exception error)
        {
            var unverified = error.GetBaseException() is System.Security.Authentication.AuthenticationException;
            return new HttpReply(0, [], Error: timeout.IsCancellationRequested ? "Request timeout" : error.GetBaseException().Message, Unverified: unverified);
        }
    }

    private async Task<HttpReply> Exchange(HttpRequestMessage request, CancellationToken cancel)
    {
        using var reply = await _client.SendAsync(request, cancel);
        var status = (int)reply.StatusCode;
        return status >= 400
            ? new HttpReply(status, [], Error: $"HTTP {status}") { RetryAfter = reply.Headers.RetryAfter?.Delta }
            : new HttpReply(status, await reply.Content.ReadAsByteArrayAsync(cancel), reply.Headers.Contains("REFRESHTOKEN"));
    }
}
