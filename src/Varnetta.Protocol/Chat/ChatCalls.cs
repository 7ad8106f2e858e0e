/*
 * Records for the chat and friendship calls. They travel as MessagePack arrays in which the Key
 * number is the slot, so renumbering a field changes what the other side reads. They hold data and
 * check nothing, so a nil or out-of-range value decodes without complaint.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiChatGetMessageResponse
{
    [Key(0)] public ChatMessage[]? Messages { get; set; }
}

[MessagePackObject]
public sealed class ApiChatSetAsReceivedPayload
{
    [Key(0)] public long LastMessageId { get; set; }
}

[MessagePackObject]
public sealed class ApiChatWriteMessagePayload
{
    /// <summary>The bounds of <see cref="Body"/>, in UTF-16 units.</summary>
    public const int MinLength = 3, MaxLength = 49;

    [Key(0)] public string? UserId { get; set; }
    /// <summary>
    /// The setter does not apply the bounds above. Compare them with string.Length, which counts
    /// the same units: an emoji outside the basic plane takes 2.
    /// </summary>
    [Key(1)] public string? Body { get; set; }
}

[MessagePackObject]
public sealed class ApiChatSendFriendRequestPayload
{
    [Key(0)] public string? FriendUserId { get; set; }
}

[MessagePackObject]
public sealed class ApiChatAnswerFriendRequestPayload
{
    [Key(0)] public long MessageId { get; set; }
    [Key(1)] public bool Accept { get; set; }
}

[MessagePackObject]
public sealed class ApiRemoveFriendshipPayload
{
    [Key(0)] public string? UserId { get; set; }
}

[MessagePackObject]
public sealed class ApiChatChatBlockPayload
{
    [Key(0)] public string? UserId { get; set; }
}

[MessagePackObject]
public sealed class ApiChatReportMessagesPayload
{
    [Key(0)] public string? UserId { get; set; }
}
