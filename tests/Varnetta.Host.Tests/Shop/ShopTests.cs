/*
 * Exercises what a player can gain outside the normal course of a life: demo purchases, the
 * promotion, video rewards, achievements and eggs. Each test starts its own host and reads
 * balances back through the API, so a refusal is checked by its effect as well as its status. The
 * host's clock moves only when a test moves it, which lets the promotion's expiry and the gap
 * between videos be tested exactly.
 */
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests;

public sealed class ShopTests
{
    private static readonly TimeSpan VideoInterval = TimeSpan.FromSeconds(120);

    [Fact]
    public async Task Every_offer_is_credited_once_for_each_order_with_its_gift_card()
    {
        await using var host = await TestHost.StartAsync(settings => settings.DemoStore = true);
        var player = await host.RegisterAsync();
        var cards = (await host.AppInfoAsync()).Cards!.Select(card => card.Code).ToList();
        // The offer's index doubles as its order number, so no two offers share one.
        foreach (var (index, offer) in (await player.UserDataAsync()).StoreItems!.Index())
        {
            var (item, quantity) = offer.Inventory![0];
            var before = await player.CountAsync(item);
            var order = new ApiDemoPurchasePayload { SKU = offer.SKU, OrderId = index };
            var receipt = await player.CallAsync<ApiDemoPurchaseResponse>(Routes.DemoPurchase, order);
            var again = await player.CallAsync<ApiDemoPurchaseResponse>(Routes.DemoPurchase, order);

            // The same order was sent twice, yet the count may rise by one quantity only, and the
            // repeat must return the first card code.
            Assert.Equal((before + quantity, receipt.CardCode), (await player.CountAsync(item), again.CardCode));
            Assert.Equal(offer.GiftCardType != "", cards.Contains(receipt.CardCode));
        }

        // Order 0 already belongs to the first offer, so it cannot buy another SKU. The loop never
        // used -1, so the next refusal does not come from a repeated order.
        await player.RefusedAsync(Routes.DemoPurchase, new ApiDemoPurchasePayload { SKU = "gold_10", OrderId = 0 });
        await player.RefusedAsync(Routes.DemoPurchase, new ApiDemoPurchasePayload { SKU = "nothing", OrderId = -1 });
    }

    [Fact]
    public async Task The_promotion_is_sold_once_a_round_and_nothing_is_sold_with_the_store_off()
    {
        await using var host = await TestHost.StartAsync(settings => settings.DemoStore = true);
        var player = await host.RegisterAsync();
        // There is no promotion until the player has a life.
        Assert.Null((await player.UserDataAsync()).Promotion);
        await TestLife.BeginAsync(host, player);
        var promotion = (await player.UserDataAsync()).Promotion!;
        await player.CallAsync(Routes.DemoPurchase, new ApiDemoPurchasePayload { SKU = promotion.SKU, OrderId = 1 });
        // A fresh order number shows that the promotion itself is spent; a repeat of order 1 would
        // not prove that.
        await player.RefusedAsync(Routes.DemoPurchase, new ApiDemoPurchasePayload { SKU = promotion.SKU, OrderId = 2 });
        Assert.Null((await player.UserDataAsync()).Promotion);
        // ExpireTill is the time left in this round, so advancing by it lands in the next one,
        // whose ID is one higher.
        host.Time.Advance(promotion.ExpireTill);
        Assert.Equal(promotion.ID + 1, (await player.UserDataAsync()).Promotion?.ID);

        // The setting is changed before the restart, and the same player then finds neither offers
        // nor promotion.
        host.Settings.DemoStore = false;
        await host.RestartAsync();
        var closed = await player.UserDataAsync();
        Assert.Null(closed.Promotion);
        Assert.Empty(closed.StoreItems!);
        await player.RefusedAsync(Routes.DemoPurchase, new ApiDemoPurchasePayload { SKU = "gold_10", OrderId = 3 });
    }

