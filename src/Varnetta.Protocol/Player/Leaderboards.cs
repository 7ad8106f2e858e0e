using MessagePack;

namespace Varnetta.Protocol;

/// <summary>A row of the score board or of the race board.</summary>
[MessagePackObject]
public sealed class LeaderboardRow
{
    [Key(0)] public string? UserId { get; set; }
    [Key(1)] public byte Rank { get; set; }
    [Key(2)] public string? UserName { get; set; }
    [Key(3)] public string? Avatar { get; set; }
    [Key(4)] public int AvatarColor { get; set; }
    [Key(5)] public int Score { get; set; }

    /// <summary>Played by the host, not by a person. Shown as a mark beside the name.</summary>
    [Key(6)] public bool IsResident { get; set; }
}

/// <summary>A row of one of the four top lists, with the player's two most frequent groups.</summary>
[MessagePackObject]
public sealed class LeaderboardGroupRow
{
    [Key(0)] public string? UserId { get; set; }
    [Key(1)] public string? UserName { get; set; }
    [Key(2)] public string? Avatar { get; set; }
    [Key(3)] public int AvatarColor { get; set; }
    [Key(4)] public string? MaxGroupName { get; set; }
    [Key(5)] public string? SecondMaxGroupName { get; set; }
    [Key(6)] public int MaxGroupFrequency { get; set; }
    [Key(7)] public int SecondMaxGroupFrequency { get; set; }
    [Key(8)] public int Rank { get; set; }

    /// <summary>Played by the host, not by a person. Shown as a mark beside the name.</summary>
    [Key(9)] public bool IsResident { get; set; }
}
