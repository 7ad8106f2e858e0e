namespace Varnetta.Client;

/// <summary>The way to the API host. Failures of network and server become status codes; nothing here is shown to the player.</summary>
public sealed partial class Base
{
    private readonly FrameLoop _loop;
    private readonly ClientOptions _options;
    private readonly Settings _settings;
    private readonly HttpExchange _http;
    private readonly ILogger _log;

    internal Base(FrameLoop loop, ClientOptions options, Settings settings, IStorage storage, HttpExchange http, Random random, ILogger log)
    {
        (_loop, _options, _settings, _http, _log) = (loop, options, settings, http, log);
        _images = new ImageCache(loop, new ImageFiles(loop, http, storage, options.ImageHost, log), log);
        currentAPI = random.Next(1, ClientOptions.ReplicaCount + 1);
    }

    /// <summary>The number of the replica in use, from 1. Every failure moves all calls on to the next.</summary>
    public int currentAPI { get; private set; }

    public string GetBaseUrl() => ClientOptions.AsRoot(_options.ApiHosts[(currentAPI - 1) % _options.ApiHosts.Count]).AbsoluteUri;

    public async Task<API_Response<Tout>> Send_Request<Tout>(string url, bool auth = true)
        where Tout : class => Decode<Tout>(await Send(url, null, auth), logFailure: true);

    public async Task<API_Response> Send_Request<Tin>(string url, Tin payload, bool auth = true) =>
        Outcome(await Send(url, Encode(payload), auth));

    /// <param name="renew">Set for the renewal itself, which must neither wait for a renewal nor start one.</param>
    public async Task<API_Response<Tout>> Send_Request<Tin, Tout>(string url, Tin payload, bool auth = true, bool renew = false)
        where Tout : class => Decode<Tout>(await Send(url, Encode(payload), auth, renew), logFailure: false);

    public async Task<API_Response> Send_Action(string url, bool auth = true) => Outcome(await Send(url, null, auth));

    private static API_Response Outcome((int Status, byte[] Body, TimeSpan? RetryAfter) reply) =>
        new(reply.Status) { RetryAfter = reply.RetryAfter };

    private async Task<(int Status, byte[] Body, TimeSpan? RetryAfter)> Send(string url, byte[]? body, bool auth, bool renew = false)
    {
        if (auth && !renew && !await Check_For_Renew())
        {
            return (RenewalFailure, [], null);
        }

        // The host carries out a call that returns no data once for each id, so its attempts share one and no other call does.
        var (token, callId) = (_settings.Data.Temporary_Token, Guid.NewGuid().ToString("N"));
        var reply = await Send_Request_With_Retry(url, body, auth, CONFIGS.RETRY_ATTEMPTS_FOR_API_CALLS, renew, callId);
        if (reply.Status != TokenRefused || renew)
        {
            return reply;
        }

        // A restored host, a clock that is off or a host that keeps only so many tokens forgets one before its expiry.
        if (!await Refresh_Token(() => _settings.Data.Temporary_Token == token))
        {
            return (RenewalFailure, [], null);
        }

        reply = await Send_Request_With_Retry(url, body, auth, CONFIGS.RETRY_ATTEMPTS_FOR_API_CALLS, renew, callId);
        return reply.Status == TokenRefused ? (API_Response.Failed, [], null) : reply;
    }

    private static byte[]? Encode<T>(T payload) => payload is null ? null : Codec.Encode(payload);

    internal API_Response<T> Decode<T>((int Status, byte[] Body) reply, bool logFailure)
        where T : class => Decode<T>((reply.Status, reply.Body, null), logFailure);

    private API_Response<T> Decode<T>((int Status, byte[] Body, TimeSpan? RetryAfter) reply, bool logFailure)
        where T : class
    {
        if (!API_Response.IsSuccess(reply.Status))
        {
            return new(false, reply.Status) { RetryAfter = reply.RetryAfter };
        }

        try
        {
            return new(true, reply.Status, Codec.Decode<T>(reply.Body));
        }
        catch (InvalidDataException error)
        {
            if (logFailure)
            {
                _log.LogError("Could not deserilize data from server: {Error}", error.Message);
            }

            return new(false, API_Response.Failed);
        }
    }

    private void AdvanceReplica() => currentAPI = (currentAPI % ClientOptions.ReplicaCount) + 1;
}
