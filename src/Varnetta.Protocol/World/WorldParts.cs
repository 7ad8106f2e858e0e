/*
 * Holds small records of a life that ClientWorld carries in arrays: stocks, achievements, test
 * questions and money flows. They have no logic, and their keys fix the order on the wire.
 */
using MessagePack;

namespace Varnetta.Protocol;

/// <summary>A character's holding of one <see cref="SystemStock"/>.</summary>
[MessagePackObject]
public sealed class ClientStock
{
    [Key(0)] public int StockId { get; set; }
    [Key(1)] public long Qty { get; set; }
}

[MessagePackObject]
public sealed class ClientAchievement
{
    [Key(0)] public string? Icon { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public int Dates { get; set; }
}

[MessagePackObject]
public sealed class ClientTest
{
    [Key(0)] public string? Question { get; set; }
    [Key(1)] public string[]? Answers { get; set; }
    [Key(2)] public string? Icon { get; set; }
}

/// <summary>
/// With no parameterless constructor, MessagePack has to build this through the primary one,
/// matching parameters to keys by position. Keep reason first and value second.
/// </summary>
[MessagePackObject]
public sealed class MoneyFlow(string? reason, long value)
{
    [Key(0)] public string? Reason { get; set; } = reason;
    [Key(1)] public long Value { get; set; } = value;
}
