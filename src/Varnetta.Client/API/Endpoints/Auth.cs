/*
 * Sends the requests for start-up, registration, profile and tokens through the shared sender and
 * returns its replies. Start-up, the challenge and registration pass auth: false; the other calls
 * sent from here leave that argument at its default. Only the start-up call acts on its reply, by
 * filling the catalogues, and token work is left to the sender.
 */
namespace Varnetta.Client;

/// <summary>Start-up, registration and the profile.</summary>
public sealed class Auth(Base api, TemporaryData catalogues, TimeProvider time, ILogger log)
{
    /// <summary>Also fills <see cref="Settings.TemporaryData"/>.</summary>
    public async Task<API_Response<ApiGetAppInfoResponse>> Get_App_Info()
    {
        var reply = await api.Send_Request<ApiGetAppInfoResponse>(Routes.GetAppInfo, auth: false);
        // Without a response the catalogues stay as they were, and the caller still gets the reply
        // to inspect.
        if (reply.HasResponse)
        {
            catalogues.Fill(reply.Response, time.UtcNow());
        }

        return reply;
    }

    public Task<API_Response<ApiRequestRegisterChallengeResponse>> Request_Register_Challenge() =>
        api.Send_Request<ApiRequestRegisterChallengeResponse>(Routes.RequestRegisterChallenge, auth: false);

    public Task<API_Response<ApiRegisterResponse>> Register(ApiRegisterPayload payload) =>
        api.Send_Request<ApiRegisterPayload, ApiRegisterResponse>(Routes.Register, payload, auth: false);

    public Task<API_Response<ApiSetRefCodeResponse>> SetRefCode(uint refCode) =>
        api.Send_Request<ApiSetRefCodePayload, ApiSetRefCodeResponse>(Routes.SetRefCode, new() { RefCode = refCode });

    public Task<API_Response<ApiSetUsernameResponse>> SetUsername(string username) =>
        api.Send_Request<ApiSetUsernamePayload, ApiSetUsernameResponse>(Routes.SetUsername, new() { Username = username });

    /// <summary>
    /// Both arguments are integers with the colour first, so swapping them would still compile.
    /// </summary>
    public Task<API_Response> SetAvatar(int color, int avatarId)
    {
        log.LogWarning("AvatarId: {AvatarId}", avatarId);
        log.LogWarning("Color: {Color}", color);
        return api.Send_Request(Routes.SetAvatar, new ApiSetAvatarPayload { Color = color, AvatarId = avatarId });
    }

    /// <summary>
    /// The payload is the bare value true rather than an object.
    /// </summary>
    public Task<API_Response> Test() => api.Send_Request(Routes.Test, payload: true);

    /// <summary>Trades the permanent token for a new temporary one, and saves that.</summary>
    public Task<bool> Renew() => api.Renew();

    /// <summary>Asks for a new temporary token without storing it.</summary>
    public Task<API_Response<ApiRenewResponse>> Renew_Maual() => api.RequestToken();
}
