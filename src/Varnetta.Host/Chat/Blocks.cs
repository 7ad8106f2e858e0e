using Varnetta.Host.Accounts;

namespace Varnetta.Host.Chat;

/// <summary>Nothing from a blocked player reaches the one who blocked them: no line, no request and no gift.</summary>
internal static class Blocks
{
    public static void Add(PlayerCall call, Player other)
    {
        call.Db.Execute("INSERT OR IGNORE INTO ChatBlocks VALUES (@me, @other)", new { me = call.Player.Id, other = other.Id });
        Friendships.End(call, other);
        FriendRequests.CloseAll(call, other);
        Inbox.DropFrom(call, other.Id);
    }

    /// <summary>Whether the caller had blocked the other player.</summary>
    public static bool Lift(PlayerCall call, Player other) => call.Db.Execute(
        "DELETE FROM ChatBlocks WHERE PlayerId = @me AND BlockedId = @other", new { me = call.Player.Id, other = other.Id }) > 0;

    public static bool IsBlockedBy(PlayerCall call, Player other) =>
        call.Db.Any("SELECT 1 FROM ChatBlocks WHERE PlayerId = @other AND BlockedId = @me", new { me = call.Player.Id, other = other.Id });
}
