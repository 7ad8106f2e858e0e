using Varnetta.Protocol;

namespace Varnetta.Host.Chat;

/// <summary>The messages that wait for a player, kept until the player's device says that it has stored them.</summary>
public static class Inbox
{
    /// <summary>The sender of what the game itself has to say.</summary>
    public const string SupportId = "0";

    private const int MaxPerFetch = 500;

    // A device keeps no more lines of one contact than this.
    private const int MaxWaitingPerSender = 1000;

    // Devices order lines by time, and date their own once the call has returned: an answer must be later than that.
    private static readonly TimeSpan AnswerPause = TimeSpan.FromSeconds(2);

    /// <summary>Returns the message's id. Instant answers, which a resident's messages all are, arrive after a pause.</summary>
    public static long Post(Call call, string senderId, string receiverId, ChatMessageType type, string body, bool isInstantAnswer = false)
    {
        var sentAt = isInstantAnswer || call.Players.Find(senderId) is { IsResident: true } ? call.Now + AnswerPause : call.Now;
        return call.Db.First<long>(
            """
            INSERT INTO InboxMessages (ReceiverId, SenderId, Type, Body, SentAt) VALUES (@receiverId, @senderId, @type, @body, @sentAt)
            RETURNING Id
            """,
            new { receiverId, senderId, type, body, sentAt });
    }

    /// <summary>Stops at the first message that is not due yet, which the acknowledgment of a later one would take along.</summary>
    internal static ChatMessage[] Read(PlayerCall call) =>
    [
        .. call.Db.Query<(long Id, string SenderId, ChatMessageType Type, string Body, DateTime SentAt)>(
                "SELECT Id, SenderId, Type, Body, SentAt FROM InboxMessages WHERE ReceiverId = @Id ORDER BY Id LIMIT @MaxPerFetch",
                new { call.Player.Id, MaxPerFetch })
            .TakeWhile(row => row.SentAt <= call.Now)
            .Select(row => new ChatMessage
            {
                Id = row.Id,
                FromUserId = row.SenderId,
                MessageAge = call.Now - row.SentAt,
                Body = row.Body,
                MessageType = row.Type,
            }),
    ];

    internal static void Acknowledge(PlayerCall call, long lastMessageId) =>
        call.Db.Execute("DELETE FROM InboxMessages WHERE ReceiverId = @Id AND Id <= @lastMessageId", new { call.Player.Id, lastMessageId });

    internal static void DropFrom(PlayerCall call, string senderId) =>
        call.Db.Execute("DELETE FROM InboxMessages WHERE ReceiverId = @Id AND SenderId = @senderId", new { call.Player.Id, senderId });

    internal static bool HasRoom(PlayerCall call, string receiverId) => MaxWaitingPerSender > call.Db.First<int>(
        "SELECT count(*) FROM InboxMessages WHERE ReceiverId = @receiverId AND SenderId = @Id", new { receiverId, call.Player.Id });
}
