/*
 * Connects the routes that concern a life to the classes that carry them out. Map creates one
 * Worlds, hands it to the call handlers for births, years, choices and trades, and binds their
 * methods to routes; it then registers which of those routes have work done ahead of the player's
 * transaction. Loot boxes are handled here directly, and the app info and user data responses get
 * their share from the geography and from Worlds.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>Lives from birth to death: new characters, the passing years, the town's actions and the popups' answers.</summary>
internal sealed class LivesFeature(HostServices host) : Feature
{
    // Read here so that a mistake in the content stops the host at its start, not in the middle of a life.
    private readonly LifeContent _content = LifeContent.BuiltIn;

    public override string Name => "lives";

    public override IReadOnlyList<string> Schema => [Worlds.Table, WatchedVideos.Table, WatchedVideos.AddTime];

    public override void Map(RouteTable routes)
    {
        // The handlers made here stay bound to their routes and serve call after call, so whatever
        // belongs to one player has to come from the call, not from a field of theirs.
        var worlds = new Worlds(host);
        var births = new BirthCalls(worlds, _content);
        routes.Map(Routes.GetRandomCharacters, births.DrawCharacters);
        routes.Map(Routes.GetCustomGameData, births.OfferChoices);
        routes.Map<ApiGenerateWorldPayload, ApiGenerateWorldResponse>(Routes.GenerateWorld, births.Begin);

        var years = new YearCalls(worlds);
        routes.Map<ApiAgeWorldPayload, ApiAgeWorldResponse>(Routes.AgeWorld, years.AfterWaiting);
        routes.Map<ApiAgeWorldWithVideoPayload, ApiAgeWorldResponse>(Routes.AgeWorldWithVideo, years.ForVideo);
        routes.Map<ApiAgeWorldPayload, ApiAgeWorldResponse>(Routes.AgeWorldWithNoTimeCard, years.ForGold);

        var choices = new ChoiceCalls(worlds);
        routes.Map<ApiDoServerActionPayload, ApiDoServerActionResponse>(Routes.DoServerAction, choices.Act);
        routes.Map<ApiDoServerEventActionPayload, ApiDoServerEventActionResponse>(Routes.DoServerEventAction, choices.Answer);
        routes.Map<ApiTradeInventoryPayload, ApiTradeInventoryResponse>(Routes.TradeInventory, new TradeCalls(worlds).Trade);
        routes.Map<ApiReadWorldDataPayload, ApiReadWorldDataResponse>(Routes.ReadWorldData, (call, request) => new()
        {
            World = worlds.Show(call, Worlds.Read(call, request.Id)),
            Inventory = call.Inventory.ToWire(),
        });

        // These routes work on a life that already exists, so it can be decoded before the
        // transaction begins. PreRead hands the decoded life out only if the stored one is still
        // the same. The birth routes are left out, having no earlier life to build on.
        routes.ReadLifeAhead(
            Routes.AgeWorld, Routes.AgeWorldWithVideo, Routes.AgeWorldWithNoTimeCard, Routes.DoServerAction, Routes.DoServerEventAction,
            Routes.TradeInventory, Routes.ReadWorldData);
        routes.ReadPagesAhead(Routes.DoServerEventAction);
        // The rules run ahead on a copy of the life, and PreRead gives the result out once, only
        // for the very life it was run from. The payload type here matches the one that the route
        // was mapped with.
        routes.RunRulesAhead<ApiAgeWorldPayload>(Routes.AgeWorld, YearCalls.PassAhead);
        routes.RunRulesAhead<ApiAgeWorldWithVideoPayload>(Routes.AgeWorldWithVideo, YearCalls.PassAhead);
        routes.RunRulesAhead<ApiAgeWorldPayload>(Routes.AgeWorldWithNoTimeCard, YearCalls.PassAhead);
        routes.RunRulesAhead<ApiDoServerEventActionPayload>(Routes.DoServerEventAction, ChoiceCalls.AnswerAhead);

        // No screen sends these three. Lives set no tests, and the wheel has no prizes.
        routes.Map<ApiTakeTestPayload, ApiTakeTestResponse>(
            Routes.TakeTest, (call, request) => new() { World = worlds.Show(call, Worlds.Open(call, request.Id)) });
        routes.Map(Routes.PlayFortuneWheel, call => new ApiPlayFortuneWheelResponse { Inventory = call.Inventory.ToWire() });
        routes.Map<ApiOpenLootBoxPayload, ApiOpenLootBoxResponse>(Routes.OpenLootBox, OpenLootBox);
    }

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info) => info.GeoData = GeographyView.ToWire(_content.Geography);

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data) => Worlds.FillUserData(call, data);

    private static ApiOpenLootBoxResponse OpenLootBox(PlayerCall call, ApiOpenLootBoxPayload request)
    {
        // The switch is evaluated before Grant is called, so a type that is not a loot box is
        // refused with the inventory untouched.
        call.Inventory.Grant(request.LootBoxType switch
        {
            InventoryItemType.LootBox1 => InventoryItemType.MoneyPack1,
            InventoryItemType.LootBox2 => InventoryItemType.MoneyPack2,
            InventoryItemType.LootBox3 => InventoryItemType.MoneyPack3,
            _ => throw new Refusal("not a loot box"),
        });
        call.Inventory.Spend(request.LootBoxType);
        return new ApiOpenLootBoxResponse { Inventory = call.Inventory.ToWire() };
    }
}
