namespace Varnetta.Client;

public sealed partial class Base
{
    private const int PingTries = 3;

    public async Task<bool> Is_Page_Ok(string url)
    {
        var reply = await _http.Get(new Uri(url), CONFIGS.TIMEOUT_FOR_PING_IN_SECONDS);
        if (reply.Error is not null)
        {
            _log.LogWarning("Error at Page: {Error}", reply.Error);
        }

        if (reply.Status >= 300)
        {
            AdvanceReplica();
        }

        // A public site that refuses us still proves that the internet works.
        var refusedByProbeSite = reply.Status == 403 && url.Contains(_options.ProbeSite.Authority, StringComparison.OrdinalIgnoreCase);
        return refusedByProbeSite || API_Response.IsSuccess(reply.Status);
    }

    /// <summary>Whether the API host answers.</summary>
    public async Task<bool> Ping()
    {
        for (var i = 0; i < PingTries; i++)
        {
            if (await Is_Page_Ok(GetBaseUrl() + Routes.Ping))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the public probe site answers.</summary>
    public Task<bool> Ping_Google() => Is_Page_Ok(_options.ProbeSite.AbsoluteUri);
}
