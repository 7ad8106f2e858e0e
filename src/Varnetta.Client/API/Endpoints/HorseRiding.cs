/*
 * Handles what surrounds a race. Most calls go to the API through Send_Request, but FindLobby
 * posts raw bytes to a hub host chosen by endpoint id. SaveResult and Cancel both name the race by
 * its reserve id, which the caller must keep.
 */
namespace Varnetta.Client;

/// <summary>Entering a race and settling it. The race itself is played over the hub.</summary>
public sealed class HorseRiding(Base api, ClientOptions options)
{
    /// <summary>
    /// Counts attempts in all, not extra ones: 3 means at most three posts with two waits between
    /// them.
    /// </summary>
    public const int RetryTimes = 3;

    public Task<API_Response<ApiHorseRideStartResponse>> Start(byte gameType) =>
        api.Send_Request<ApiHorseRideStartRequest, ApiHorseRideStartResponse>(Routes.RaceStart, new() { GameType = gameType });

    /// <summary>Asks the hub host for a place in a match. Only status 200 is a success.</summary>
    public async Task<API_Response<ApiFindLobbyResponse>> FindLobby(byte endpointId, byte[]? lobbyData)
    {
        // Joined as plain text, so the slash between host and route must come from one of them.
        var url = options.HubHost(endpointId).AbsoluteUri + Routes.FindLobby;
        // The raw call sends no token, and null lobby data becomes an empty body.
        var reply = await api.Send_Raw_Request_With_Retry(url, lobbyData, RetryTimes);
        // A 204 would pass the usual 200 to 299 test but fails here, with its body left undecoded.
        // After failed attempts the status is 999.
        return reply.Status == 200 ? api.Decode<ApiFindLobbyResponse>(reply, logFailure: false) : new(false, reply.Status);
    }

    public Task<API_Response<ApiHorseRideNewGameResponse>> NewGame(int requestId, byte gameType) =>
        api.Send_Request<ApiHorseRideNewGameRequest, ApiHorseRideNewGameResponse>(
            Routes.RaceNewGame, new() { RequestId = requestId, GameType = gameType });

    public Task<API_Response> SaveResult(long reserveId, byte[] lobbyData) =>
        api.Send_Request(Routes.RaceSaveResult, new ApiHorseRideSaveResultRequest { ReserveId = reserveId, LobbyData = lobbyData });

    public Task<API_Response> Cancel(long reserveId) =>
        api.Send_Request(Routes.RaceCancel, new ApiHorseRideCancelRequest { ReserveId = reserveId });

    public Task<API_Response<ApiHorseRideLeaderboardResponse>> GetLeaderboard() =>
        api.Send_Request<ApiHorseRideLeaderboardResponse>(Routes.RaceGetLeaderboard);

    public Task<API_Response> SetConfigs(int[] colors) =>
        api.Send_Request(Routes.RaceSetConfigs, new ApiHorseRideSetConfigRequest { Colors = colors });
}
