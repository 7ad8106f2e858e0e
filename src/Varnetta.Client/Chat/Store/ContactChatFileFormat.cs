using MessagePack;

namespace Varnetta.Client;

/// <summary>The root of one contact's chat file. Each list is in the order of arrival.</summary>
[MessagePackObject]
public sealed class ContactChatFileFormat
{
    [Key(0)] public List<UserChatFileItem> SentMessages { get; set => field = [.. value.Present()]; } = [];
    [Key(1)] public List<UserChatFileItem> ReceivedMessages { get; set => field = [.. value.Present()]; } = [];
}

[MessagePackObject]
public sealed class UserChatFileItem
{
    /// <summary>The server's id of a received line; 0 for a sent one.</summary>
    [Key(0)] public long MessageId { get; set; }

    [Key(1)] public DateTime MessageDateTimeInUtc { get; set; }
    [Key(2)] public string? Body { get; set; }
    [Key(3)] public ChatMessageType MessageType { get; set; }
}
