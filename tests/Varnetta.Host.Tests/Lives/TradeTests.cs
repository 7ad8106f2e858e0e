/*
 * Trades packs from a player's inventory for health, happiness, smartness, look or money through
 * the host's trade route. One test walks a table of trades on a single life, resetting the life
 * and the pack count for each row so that no row depends on the one before. The other sends
 * requests that must be refused.
 */
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests.Lives;

public sealed class TradeTests
{
    [Fact]
    public async Task Each_trade_takes_its_price_and_gives_what_the_dialog_promises()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        // The rates come from the host, so the money rows hold whatever the rates are set to.
        var rates = (await player.UserDataAsync()).Settings!;
        (TradeType, InventoryItemType, int Price, Func<ClientWorld, long> Read, long Expected)[] trades =
        [
            (TradeType.HealthQuarter, HealthPack, 1, world => world.Health, 65),
            (TradeType.HealthFull, HealthPack, 3, world => world.Health, 100),
            (TradeType.HappinessPackQuarter, HappinessPack, 1, world => world.Happiness, 25),
            (TradeType.HappinessFull, HappinessPack, 3, world => world.Happiness, 100),
            (TradeType.SmartnessQuarter, SmartnessPack, 1, world => world.Smartness, 75),
            (TradeType.SmartnessFull, SmartnessPack, 3, world => world.Smartness, 100),
            (TradeType.LookQuarter, LookPack, 1, world => world.Look, 100),
            (TradeType.LookFull, LookPack, 3, world => world.Look, 100),
            (TradeType.MoneyPack1, MoneyPack1, 1, world => world.Money, 7 + rates.MoneyPack1ChangeRate),
            (TradeType.MoneyPack2, MoneyPack2, 1, world => world.Money, 7 + rates.MoneyPack2ChangeRate),
            (TradeType.MoneyPack3, MoneyPack3, 1, world => world.Money, 7 + rates.MoneyPack3ChangeRate),
            (TradeType.MoneyPack3X10, MoneyPack3, 10, world => world.Money, 7 + (10 * rates.MoneyPack3ChangeRate)),
            (TradeType.MoneyPack3X100, MoneyPack3, 100, world => world.Money, 7 + (100 * rates.MoneyPack3ChangeRate)),
        ];

        foreach (var (type, item, price, read, expected) in trades)
        {
            var request = new ApiTradeInventoryPayload { WorldId = life.Id, Type = type };
            // The starting values tell adding from setting: a quarter takes 40 to 65, 0 to 25 and
            // 50 to 75, a look of 90 stops at 100, and the 7 in money must survive.
            await life.ChangeAsync(state => (state.Health, state.Happiness, state.Smartness, state.Look, state.Money) = (40, 0, 50, 90, 7));
            // One pack too few must be refused.
            await player.SetCountAsync(item, price - 1);
            await player.RefusedAsync(Routes.TradeInventory, request);

            await player.SetCountAsync(item, price);
            var reply = await player.CallAsync<ApiTradeInventoryResponse>(Routes.TradeInventory, request);

            // The type stands on both sides only so that a failure names the trade. The reply and
            // the stored life must agree.
            Assert.Equal((type, expected, expected), (type, read(reply.World!), read(await life.ReadAsync())));
            // The reply must still list the item at zero, or Single throws.
            Assert.Equal(0, reply.Inventory!.Single(held => held.Type == item).Quantity);
        }
    }

    [Fact]
    public async Task A_trade_must_be_a_known_one_for_the_callers_own_life()
    {
        await using var host = await TestHost.StartAsync();
        var (owner, stranger) = (await host.RegisterAsync(), await host.RegisterAsync());
        var life = await TestLife.BeginAsync(host, owner);

        // Both requests name the same life: first its owner asks for an unlisted trade, then
        // another player asks for a listed one.
        await owner.RefusedAsync(Routes.TradeInventory, new ApiTradeInventoryPayload { WorldId = life.Id, Type = (TradeType)14 });
        await stranger.RefusedAsync(Routes.TradeInventory, new ApiTradeInventoryPayload { WorldId = life.Id, Type = TradeType.MoneyPack3 });
    }
}
