using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>Who is online: whoever made a request lately, and the residents, who never sleep.</summary>
internal static class Presence
{
    private const int MaxListed = 100;

    // An idle main menu reloads the player's record every two minutes.
    private static readonly TimeSpan OnlineFor = TimeSpan.FromMinutes(5);

    // Writing the time at every request would make each of them a write.
    private static readonly TimeSpan Precision = TimeSpan.FromMinutes(1);

    public static void Touch(Call call, Player player)
    {
        if (call.Now - player.LastSeen >= Precision)
        {
            call.Db.Execute("UPDATE Players SET LastSeen = @Now WHERE Id = @Id", new { player.Id, call.Now });
        }
    }

    /// <summary>People come before residents. The caller is counted but not listed.</summary>
    public static ApiOnlineGetUsersResponse ListOnline(PlayerCall call)
    {
        const string online = "FROM Players WHERE (IsResident = 1 OR (IsResident = 0 AND LastSeen > @since))";
        var args = new { call.Player.Id, since = call.Now - OnlineFor, MaxListed };
        var others = call.Db.Query<Player>(
            $"SELECT * {online} AND Id <> @Id ORDER BY IsResident, LastSeen DESC, rowid LIMIT @MaxListed", args);
        return new() { TotalUsers = call.Db.First<int>($"SELECT count(*) {online}", args), Users = [.. others.Select(p => p.ToInfo())] };
    }
}
