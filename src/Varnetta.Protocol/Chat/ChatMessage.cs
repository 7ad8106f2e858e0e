using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ChatMessage
{
    [Key(0)] public long Id { get; set; }
    [Key(1)] public string? FromUserId { get; set; }

    /// <summary>How long ago the host received the message.</summary>
    [Key(2)] public TimeSpan MessageAge { get; set; }

    [Key(3)] public string? Body { get; set; }
    [Key(4)] public ChatMessageType MessageType { get; set; }
}

public enum ChatMessageType : byte
{
    SimpleMessage = 0,
    AddRequest = 1,
    SuccessAdd = 2,
    RejectAdd = 3,
    TransferItems = 4,
    MarketingMessage = 5,
    FriendRemoval = 6,
    OtherSystemMessages = 99,
    AcceptedFriendRequest = 201,
    RejectedFriendRequest = 202,

    /// <summary>The prompt to send a friend request. Only on the device, never on the wire.</summary>
    ClientFriendRequest = 241,

    /// <summary>The note that a friend request went out. Only on the device, never on the wire.</summary>
    ClientFriendRequestSent = 242,
}
