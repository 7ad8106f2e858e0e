/*
 * Answers a player's requests about others: their public details, their finished lives, and
 * reports against them. ListLives and Report look the other player up with Players.Get, which
 * refuses an unknown id, while Describe just leaves such ids out.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>What any player may learn of another, and reports for the operator to read.</summary>
internal static class OtherPlayers
{
    // Clients ask for 15 at a time.
    private const int MaxIdsPerCall = 100;

    public static ApiGetUsersInfoResponse Describe(PlayerCall call, ApiGetUsersInfoPayload request)
    {
        // A null array fails this pattern too, while an empty one passes and gets an empty list.
        if (request.UsersId is not { Length: <= MaxIdsPerCall } ids)
        {
            throw Refusal.Malformed("no ids, or too many");
        }

        // FindAll promises no order, so the players are sorted back into the order of the request.
        // An id sent twice yields one entry, at its first place.
        return new() { UsersInfo = [.. call.Players.FindAll(ids).OrderBy(found => Array.IndexOf(ids, found.Id)).Select(p => p.ToInfo())] };
    }

    public static ApiGetUserCharacterResponse ListLives(PlayerCall call, ApiGetUserCharacterRequest request)
    {
        var player = call.Players.Get(request.Id);
        return new() { UserTitle = player.Title, Characters = FinishedLives.ToWire(call.Db, player.Id) };
    }

    public static void Report(PlayerCall call, ApiReportUserPayload request)
    {
        var reported = call.Players.Get(request.ReportedUserId);
        Refusal.Unless(reported.Id != call.Player.Id);
        call.Db.Execute(
            "INSERT OR IGNORE INTO PlayerReports VALUES (@reporter, @reported, @Now)",
            new { reporter = call.Player.Id, reported = reported.Id, call.Now });
    }
}
