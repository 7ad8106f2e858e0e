/*
 * Sends the phone apps' actions for one world through the shared Base. Creating a channel, reading
 * the info, posting and purchasing return typed records, while Recharge and SetPageAds give only a
 * status. No app state is cached, so GetInfo makes a new request each time.
 */
namespace Varnetta.Client;

/// <summary>The apps of the character's phone.</summary>
public sealed class SocialApps(Base api)
{
    public Task<API_Response<ApiCreateChannelResponse>> CreateChannel(string worldId, string channelName, byte categoryId, bool isVideo) =>
        api.Send_Request<ApiCreateChannelRequest, ApiCreateChannelResponse>(Routes.SocialCreateChannel, new()
        {
            WorldId = worldId,
            ChannelName = channelName,
            SocialAppCategoryId = categoryId,
            IsVideoChannel = isVideo,
        });

    public Task<API_Response<ApiGetSocialAppInfoResponse>> GetInfo(string worldId) =>
        api.Send_Request<ApiGetSocialAppInfoRequest, ApiGetSocialAppInfoResponse>(Routes.SocialGetInfo, new() { WorldId = worldId });

    /// <summary>A normal post has sponsor -1, a sponsored one feature -1.</summary>
    public Task<API_Response<ApiPostImageResponse>> PostImage(string worldId, int sponsorId, int featureId) =>
        api.Send_Request<ApiPostImageRequest, ApiPostImageResponse>(
            Routes.SocialPostImage, new() { WorldId = worldId, SponsorId = sponsorId, FeatureId = featureId });

    /// <summary>
    /// The id and the item type are sent together, so both must describe the same item.
    /// </summary>
    public Task<API_Response<ApiPurchaseItemResponse>> PurchaseItem(string worldId, int itemId, SocialAppItemType itemType) =>
        api.Send_Request<ApiPurchaseItemRequest, ApiPurchaseItemResponse>(
            Routes.SocialPurchaseItem, new() { WorldId = worldId, ItemId = itemId, ItemType = itemType });

    /// <summary>
    /// Success brings no new values with it; the status is the whole result.
    /// </summary>
    public Task<API_Response> Recharge(string worldId) =>
        api.Send_Request(Routes.SocialRecharge, new ApiRechargeRequest { WorldId = worldId });

    /// <summary>
    /// Level and years are both ints and are not checked here, so swapped arguments would go
    /// unnoticed.
    /// </summary>
    public Task<API_Response> SetPageAds(string worldId, int level, int years) =>
        api.Send_Request(Routes.SocialSetPageAds, new ApiSetPageAdsRequest { WorldId = worldId, Level = level, Years = years });
}
