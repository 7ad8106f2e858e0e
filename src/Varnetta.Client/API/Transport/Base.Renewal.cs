namespace Varnetta.Client;

public sealed partial class Base
{
    private const double MIN_TOKEN_EXPIRE_TIME_IN_MINUTES = 5;

    // The host's answer to a request with a token that it does not know.
    private const int TokenRefused = 401;

    private int no_of_refreshs;
    private string? _refusedPermanentToken;

    private bool TokenNeedsRenewing =>
        (_settings.Data.Token_Expire_Time.ToUniversalTime() - _loop.Time.UtcNow()).TotalMinutes <= MIN_TOKEN_EXPIRE_TIME_IN_MINUTES;

    /// <summary>The host has refused this device's permanent token: a new token cannot be had until it registers again.</summary>
    private bool AccountLost => _refusedPermanentToken is not null && _refusedPermanentToken == _settings.Data.Permenant_Token;

    /// <summary>The gate before every authenticated call: false when the token had to be renewed and could not be.</summary>
    public async Task<bool> Check_For_Renew() => !TokenNeedsRenewing || await Refresh_Token(() => TokenNeedsRenewing);

    private int RenewalFailure => AccountLost ? API_Response.AccountLost : API_Response.NotRenewed;

    internal Task<API_Response<ApiRenewResponse>> RequestToken() => Send_Request<ApiRenewPayload, ApiRenewResponse>(
        Routes.Renew, new() { PermanentToken = _settings.Data.Permenant_Token }, renew: true);

    internal async Task<bool> Renew()
    {
        var permanent = _settings.Data.Permenant_Token;
        var reply = await RequestToken();
        if (reply.Response is not { TemporaryToken.Length: > 0 } renewed)
        {
            _refusedPermanentToken = reply.Status_Code == TokenRefused ? permanent : _refusedPermanentToken;
            return false;
        }

        _refusedPermanentToken = null;
        _settings.Data.Temporary_Token = renewed.TemporaryToken;
        _settings.Data.Token_Expire_Time = renewed.TokenExpireTime;
        if (renewed.TokenExpireTime.Year > 2030)
        {
            _log.LogWarning("Received Date By Renew: {Expiry}", renewed.TokenExpireTime);
        }

        _settings.Save();
        return true;
    }

    /// <summary>One renewal at a time. A caller that waited may find that the one before has done what it needed.</summary>
    private async Task<bool> Refresh_Token(Func<bool> isNeeded)
    {
        while (no_of_refreshs > 0)
        {
            await _loop.NextFrame();
        }

        no_of_refreshs++;
        try
        {
            return !isNeeded() || await Renew();
        }
        finally
        {
            no_of_refreshs--;
        }
    }

    // The request that brought the wish has been carried out already: whatever happens here, it must not be sent again.
    private async Task RenewOnRequest()
    {
        try
        {
            await Renew();
        }
        catch (Exception error)
        {
            _log.LogError(error, "The token renewal that the server asked for failed");
        }
    }
}
