/*
 * Lists what the phone can offer: categories, three kinds of goods for purchase, and features for
 * a post. SocialAppsItems is the root and holds an array for each kind, any of which may be null.
 * Goods are bought by sending their Id with the matching SocialAppItemType.
 */
using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The phone's catalogue. An item costs its gold bars when they are above 0, and its money otherwise.</summary>
[MessagePackObject]
public sealed class SocialAppsItems
{
    [Key(0)] public SocialAppCategoryItem[]? Categories { get; set; }
    [Key(1)] public SocialAppEquipmentItem[]? Equipments { get; set; }
    [Key(2)] public SocialAppStudioItem[]? Studios { get; set; }
    [Key(3)] public SocialAppPeopleItem[]? People { get; set; }
    [Key(4)] public PhotoAppFeatureItem[]? PhotoAppFeature { get; set; }
}

[MessagePackObject]
public sealed class SocialAppCategoryItem
{
    /// <summary>
    /// A byte, like the SocialAppCategoryId of a channel request and of the app data, so ids stop
    /// at 255.
    /// </summary>
    [Key(0)] public byte Id { get; set; }
    [Key(1)] public string? Title { get; set; }
}

[MessagePackObject]
public sealed class PhotoAppFeatureItem
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }
}

[MessagePackObject]
public sealed class SocialAppEquipmentItem
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? Icon { get; set; }
    [Key(3)] public string? PositiveCats { get; set; }
    /// <summary>
    /// Decides which price holds. With 5 here and a Cost of 1000 the item costs 5 gold bars; with 0
    /// here it costs 1000 in money.
    /// </summary>
    [Key(4)] public int GoldBars { get; set; }
    [Key(5)] public long Cost { get; set; }
}

[MessagePackObject]
public sealed class SocialAppStudioItem
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? Icon { get; set; }
    /// <summary>
    /// Follows the same rule as for equipment, but at key 3, because a studio has no PositiveCats.
    /// </summary>
    [Key(3)] public int GoldBars { get; set; }
    [Key(4)] public long Cost { get; set; }
}

[MessagePackObject]
public sealed class SocialAppPeopleItem
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public string? Icon { get; set; }
    [Key(3)] public string? PositiveCats { get; set; }
    [Key(4)] public int GoldBars { get; set; }
    [Key(5)] public long Cost { get; set; }
}

/// <summary>
/// Starts at 1, so a request whose type was left unset carries 0, which matches no kind. The
/// numbers travel on the wire and must stay as they are.
/// </summary>
public enum SocialAppItemType : byte
{
    Equipment = 1,
    Studio = 2,
    People = 3,
}
