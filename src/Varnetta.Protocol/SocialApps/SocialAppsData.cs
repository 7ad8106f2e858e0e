/*
 * Describes how the phone stands in one life: its action points, the video app, the image app and
 * what has been bought. The responses of the social calls carry it whole. The keys fix the order
 * on the wire, and the nested objects and lists may be null, so check them before use.
 */
using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The state of the phone's apps in one life. The action points are its battery.</summary>
[MessagePackObject]
public sealed class SocialAppsData
{
    [Key(0)] public int ActionPoints { get; set; }
    [Key(1)] public int MaxActionPoints { get; set; }
    [Key(2)] public VideoAppData? VideoApp { get; set; }
    [Key(3)] public ImageAppData? ImageApp { get; set; }
    /// <summary>
    /// Purchases are kept in one list for each SocialAppItemType, so an id has meaning only
    /// together with its list.
    /// </summary>
    [Key(4)] public List<int>? PurchasedEquipments { get; set; }
    [Key(5)] public List<int>? PurchasedStudios { get; set; }
    [Key(6)] public List<int>? PurchasedPeople { get; set; }
    [Key(7)] public long Fame { get; set; }
}

[MessagePackObject]
public sealed class VideoAppData
{
    /// <summary>
    /// Starts as an empty string but may also be null, so test for both.
    /// </summary>
    [Key(0)] public string? ChannelName { get; set; } = "";
    [Key(1)] public byte SocialAppCategoryId { get; set; }
    [Key(2)] public long Followers { get; set; }
    [Key(3)] public long Videos { get; set; }
    [Key(4)] public long Likes { get; set; }
    [Key(5)] public long Comments { get; set; }
    [Key(6)] public int Posts { get; set; }
    [Key(7)] public int CurrentYearPosts { get; set; }
}

[MessagePackObject]
public sealed class ImageAppData
{
    /// <summary>Null or empty until the page is registered.</summary>
    [Key(0)] public string? PageName { get; set; } = "";

    [Key(1)] public byte SocialAppCategoryId { get; set; }
    [Key(2)] public long Followers { get; set; }
    [Key(3)] public long Images { get; set; }
    [Key(4)] public long Likes { get; set; }
    [Key(5)] public long Comments { get; set; }

    /// <summary>The sponsors who offer a post now. Their titles and incomes run parallel.</summary>
    [Key(6)] public List<int>? SponsorIds { get; set; } = [];

    /// <summary>
    /// Title i belongs to SponsorIds[i], as does income i. Removing or sorting in one list must be
    /// repeated in the other two.
    /// </summary>
    [Key(7)] public List<string>? SponsorTitles { get; set; } = [];
    [Key(8)] public List<long>? SponsorIncomes { get; set; } = [];
    [Key(9)] public int Posts { get; set; }
    [Key(10)] public int CurrentYearPosts { get; set; }
    /// <summary>
    /// Years come before the level here, the reverse of ApiSetPageAdsRequest, and both are int, so
    /// a swap would go unnoticed.
    /// </summary>
    [Key(11)] public int PageAdYears { get; set; }
    [Key(12)] public int PageAdLevel { get; set; }
}
