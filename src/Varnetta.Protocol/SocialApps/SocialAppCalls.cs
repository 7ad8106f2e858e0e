/*
 * Carries the bodies of the calls that the phone's apps make. MessagePack writes each class as an
 * array in which the Key number is the position, so properties can be renamed freely but keys
 * can't be renumbered or reused. Each request starts with the id of the life at key 0, and each
 * response brings back a SocialAppsData.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiGetSocialAppInfoRequest
{
    [Key(0)] public string? WorldId { get; set; }
}

[MessagePackObject]
public sealed class ApiGetSocialAppInfoResponse
{
    [Key(0)] public SocialAppsData? Data { get; set; }
}

[MessagePackObject]
public sealed class ApiCreateChannelRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public string? ChannelName { get; set; }
    [Key(2)] public byte SocialAppCategoryId { get; set; }
    [Key(3)] public bool IsVideoChannel { get; set; }
}

[MessagePackObject]
public sealed class ApiCreateChannelResponse
{
    [Key(0)] public SocialAppsData? Data { get; set; }
}

/// <summary>A post has either a sponsor or a feature. The other id is -1.</summary>
[MessagePackObject]
public sealed class ApiPostImageRequest
{
    [Key(0)] public string? WorldId { get; set; }
    /// <summary>
    /// The endpoint tests send -1 here and 2 as the feature: a post with feature 2 and no sponsor.
    /// </summary>
    [Key(1)] public int SponsorId { get; set; }
    [Key(2)] public int FeatureId { get; set; }
}

[MessagePackObject]
public sealed class ApiPostImageResponse
{
    [Key(0)] public long PostLikes { get; set; }
    [Key(1)] public long PostComments { get; set; }
    [Key(2)] public long PostVisits { get; set; }
    [Key(3)] public long PostIncome { get; set; }
    /// <summary>
    /// Stands last, after the post's own figures, while the other responses have it at key 0.
    /// </summary>
    [Key(4)] public SocialAppsData? SocialAppsData { get; set; }
}

[MessagePackObject]
public sealed class ApiPurchaseItemRequest
{
    [Key(0)] public string? WorldId { get; set; }
    [Key(1)] public int ItemId { get; set; }
    /// <summary>
    /// Says which catalogue list ItemId refers to, since each list has ids of its own. Item 1 with
    /// type 3 is the first id among the people, not the equipment.
    /// </summary>
    [Key(2)] public SocialAppItemType ItemType { get; set; }
}

[MessagePackObject]
public sealed class ApiPurchaseItemResponse
{
    [Key(0)] public SocialAppsData? Data { get; set; }
}

[MessagePackObject]
public sealed class ApiRechargeRequest
{
    [Key(0)] public string? WorldId { get; set; }
}

[MessagePackObject]
public sealed class ApiSetPageAdsRequest
{
    [Key(0)] public string? WorldId { get; set; }
    /// <summary>
    /// Together with Years this sets the price in SocialPrices.CalculateRequiredGold. Level 2 for 3
    /// years costs 2 * (3 + 1) / 2 = 4 gold bars, and a pair not on offer gives 999.
    /// </summary>
    [Key(1)] public int Level { get; set; }
    [Key(2)] public int Years { get; set; }
}
