using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class UserInfo
{
    [Key(0)] public string? Id { get; set; }
    [Key(1)] public string? Username { get; set; }
    [Key(2)] public string? Avatar { get; set; }

    /// <summary>Like every colour on the wire: red, green, blue and alpha from the lowest byte up.</summary>
    [Key(3)] public int AvatarBackgroundColor { get; set; }

    /// <summary>Played by the host, not by a person. Shown as a mark beside the name.</summary>
    [Key(4)] public bool IsResident { get; set; }
}

/// <summary>One of a player's lives, as the profile lists it.</summary>
[MessagePackObject]
public sealed class UserCharacter
{
    [Key(0)] public string? Avatar { get; set; }
    [Key(1)] public string? Name { get; set; }
    [Key(2)] public byte DeathAge { get; set; }
    [Key(3)] public string? Province { get; set; }
    [Key(4)] public bool Custom { get; set; }
    [Key(5)] public string? Characteristic { get; set; }
}

[MessagePackObject]
public sealed class ApiGetUserCharacterRequest
{
    [Key(0)] public string? Id { get; set; }
}

[MessagePackObject]
public sealed class ApiGetUserCharacterResponse
{
    [Key(0)] public string? UserTitle { get; set; }
    [Key(1)] public UserCharacter[]? Characters { get; set; }
}

[MessagePackObject]
public sealed class ApiGetUsersInfoPayload
{
    [Key(0)] public string[]? UsersId { get; set; }
}

[MessagePackObject]
public sealed class ApiGetUsersInfoResponse
{
    /// <summary>One element for each player that was found.</summary>
    [Key(0)] public UserInfo[]? UsersInfo { get; set; }
}

[MessagePackObject]
public sealed class ApiOnlineGetUsersResponse
{
    [Key(0)] public int TotalUsers { get; set; }
    [Key(1)] public UserInfo[]? Users { get; set; }
}

[MessagePackObject]
public sealed class ApiReportUserPayload
{
    [Key(0)] public string? ReportedUserId { get; set; }
}
