/*
 * Records that start, check and answer a conversation. An answer repeats the ConversationCode,
 * PersonIndex and Step found in ConversationMessage, and the reply may hold the next such message.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiStartConversationPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int PersonIndex { get; set; }
}

[MessagePackObject]
public sealed class ApiCheckConversationPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int SecondsSinceStart { get; set; }
}

[MessagePackObject]
public sealed class ApiAnswerConversationPayload
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int ConversationCode { get; set; }
    [Key(2)] public int PersonIndex { get; set; }
    [Key(3)] public int Step { get; set; }
    [Key(4)] public int ActionIndex { get; set; }
    /// <summary>
    /// ConversationMessage keeps extras in lists that may be missing or shorter than its actions,
    /// so check their length before indexing with ActionIndex.
    /// </summary>
    [Key(5)] public long ActionExtra { get; set; }
    [Key(6)] public long ActionExtra2 { get; set; }
}

[MessagePackObject]
public sealed class ApiAnswerConversationResponse
{
    /// <summary>Null ends the conversation.</summary>
    [Key(0)] public ConversationMessage? NewMessage { get; set; }

    [Key(1)] public ClientWorld? NewWorld { get; set; }
    [Key(2)] public InventoryItem[]? Inventory { get; set; }
}
