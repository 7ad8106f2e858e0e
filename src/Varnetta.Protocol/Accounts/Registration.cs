/*
 * Carries sign-up and token renewal between client and host. The client first receives a
 * challenge, then registers with its id, an answer and details of the device, and gets two tokens
 * back. The permanent one is later sent alone to obtain a new temporary one. Key numbers are
 * positions in the MessagePack array, so they must stay as they are.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiRequestRegisterChallengeResponse
{
    [Key(0)] public string? ChallengeId { get; set; }
    [Key(1)] public string? ChallengeQ { get; set; }
}

[MessagePackObject]
public sealed class ApiRegisterPayload
{
    /// <summary>
    /// Repeats the id from the challenge response, which ties the answer to its question.
    /// </summary>
    [Key(0)] public string? ChallengeId { get; set; }
    [Key(1)] public string? ChallengeA { get; set; }
    [Key(2)] public DeviceInfo? Device { get; set; }
    [Key(3)] public AppStore Store { get; set; }
    [Key(4)] public string? UTMSource { get; set; }
    [Key(5)] public string? UTMMedium { get; set; }
    [Key(6)] public string? UTMCampaign { get; set; }
    [Key(7)] public string? UTMTerm { get; set; }
    [Key(8)] public string? UTMContent { get; set; }
}

[MessagePackObject]
public sealed class DeviceInfo
{
    [Key(0)] public string? Name { get; set; }
    [Key(1)] public string? Model { get; set; }
    [Key(2)] public string? Os { get; set; }
    [Key(3)] public int CpuCores { get; set; }

    /// <summary>In megabytes.</summary>
    [Key(4)] public int MemorySize { get; set; }

    [Key(5)] public int ScreenWidth { get; set; }
    [Key(6)] public int ScreenHeight { get; set; }
}

/// <summary>The store that a build is made for.</summary>
public enum AppStore : short
{
    /// <summary>
    /// Numbering starts at 1, so a Store left unset is 0 and matches no named store.
    /// </summary>
    Myket = 1,
}

[MessagePackObject]
public sealed class ApiRegisterResponse
{
    [Key(0)] public string? PermanentToken { get; set; }
    [Key(1)] public string? TemporaryToken { get; set; }
    [Key(2)] public DateTime TokenExpireTime { get; set; }
}

[MessagePackObject]
public sealed class ApiRenewPayload
{
    [Key(0)] public string? PermanentToken { get; set; }
}

[MessagePackObject]
public sealed class ApiRenewResponse
{
    [Key(0)] public string? TemporaryToken { get; set; }
    /// <summary>
    /// Belongs to the temporary token; this response brings no new permanent one.
    /// </summary>
    [Key(1)] public DateTime TokenExpireTime { get; set; }
}
