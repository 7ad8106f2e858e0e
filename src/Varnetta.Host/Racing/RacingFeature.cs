/*
 * Plugs the horse race into the host: its tables, its start-up work, its routes, and its share of
 * the app info and user data. The API routes lead to static classes that work on the database,
 * while lobby lookup and the game socket go to the one RaceHub that this feature creates and
 * disposes of. The two sides meet in the RaceEntries table, where a fee paid through the API backs
 * a seat on the hub.
 */
using Microsoft.AspNetCore.Http;
using Varnetta.Host.Serving;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The horse race: entries and prizes on the API, and the hub on which the matches are played.</summary>
public sealed class RacingFeature(HostServices host) : Feature, IAsyncDisposable
{
    public RaceHub Hub { get; } = new(host);

    public override string Name => "racing";

    /// <summary>
    /// Column order matters: RaceEntries and RaceChatItems are filled by inserts that name no
    /// columns. The unique pair of player and request backs the lookup by which Reserve answers a
    /// repeated request with the earlier entry.
    /// </summary>
    public override IReadOnlyList<string> Schema =>
    [
        """
        CREATE TABLE RaceKey (Key BLOB NOT NULL);
        CREATE TABLE RaceEntries (
            Id INTEGER PRIMARY KEY AUTOINCREMENT,
            PlayerId TEXT NOT NULL REFERENCES Players (Id),
            RequestId INTEGER NOT NULL,
            GameType INTEGER NOT NULL,
            Fee INTEGER NOT NULL,
            State INTEGER NOT NULL,
            UNIQUE (PlayerId, RequestId));
        CREATE TABLE Riders (
            PlayerId TEXT PRIMARY KEY REFERENCES Players (Id),
            Points INTEGER NOT NULL DEFAULT 0,
            NextRefillAt TEXT,
            Hair INTEGER,
            Body INTEGER,
            Saddle INTEGER);
        CREATE INDEX RidersByPoints ON Riders (Points DESC);
        CREATE TABLE RaceChatItems (
            PlayerId TEXT NOT NULL REFERENCES Players (Id),
            Item INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, Item));
        """,
    ];

    public override void Start(Call call)
    {
        Seal.EnsureKey(call.Db);
        // Seeding must come before settling, since settling can add a row to Riders and seeding is
        // skipped once any row is there.
        RaceStandings.SeedResidents(call);
        RaceEntries.SettleUnfinished(call);
    }

    public override void Map(RouteTable routes)
    {
        routes.Map<ApiHorseRideStartRequest, ApiHorseRideStartResponse>(Routes.RaceStart, RaceEntries.Invite);
        routes.Map<ApiHorseRideNewGameRequest, ApiHorseRideNewGameResponse>(Routes.RaceNewGame, RaceEntries.Reserve);
        routes.Map<ApiHorseRideSaveResultRequest>(Routes.RaceSaveResult, RaceEntries.SaveResult);
        routes.Map<ApiHorseRideCancelRequest>(Routes.RaceCancel, RaceEntries.Cancel);
        routes.Map<ApiHorseRideSetConfigRequest>(Routes.RaceSetConfigs, HorseCoats.Choose);
        routes.Map(Routes.RaceGetLeaderboard, RaceStandings.List);
        routes.Map(Routes.RefillOnlineTickets, TicketRefill.Claim);
        // The body is the sealed invitation itself, and the player is read from it. The lookup
        // goes through a transaction because lobbies may be touched only inside one.
        routes.MapRaw(HttpMethods.Post, Routes.FindLobby, async http =>
        {
            var invitation = await http.ReadBodyAsync();
            await http.ReplyBytesAsync(Codec.EncodePlain(await host.TransactAsync(call => Hub.FindLobby(call, invitation))));
        });
        // The slash is there because lobby id, seat index and secret follow it in the path, where
        // ServeAsync reads them.
        routes.MapRaw(HttpMethods.Get, Routes.GameHub + "/", Hub.ServeAsync);
    }

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info)
    {
        // A game type is a position in this list, which is how RaceKinds.Get looks it up, so
        // reordering the kinds would change the meaning of stored entries.
        info.HorseRidingGameTypes = [.. RaceKinds.All];
        info.ChatItems0 = RaceChat.Pages[0];
        info.ChatItems1 = RaceChat.Pages[1];
        info.ChatItems2 = RaceChat.Pages[2];
        info.ChatItems3 = RaceChat.Pages[3];
    }

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data) =>
        data.NextOnlineTicketRefill = TicketRefill.TimeLeft(call);

    /// <summary>
    /// Inside the game the hub plays its open lobbies out in a transaction, so the host must still
    /// be able to run one at this point.
    /// </summary>
    public ValueTask DisposeAsync() => Hub.DisposeAsync();
}
