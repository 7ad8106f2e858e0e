/*
 * Sends POST requests and decides what to do with each outcome. Both retry loops call Attempt,
 * which builds the request with its headers, and wait between tries. The raw loop retries any
 * error, while the API loop gives up at once on a refused token or a rate limit and otherwise
 * advances the replica. Replies without an error go through Accept, which may renew the token.
 */
namespace Varnetta.Client;

public sealed partial class Base
{
    private const int RetryWaitMilliseconds = 2000;

    /// <summary>Posts ready-made bytes to a host that is not an API replica, without the token.</summary>
    public async Task<(int Status, byte[] Body)> Send_Raw_Request_With_Retry(string fullUrl, byte[]? payload, int attempts = 2)
    {
        while (true)
        {
            var reply = await Attempt(fullUrl, payload, auth: false);
            if (reply.Error is null)
            {
                // No error does not mean success: the status can still be 300 or more, so callers
                // must check it.
                return (reply.Status, reply.Body);
            }

            _log.LogInformation("Error: {Error}", reply.Error);
            // Tested after the try, so even 0 attempts sends once. The default of 2 allows one
            // wait.
            if (--attempts < 1)
            {
                return (API_Response.Failed, []);
            }

            await _loop.Delay(RetryWaitMilliseconds);
        }
    }

    /// <summary>
    /// The call id stays the same over all attempts. With renew set, Accept ignores a reply's wish
    /// for renewal, so such a call does not start another one.
    /// </summary>
    private async Task<(int Status, byte[] Body, TimeSpan? RetryAfter)> Send_Request_With_Retry(
        string url, byte[]? body, bool auth, int attempts, bool renew, string callId)
    {
        while (true)
        {
            // The base URL is asked for again on each try, so an advanced replica takes effect; an
            // absolute URL stays the same.
            var reply = await Attempt(IsAbsolute(url) ? url : GetBaseUrl() + url, body, auth, callId);
            if (reply.Error is null)
            {
                return await Accept(reply, renew);
            }

            // Every replica would refuse the token alike, and the call was not carried out.
            if (auth && reply.Status == TokenRefused)
            {
                _log.LogInformation("The host refused the token for {Path}", url);
                return (reply.Status, [], null);
            }

            // Asking again would only count against the limit once more.
            if (reply.Status == API_Response.TooMany)
            {
                _log.LogInformation("The host limits {Path}; it asks to wait {Wait}", url, reply.RetryAfter);
                return (reply.Status, [], reply.RetryAfter);
            }

            // Runs even when no attempt is left, so that later calls profit from the change as
            // well.
            AdvanceReplica();
            _log.LogError("Error for {Path} \r\n'r'n{Error}", url, reply.Error);
            if (--attempts < 1)
            {
                // The last real status is replaced by 999.
                return (API_Response.Failed, [], null);
            }

            await _loop.Delay(RetryWaitMilliseconds);
        }
    }

    private async Task<(int Status, byte[] Body, TimeSpan? RetryAfter)> Accept(HttpReply reply, bool renew)
    {
        if (reply.AsksForRenewal && !renew)
        {
            // Awaited before the reply is handed over, so the caller continues only after the
            // renewal has ended.
            await RenewOnRequest();
        }

        // Such a reply is returned without another try; a 300 advances the replica and still
        // reaches the caller as 300.
        if (reply.Status >= 300)
        {
            AdvanceReplica();
        }

        return (reply.Status, reply.Body, null);
    }

    /// <summary>
    /// Builds a new message for each try, because HttpClient refuses to send the same one twice.
    /// </summary>
    private Task<HttpReply> Attempt(string url, byte[]? body, bool auth, string? callId = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(body ?? []) };

        // The servers expect this type although the body is MessagePack.
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.Add("AID", $"{CONFIGS.APP_MAJOR_VERSION}");
        request.Headers.Add("AMID", $"{CONFIGS.APP_MINOR_VERSION}");
        // An unusable device id throws before anything is sent. The exception leaves the retry
        // loops, so it is not tried again.
        request.Headers.Add("CID", HeaderValue(_settings.Data.Device_UID, "device id"));
        if (auth)
        {
            request.Headers.Add("TID", HeaderValue(_settings.Data.Temporary_Token, "temporary token"));
            request.Headers.Add("RID", callId);
        }

        return _http.Send(request, CONFIGS.TIMEOUT_FOR_API_CALLS_IN_SECONDS);
    }

    // Checked here because the framework's own complaint would quote the value into the log.
    private static string HeaderValue(string? value, string what) =>
        value is null || value.Any(char.IsControl) ? throw new InvalidOperationException($"The device has no usable {what}.") : value;

    private static bool IsAbsolute(string url) =>
        url.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || url.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
}
