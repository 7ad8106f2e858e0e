using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The versions, notices and catalogues that the game asks for at start-up, before it signs in.</summary>
[MessagePackObject]
public sealed class ApiGetAppInfoResponse
{
    [Key(0)] public int AvailableVersion { get; set; }
    [Key(1)] public int MinimumWorkingVersion { get; set; }
    [Key(2)] public string[]? Hints { get; set; }
    [Key(3)] public string? InfoMessage { get; set; }
    [Key(4)] public string? InfoUrl { get; set; }
    [Key(5)] public string? MaintenanceMessage { get; set; }
    [Key(6)] public ClientProfileAvatar[]? ProfileAvatars { get; set; }
    [Key(7)] public API_Country[]? GeoData { get; set; }

    /// <summary>Indexed by the race type.</summary>
    [Key(8)] public HorseRidingTypes[]? HorseRidingGameTypes { get; set; }

    /// <summary>The first of the race chat's four pages. Each page owns 50 phrase ids.</summary>
    [Key(9)] public string[]? ChatItems0 { get; set; }

    [Key(10)] public string[]? ChatItems1 { get; set; }
    [Key(11)] public string[]? ChatItems2 { get; set; }
    [Key(12)] public string[]? ChatItems3 { get; set; }
    [Key(13)] public LeaderboardGroupRow[]? Top10CriminalCharacters { get; set; }
    [Key(14)] public LeaderboardGroupRow[]? Top10SocialCharacters { get; set; }
    [Key(15)] public LeaderboardGroupRow[]? Top10EducationalCharacters { get; set; }
    [Key(16)] public LeaderboardGroupRow[]? Top10WealthyCharacters { get; set; }
    [Key(17)] public TravelItem[]? TravelItems { get; set; }
    [Key(18)] public ClientCard[]? Cards { get; set; }
    [Key(19)] public ClientCardBazaar[]? CardsBazaar { get; set; }
    [Key(20)] public DateTime CurrentDateTimeUtc { get; set; }
    [Key(21)] public ClientCompanyProduct[]? CompanyProducts { get; set; }

    /// <summary>How often, in percent, the second advertising network is asked first.</summary>
    [Key(22)] public byte TapsellAdProbability { get; set; }

    [Key(23)] public int GoldBarToAiCredit { get; set; }
    [Key(24)] public byte MinAgeForSocialApps { get; set; }
    [Key(25)] public SocialAppsItems? SocialAppsItems { get; set; }
    [Key(26)] public byte PostImageActionPoints { get; set; }
}
