namespace Varnetta.Client;

/// <summary>What the API host's "ping" page told.</summary>
public enum ServerReach
{
    Silent,
    Answers,

    /// <summary>Something answered in the host's place with a certificate that is not the host's.</summary>
    Unverified,
}

public sealed partial class Base
{
    private const int PingTries = 3;

    /// <summary>Whether a public site is set that tells a dead server from a dead connection.</summary>
    public bool CanProbeInternet => _options.ProbeSite is not null;

    /// <summary>Whether the API host answers.</summary>
    public async Task<ServerReach> Ping()
    {
        var reach = ServerReach.Silent;
        for (var i = 0; i < PingTries; i++)
        {
            switch (await Probe(GetBaseUrl() + Routes.Ping))
            {
                case (true, _):
                    return ServerReach.Answers;
                case (_, true):
                    reach = ServerReach.Unverified;
                    break;
            }
        }

        return reach;
    }

    /// <summary>Whether the public probe site answers; false when none is set.</summary>
    public async Task<bool> Ping_Google() => _options.ProbeSite is { } site && (await Probe(site.AbsoluteUri)).Ok;

    private async Task<(bool Ok, bool Unverified)> Probe(string url)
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
        var refusedByProbeSite = reply.Status == 403 && _options.ProbeSite is { } site
            && url.Contains(site.Authority, StringComparison.OrdinalIgnoreCase);
        return (refusedByProbeSite || API_Response.IsSuccess(reply.Status), reply.Unverified);
    }
}
