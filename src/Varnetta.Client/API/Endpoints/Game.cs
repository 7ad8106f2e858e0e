/*
 * Sends the calls that create, read, age and act on a life, which is named by its world id. No
 * world state is held here: the caller keeps the id and takes changes from the typed replies.
 * Travel, Immigrate and the two stock calls return only a status. Arguments are passed on without
 * checks, so ranges and valid indexes are up to the caller and the server.
 */
namespace Varnetta.Client;

/// <summary>The life itself, and the player's record, items and rewards around it.</summary>
public sealed partial class Game(Base api)
{
    public Task<API_Response<ApiGetRandomCharactersResponse>> Get_Random_Characters() =>
        api.Send_Request<ApiGetRandomCharactersResponse>(Routes.GetRandomCharacters);

    public Task<API_Response<ApiGetCustomGameDataResponse>> Get_Custom_Game_Data() =>
        api.Send_Request<ApiGetCustomGameDataResponse>(Routes.GetCustomGameData);

    /// <summary>
    /// Both names may be null and are then sent as null; the cards array is not optional.
    /// </summary>
    public Task<API_Response<ApiGenerateWorldResponse>> Generate_World(
        string? firstName, string? lastName, Gender gender, int cityId, int avatarId, short raceId, bool customMode, string[] cards) =>
        api.Send_Request<ApiGenerateWorldPayload, ApiGenerateWorldResponse>(Routes.GenerateWorld, new()
        {
            FirstName = firstName,
            LastName = lastName,
            Gender = gender,
            CityId = cityId,
            AvatarId = avatarId,
            RaceId = raceId,
            CustomMode = customMode,
            Cards = cards,
        });

    public Task<API_Response<ApiReadWorldDataResponse>> Read_World_Data(string worldId) =>
        api.Send_Request<ApiReadWorldDataPayload, ApiReadWorldDataResponse>(Routes.ReadWorldData, new() { Id = worldId });

    /// <summary>
    /// The three ways to age a world return the same reply type, so the result can be handled in
    /// one place.
    /// </summary>
    public Task<API_Response<ApiAgeWorldResponse>> Age_World(string worldId) =>
        api.Send_Request<ApiAgeWorldPayload, ApiAgeWorldResponse>(Routes.AgeWorld, new() { Id = worldId });

    /// <summary>
    /// Differs from the plain ageing call by its route and by the validation code.
    /// </summary>
    public Task<API_Response<ApiAgeWorldResponse>> Age_World_With_Video(string worldId, string validationCode) =>
        api.Send_Request<ApiAgeWorldWithVideoPayload, ApiAgeWorldResponse>(
            Routes.AgeWorldWithVideo, new() { Id = worldId, ValidationCode = validationCode });

    /// <summary>
    /// Has the same payload as Age_World, so only the route tells the two apart; a wrong route
    /// would still compile.
    /// </summary>
    public Task<API_Response<ApiAgeWorldResponse>> Age_World_With_NoTime_Card(string worldId) =>
        api.Send_Request<ApiAgeWorldPayload, ApiAgeWorldResponse>(Routes.AgeWorldWithNoTimeCard, new() { Id = worldId });

    /// <summary>
    /// The action is chosen by its index. The ads code may be null, whatever viewedAds says; the
    /// two are not compared here.
    /// </summary>
    public Task<API_Response<ApiDoServerActionResponse>> Do_Server_Action(string worldId, int index, bool viewedAds, string? adsCode) =>
        api.Send_Request<ApiDoServerActionPayload, ApiDoServerActionResponse>(
            Routes.DoServerAction, new() { Id = worldId, ServerActionIndex = index, ViewedAds = viewedAds, AdsValidation = adsCode });

    /// <summary>
    /// The index travels as ServerNotificationIndex. It and the option are bytes, so neither can
    /// exceed 255.
    /// </summary>
    public Task<API_Response<ApiDoServerEventActionResponse>> Do_Server_Event_Action(string worldId, byte index, byte option) =>
        api.Send_Request<ApiDoServerEventActionPayload, ApiDoServerEventActionResponse>(
            Routes.DoServerEventAction, new() { Id = worldId, ServerNotificationIndex = index, Option = option });

    /// <summary>
    /// Entries may be null and still keep their position: [2, null, 0] is sent as three answers,
    /// not two.
    /// </summary>
    public Task<API_Response<ApiTakeTestResponse>> Take_Test(string worldId, byte?[] answers) =>
        api.Send_Request<ApiTakeTestPayload, ApiTakeTestResponse>(Routes.TakeTest, new() { Id = worldId, Answers = answers });

    /// <summary>
    /// NewVersion is fixed to true and is not offered to callers.
    /// </summary>
    public Task<API_Response> Travel(string worldId, int destinationId, byte travelType, byte companion) =>
        api.Send_Request(Routes.Travel, new ApiTravelPayload
        {
            WorldId = worldId,
            DestinationId = destinationId,
            Type = travelType,
            Companion = companion,
            NewVersion = true,
        });

    public Task<API_Response> Immigrate(string worldId, int destinationCityId) =>
        api.Send_Request(Routes.Immigrate, new ApiImmigratePayload { WorldId = worldId, DestinationCityId = destinationCityId });

    /// <summary>
    /// The event id and price come from the caller and are sent as given; no price is looked up
    /// here.
    /// </summary>
    public Task<API_Response> BuyStock(string worldId, int stockId, long qty, int eventId, float price) =>
        api.Send_Request(
            Routes.BuyStock, new ApiBuyStocksPayload { WorldId = worldId, StockId = stockId, Qty = qty, EventId = eventId, Price = price });

    /// <summary>
    /// Takes the same values as BuyStock in the same order but has its own payload type and route.
    /// </summary>
    public Task<API_Response> SellStock(string worldId, int stockId, long qty, int eventId, float price) =>
        api.Send_Request(Routes.SellStock, new ApiSellStocksPayload
        {
            WorldId = worldId,
            StockId = stockId,
            Qty = qty,
            EventId = eventId,
            Price = price,
        });
}
