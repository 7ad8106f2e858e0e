/*
 * Describes a player's tasks and their progress, as ApiUserDataResponse lists them in UserTasks.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ClientUserTaskItem
{
    [Key(0)] public long Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public TaskType Type { get; set; }
    [Key(3)] public TaskRank Rank { get; set; }
    [Key(4)] public long Total { get; set; }
    [Key(5)] public long Current { get; set; }
    /// <summary>
    /// Sent apart from Total and Current; nothing here derives it from the two counts.
    /// </summary>
    [Key(6)] public bool Done { get; set; }
    /// <summary>
    /// A byte, so at most 255 seconds.
    /// </summary>
    [Key(7)] public byte DoubleTimeoutSeconds { get; set; }
}

public enum TaskType : byte
{
    Social = 0,
    Education = 1,
    Work = 2,
    Technical = 3,
    Art = 4,
    Sport = 5,
    Hack = 6,
    Crime = 7,
    Purchase = 8,
    UserAccount = 9,
}

/// <summary>
/// Numbered like CardRank, but a separate type stored in a byte.
/// </summary>
public enum TaskRank : byte
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
}
