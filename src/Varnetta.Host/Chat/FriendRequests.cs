using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Chat;

/// <summary>A request costs a life elixir, and can be answered long after its message has left the inbox.</summary>
internal static class FriendRequests
{
    // Asking again so soon is impatience, and not worth a second elixir.
    private static readonly TimeSpan RepeatWindow = TimeSpan.FromSeconds(50);

    public static void Send(PlayerCall call, ApiChatSendFriendRequestPayload request)
    {
        var other = call.Other(request.FriendUserId);

        // Asking is the one way to take a block back, so the other side's block must not stand in its way: when both
        // have blocked, each asks in turn. Nothing reaches a player who has blocked the caller, and nothing is charged.
        var hadBlocked = Blocks.Lift(call, other);
        if (Blocks.IsBlockedBy(call, other))
        {
            Refusal.Unless(hadBlocked);
            return;
        }

        if (Friendships.Exists(call, other))
        {
            Friendships.Remind(call, other);
            return;
        }

        if (IsOpen(call, call.Player, other, since: call.Now - RepeatWindow))
        {
            return;
        }

        call.Inventory.Spend(InventoryItemType.LifeElixir);
        if (other.IsResident)
        {
            Friendships.Begin(call.As(other), call.Player);
            Messages.PostAsResident(call, other, ResidentTalk.Greeting(call.Chance));
        }
        else
        {
            Post(call, other);
        }
    }

    public static void Answer(PlayerCall call, ApiChatAnswerFriendRequestPayload request)
    {
        var (senderId, isOpen) = call.Db.First<(string? SenderId, bool IsOpen)>(
            "SELECT SenderId, IsOpen FROM FriendRequests WHERE MessageId = @MessageId AND ReceiverId = @Id",
            new { request.MessageId, call.Player.Id });
        var sender = call.Players.Get(senderId);
        if (!isOpen)
        {
            // A settled request can always be dismissed, but accepting it makes no friendship that is not there.
            Refusal.Unless(!request.Accept || Friendships.Exists(call, sender));
        }
        else if (request.Accept)
        {
            Friendships.Begin(call, sender);
        }
        else
        {
            CloseAll(call, sender);
            Inbox.Post(call, call.Player.Id, sender.Id, ChatMessageType.RejectAdd, "درخواست دوستی‌ات پذیرفته نشد.");
        }
    }

    /// <summary>Settles the requests between two players, in both directions.</summary>
    public static void CloseAll(PlayerCall call, Player other) => call.Db.Execute(
        "UPDATE FriendRequests SET IsOpen = 0 WHERE (SenderId, ReceiverId) IN (VALUES (@me, @other), (@other, @me))",
        new { me = call.Player.Id, other = other.Id });

    private static void Post(PlayerCall call, Player receiver)
    {
        var id = Inbox.Post(call, call.Player.Id, receiver.Id, ChatMessageType.AddRequest, "این کاربر می‌خواهد با تو دوست شود.");
        call.Db.Execute(
            "INSERT INTO FriendRequests VALUES (@id, @sender, @receiver, @Now, 1)",
            new { id, sender = call.Player.Id, receiver = receiver.Id, call.Now });
    }

    private static bool IsOpen(Call call, Player sender, Player receiver, DateTime since) => call.Db.Any(
        "SELECT 1 FROM FriendRequests WHERE SenderId = @sender AND ReceiverId = @receiver AND IsOpen AND SentAt > @since",
        new { sender = sender.Id, receiver = receiver.Id, since });
}
