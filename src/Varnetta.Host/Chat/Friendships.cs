using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Chat;

internal static class Friendships
{
    public static List<Player> FriendsOf(PlayerCall call) => call.Db.Query<Player>(
        "SELECT Players.* FROM Friendships JOIN Players ON Id = FriendId WHERE PlayerId = @Id ORDER BY Friendships.rowid",
        new { call.Player.Id });

    public static bool Exists(PlayerCall call, Player other) => call.Db.Any(
        "SELECT 1 FROM Friendships WHERE PlayerId = @me AND FriendId = @other", new { me = call.Player.Id, other = other.Id });

    /// <summary>The caller accepts the other player, who is told so.</summary>
    public static void Begin(PlayerCall call, Player other)
    {
        call.Db.Execute(
            "INSERT INTO Friendships (PlayerId, FriendId) VALUES (@me, @other), (@other, @me)",
            new { me = call.Player.Id, other = other.Id });
        FriendRequests.CloseAll(call, other);
        Inbox.Post(call, call.Player.Id, other.Id, ChatMessageType.SuccessAdd, "درخواست دوستی‌ات پذیرفته شد. گفتگو را شروع کن!");
    }

    /// <summary>A device that removed a conversation has forgotten the friendship with it, and waits for an acceptance.</summary>
    public static void Remind(PlayerCall call, Player friend)
    {
        if (Inbox.HasRoom(call.As(friend), call.Player.Id))
        {
            const string body = "از قبل با هم دوست بودید. گفتگو را شروع کن!";
            Inbox.Post(call, friend.Id, call.Player.Id, ChatMessageType.SuccessAdd, body, isInstantAnswer: true);
        }
    }

    /// <summary>Succeeds when there is nothing to end, so that a device can always forget a former friend.</summary>
    public static void End(PlayerCall call, Player other)
    {
        var ended = call.Db.Execute(
            "DELETE FROM Friendships WHERE (PlayerId, FriendId) IN (VALUES (@me, @other), (@other, @me))",
            new { me = call.Player.Id, other = other.Id });
        if (ended > 0 && !other.IsResident)
        {
            Inbox.Post(call, call.Player.Id, other.Id, ChatMessageType.FriendRemoval, "این کاربر به دوستی با تو پایان داد.");
        }
    }
}
