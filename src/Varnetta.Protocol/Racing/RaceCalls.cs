using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiHorseRideStartRequest
{
    [Key(0)] public byte GameType { get; set; }
}

[MessagePackObject]
public sealed class ApiHorseRideStartResponse
{
    /// <summary>The number of the hub host that serves the race.</summary>
    [Key(0)] public byte LobbyEndpointId { get; set; }

    /// <summary>Opaque to the client, which posts it unchanged to that host's lobby lookup.</summary>
    [Key(1)] public byte[]? LobbyData { get; set; }

    [Key(2)] public int[]? ItemsCost { get; set; }
}

/// <summary>A seat in a match. Unlike the other replies it is never compressed.</summary>
[MessagePackObject]
public sealed class ApiFindLobbyResponse
{
    [Key(0)] public long LobbyId { get; set; }
    [Key(1)] public byte PlayerIndex { get; set; }
    [Key(2)] public int Secret { get; set; }
}

[MessagePackObject]
public sealed class ApiHorseRideNewGameRequest
{
    [Key(0)] public int RequestId { get; set; }
    [Key(1)] public byte GameType { get; set; }
}

[MessagePackObject]
public sealed class ApiHorseRideNewGameResponse
{
    [Key(0)] public long ReserveId { get; set; }
}

[MessagePackObject]
public sealed class ApiHorseRideSaveResultRequest
{
    [Key(0)] public long ReserveId { get; set; }

    /// <summary>The result as the hub sent it.</summary>
    [Key(1)] public byte[]? LobbyData { get; set; }
}

/// <summary>Answered with success for an entry whose race never began, and refused (300) for one whose race is under way.</summary>
[MessagePackObject]
public sealed class ApiHorseRideCancelRequest
{
    /// <summary>The status that answers it for an entry whose race began, but which the host could not finish and refunded.</summary>
    public const int BrokenOff = 309;

    [Key(0)] public long ReserveId { get; set; }
}

[MessagePackObject]
public sealed class ApiHorseRideLeaderboardResponse
{
    [Key(0)] public string? UserId { get; set; }
    [Key(1)] public int PlayerScore { get; set; }
    [Key(2)] public LeaderboardRow[]? Leaderboard { get; set; }
}

[MessagePackObject]
public sealed class ApiHorseRideSetConfigRequest
{
    [Key(0)] public int[]? Colors { get; set; }
}
