/*
 * Sends one request without arguments and hands back the typed reply.
 */
namespace Varnetta.Client;

/// <summary>Who is playing now.</summary>
public sealed class Online(Base api)
{
    public Task<API_Response<ApiOnlineGetUsersResponse>> GetUsers() => api.Send_Request<ApiOnlineGetUsersResponse>(Routes.GetOnlineUsers);
}