    [Fact]
    public async Task A_video_pays_once_within_the_gate_and_no_more_than_a_client_could_ask()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        // With money at 0 and look at 95, the final assertion reads the two rewards directly.
        await life.ChangeAsync(state => (state.Money, state.Look) = (0, 95));
        APIAdsVideoRewardPayload Video(int id, long money, InventoryItemType? item = null) =>
            new() { ValidationId = $"{500_000_000 + id}", WorldId = life.Id, Money = money, Item = item };

        // The four bad claims are money one above the highest amount accepted below, negative
        // money, an item that videos do not give, and money together with an item. All carry id 1,
        // which must stay usable afterwards.
        foreach (var wrong in new[] { Video(1, 40_500_000), Video(1, -1), Video(1, 0, MoneyPack3), Video(1, 10_000_000, LookPack) })
        {
            await player.RefusedAsync(Routes.AdsVideoReward, wrong);
        }

        await player.CallAsync(Routes.AdsVideoReward, Video(1, 40_499_999));
        // Id 2 is refused only because no time has passed since the last payment; the same claim
        // succeeds after the interval. Id 1 stays refused even then, because it has already been
        // paid.
        await player.RefusedAsync(Routes.AdsVideoReward, Video(2, 0, LookPack));
        host.Time.Advance(VideoInterval);
        await player.RefusedAsync(Routes.AdsVideoReward, Video(1, 0, LookPack));
        await player.CallAsync(Routes.AdsVideoReward, Video(2, 0, LookPack));

        var world = await life.ReadAsync();
        Assert.Equal((40_499_999, 100), (world.Money, (int)world.Look));
    }

    [Fact]
    public async Task An_achievement_waits_for_a_reply_whose_world_the_client_will_see()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        await life.ChangeAsync(state => (state.Age, state.Money) = (20, 999_000_000));
        await life.AnswerAllAsync();
        // Counted before the video, so that the last line can tell a new achievement from those
        // already held.
        var achievements = life.World.Achievements!.Length;

        // The reward takes the balance from 999,000,000 to 1,009,000,000. The video, stock and
        // travel calls must leave no notification behind; the achievement is seen only after the
        // inventory trade.
        var video = new APIAdsVideoRewardPayload { ValidationId = "555555555", WorldId = life.Id, Money = 10_000_000 };
        await player.CallAsync(Routes.AdsVideoReward, video);
        await player.CallAsync(Routes.BuyStock, new ApiBuyStocksPayload { WorldId = life.Id, StockId = 2, Qty = 1, Price = 3000 });
        await player.CallAsync(Routes.Travel, new ApiTravelPayload { WorldId = life.Id, DestinationId = 1 });
        Assert.Empty((await life.ReadAsync()).Notifications!);

        await player.CallAsync(Routes.TradeInventory, new ApiTradeInventoryPayload { WorldId = life.Id, Type = TradeType.MoneyPack1 });
        Assert.True((await life.ReadAsync()).Achievements!.Length > achievements);
    }

    [Fact]
    public async Task An_egg_turns_up_in_childhood_and_cracks_once()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        ClientActionIcon? egg;
        while ((egg = Array.Find(life.World.Actions!, icon => icon.ActionType == ActionType.EasterEgg)) is null)
        {
            // Bounds the search: if no egg has appeared by the age of 40, the test fails instead
            // of ageing the life on.
            Assert.InRange(life.World.Age, 0, 40);
            await life.AgeAsync();
        }

        var before = await player.CountAsync((InventoryItemType)egg.IParam);
        var crack = new ApiDoServerActionPayload { Id = life.Id, ServerActionIndex = egg.ActionIndex, ViewedAds = true };
        // The refused attempt must leave the egg whole, since the same payload with ViewedAds
        // false then succeeds. Only that middle call of the three may add an item.
        await player.RefusedAsync(Routes.DoServerAction, crack);
        crack.ViewedAds = false;
        await player.CallAsync(Routes.DoServerAction, crack);
        await player.RefusedAsync(Routes.DoServerAction, crack);
        Assert.Equal(before + 1, await player.CountAsync((InventoryItemType)egg.IParam));
    }
}
