/*
 * Records for chatting with a person of the game world and for topping up the credit, by gold bars
 * or by an ad's validation code. They carry values without checking them.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiAIChatAddCreditRequest
{
    /// <summary>
    /// An int here, while the balances in the reply are longs.
    /// </summary>
    [Key(0)] public int GoldBars { get; set; }
}

[MessagePackObject]
public sealed class ApiAIChatAddCreditResponse
{
    [Key(0)] public long NewCredit { get; set; }
    [Key(1)] public long NewGoldBars { get; set; }
}

[MessagePackObject]
public sealed class ApiAdsToCreditRequest
{
    [Key(0)] public string? ValidationCode { get; set; }
}

[MessagePackObject]
public sealed class ApiAdsToCreditResponse
{
    [Key(0)] public long NewCredit { get; set; }
}

[MessagePackObject]
public sealed class ApiAiChatDoChatRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int PersonIndex { get; set; }
    [Key(2)] public string? Message { get; set; }
}

[MessagePackObject]
public sealed class ApiAiChatDoChatResponse
{
    [Key(0)] public string? Message { get; set; }
    /// <summary>
    /// Null when the reply brings no world, so test it before use.
    /// </summary>
    [Key(1)] public ClientWorld? NewWorld { get; set; }
}
