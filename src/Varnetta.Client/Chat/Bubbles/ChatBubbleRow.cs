namespace Varnetta.Client;

/// <summary>One line of a conversation as it is shown.</summary>
public sealed record ChatBubbleRow(long Id, bool SelfMessage, string Body, ChatMessageType MessageType, DateTime SendDateTimeUtc)
{
    private const string Prompt = "جهت شروع گفتگو ابتدا باید درخواست دوستی بفرستید.";

    /// <summary>Both sides merged by time, each in its stored order, and the prompt to send a friend request where one is due.</summary>
    public static List<ChatBubbleRow> From(ContactChatFileFormat file, bool showSendAddRequest, DateTime utcNow)
    {
        var (sent, received) = (new Queue<UserChatFileItem>(file.SentMessages), new Queue<UserChatFileItem>(file.ReceivedMessages));
        var rows = new List<ChatBubbleRow>(sent.Count + received.Count + 1);
        while (sent.Count + received.Count > 0)
        {
            var isOwn = received.Count == 0 || (sent.Count > 0 && sent.Peek().MessageDateTimeInUtc < received.Peek().MessageDateTimeInUtc);
            var line = (isOwn ? sent : received).Dequeue();
            rows.Add(new(line.MessageId, isOwn, line.Body ?? "", line.MessageType, line.MessageDateTimeInUtc));
        }

        if (showSendAddRequest && IsPromptDue(rows))
        {
            rows.Add(new(long.MaxValue, false, Prompt, ChatMessageType.ClientFriendRequest, utcNow));
        }

        return rows;
    }

    // The last word on a request or a friendship decides: after a refusal or an ending, the player may ask again.
    private static bool IsPromptDue(List<ChatBubbleRow> rows) =>
        !rows.Exists(row => row.MessageType == ChatMessageType.AddRequest)
        && rows.FindLast(row => row.MessageType is ChatMessageType.SuccessAdd or ChatMessageType.RejectAdd
            or ChatMessageType.FriendRemoval or ChatMessageType.ClientFriendRequestSent)
            is null or { MessageType: ChatMessageType.RejectAdd or ChatMessageType.FriendRemoval };
}
