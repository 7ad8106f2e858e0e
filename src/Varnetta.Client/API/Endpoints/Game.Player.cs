/*
 * Covers the player's account rather than one life: user records, item transfers, trades, rewards
 * and refills. The api used here is the constructor parameter declared with the other part of the
 * class. Calls without arguments pass only a route, and the typed ones give back the server's
 * record.
 */
namespace Varnetta.Client;

public sealed partial class Game
{
    public Task<API_Response<ApiUserDataResponse>> Get_User_Data() => api.Send_Request<ApiUserDataResponse>(Routes.GetUserData);

    public Task<API_Response<ApiGetUserCharacterResponse>> GetUserCharacters(string userId) =>
        api.Send_Request<ApiGetUserCharacterRequest, ApiGetUserCharacterResponse>(Routes.GetUserCharacters, new() { Id = userId });

    /// <summary>
    /// Asks for several users in one request, so a list need not cost a call per player.
    /// </summary>
    public Task<API_Response<ApiGetUsersInfoResponse>> GetUsersInfo(string[] userIds) =>
        api.Send_Request<ApiGetUsersInfoPayload, ApiGetUsersInfoResponse>(Routes.GetUsersInfo, new() { UsersId = userIds });

    public Task<API_Response> ReportUser(string reportedUserId) =>
        api.Send_Request(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = reportedUserId });

    /// <summary>
    /// The user id is the receiver's and travels as ReceiverUserId; the quantity is not checked
    /// here.
    /// </summary>
    public Task<API_Response> SendUserItem(string userId, InventoryItemType item, long qty) =>
        api.Send_Request(Routes.SendUserItem, new ApiSendUserItemsPayload { ReceiverUserId = userId, ItemType = item, Quantity = qty });

    /// <summary>
    /// The trade is described by its type alone; there is no amount to pass.
    /// </summary>
    public Task<API_Response<ApiTradeInventoryResponse>> Trade_Inventory(string worldId, TradeType inventoryType) =>
        api.Send_Request<ApiTradeInventoryPayload, ApiTradeInventoryResponse>(
            Routes.TradeInventory, new() { WorldId = worldId, Type = inventoryType });

    /// <summary>
    /// The item has no default and must be passed, even as null. With an item only, WorldId goes
    /// out as null and Money as 0.
    /// </summary>
    public Task<API_Response> AdsVideoReward(string validationId, InventoryItemType? item, string? worldId = null, long money = 0) =>
        api.Send_Request(Routes.AdsVideoReward, new APIAdsVideoRewardPayload
        {
            ValidationId = validationId,
            WorldId = worldId,
            Money = money,
            Item = item,
        });

    public Task<API_Response<ApiGetDailyRewardInfo>> GetDailyRewardInfo() =>
        api.Send_Request<ApiGetDailyRewardInfo>(Routes.GetDailyRewardInfo);

    /// <summary>
    /// Uses Send_Action with no payload and returns only a status, so the reward itself is not in
    /// the result.
    /// </summary>
    public Task<API_Response> ReceiveDailyReward() => api.Send_Action(Routes.ReceiveDailyReward);

    /// <summary>
    /// Loot boxes are inventory item types, so the compiler accepts other items here too.
    /// </summary>
    public Task<API_Response<ApiOpenLootBoxResponse>> Open_Loot_Box(InventoryItemType lootbox) =>
        api.Send_Request<ApiOpenLootBoxPayload, ApiOpenLootBoxResponse>(Routes.OpenLootBox, new() { LootBoxType = lootbox });

    public Task<API_Response<ApiPlayFortuneWheelResponse>> Play_Fortune_Wheel() =>
        api.Send_Request<ApiPlayFortuneWheelResponse>(Routes.PlayFortuneWheel);

    public Task<API_Response<ApiRefillElixirResponse>> Refill_Elixir() => api.Send_Request<ApiRefillElixirResponse>(Routes.RefillElixir);

    public Task<API_Response<ApiRefillOnlineTicketResponse>> Refill_OnlineTickets() =>
        api.Send_Request<ApiRefillOnlineTicketResponse>(Routes.RefillOnlineTickets);
}
