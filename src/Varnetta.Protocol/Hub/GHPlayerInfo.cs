using MessagePack;

namespace Varnetta.Protocol;

/// <summary>One racer.</summary>
[MessagePackObject]
public sealed class GHPlayerInfo
{
    [Key(0)] public byte Index { get; set; }
    [Key(1)] public string? Id { get; set; }
    [Key(2)] public string? Username { get; set; }
    [Key(3)] public string? Avatar { get; set; }
    [Key(4)] public int AvatarBackgroundColor { get; set; }

    /// <summary>Hair, body and saddle.</summary>
    [Key(5)] public int[]? HorseColors { get; set; }

    [Key(6)] public bool IsYou { get; set; }

    /// <summary>Played by the host, not by a person. Shown as a mark beside the name.</summary>
    [Key(7)] public bool IsResident { get; set; }
}
