/*
 * Holds the messages for choosing an avatar, a username and a referral code. MessagePack writes
 * each object as an array with the Key numbers as positions, so a property can be renamed freely,
 * but changing its number breaks clients already built.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ClientProfileAvatar
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Avatar { get; set; }

    /// <summary>The price in look packs, 0 for a free avatar.</summary>
    [Key(2)] public int AmberCost { get; set; }
}

[MessagePackObject]
public sealed class ApiSetAvatarPayload
{
    [Key(0)] public int Color { get; set; }
    [Key(1)] public int AvatarId { get; set; }
}

[MessagePackObject]
public sealed class ApiSetUsernamePayload
{
    [Key(0)] public string? Username { get; set; }
}

[MessagePackObject]
public sealed class ApiSetUsernameResponse
{
    /// <summary>
    /// Kept apart from IsValid, so that a name already taken can be told from one that is not
    /// acceptable.
    /// </summary>
    [Key(0)] public bool IsDuplicate { get; set; }
    [Key(1)] public bool IsValid { get; set; }
}

[MessagePackObject]
public sealed class ApiSetRefCodePayload
{
    [Key(0)] public uint RefCode { get; set; }
}

[MessagePackObject]
public sealed class ApiSetRefCodeResponse
{
    [Key(0)] public bool Success { get; set; }
}
