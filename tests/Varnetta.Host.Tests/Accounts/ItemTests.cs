/*
 * Checks how items come and go: elixir that refills with time, and gifts from one player to
 * another. Each test starts its own host and sets up or notes the counts it later compares, so
 * none depends on another.
 */
using Varnetta.Host.Accounts;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests.Accounts;

public sealed class ItemTests
{
    [Fact]
    public async Task Elixir_refills_with_time_up_to_the_limit()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var interval = TimeSpan.FromMinutes(Economy.ElixirRefillMinutes);
        async Task<long> RefillAfter(TimeSpan wait)
        {
            host.Time.Advance(wait);
            var reply = await player.CallAsync<ApiRefillElixirResponse>(Routes.RefillElixir);
            return reply.Inventory!.Single(item => item.Type == LifeElixir).Quantity;
        }

        await player.RefusedAsync(Routes.RefillElixir);
        await player.SetCountAsync(LifeElixir, 0);
        // An empty stock gives one elixir without any wait, and the next interval is counted from
        // this refill.
        Assert.Equal(1, await RefillAfter(TimeSpan.Zero));

        host.Time.Advance(interval - TimeSpan.FromSeconds(1));
        await player.RefusedAsync(Routes.RefillElixir);
        Assert.Equal(TimeSpan.FromSeconds(1), (await player.UserDataAsync()).NextElixirRefill);
        // Since the last refill 2.5 intervals less one second have passed, which hold two whole
        // ones, so 1 + 2 = 3. The refused attempt in between did not restart the count.
        Assert.Equal(3, await RefillAfter(interval * 1.5));
        // Thirty days would give far more by the clock alone, so this shows the limit at work.
        Assert.Equal(Economy.ElixirRefillLimit, await RefillAfter(TimeSpan.FromDays(30)));
    }

    [Fact]
    public async Task Gifts_sent_at_once_move_no_more_than_the_sender_has()
    {
        await using var host = await TestHost.StartAsync();
        var (sender, receiver) = (await host.RegisterAsync(), await host.RegisterAsync());
        await sender.SetCountAsync(MoneyPack3, 17);
        await receiver.SetCountAsync(MoneyPack3, 0);

        var gift = new ApiSendUserItemsPayload { ReceiverUserId = receiver.Id, ItemType = MoneyPack3, Quantity = 5 };
        var statuses = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => sender.StatusAsync(Routes.SendUserItem, gift)));

        // 17 covers three gifts of 5 and leaves 2, so the other three get 300. Which of them
        // succeed depends on timing, hence the sorting.
        Assert.Equal([200, 200, 200, 300, 300, 300], statuses.Order());
        Assert.Equal((2, 15), (await sender.CountAsync(MoneyPack3), await receiver.CountAsync(MoneyPack3)));
    }

    [Fact]
    public async Task A_gift_needs_another_player_a_giftable_kind_and_a_positive_quantity()
    {
        await using var host = await TestHost.StartAsync();
        var (sender, receiver) = (await host.RegisterAsync(), await host.RegisterAsync());
        // Noted before the first attempt, to be compared once at the end.
        var before = (await sender.UserDataAsync()).Inventory;
        (string? To, InventoryItemType Type, long Quantity)[] gifts =
        [
            (receiver.Id, LifeElixir, -5), (receiver.Id, LifeElixir, 0), (receiver.Id, LifeElixir, long.MaxValue),
            (receiver.Id, PrizeTicket, 1), (receiver.Id, (InventoryItemType)77, 1),
            (sender.Id, LifeElixir, 1), ("0", LifeElixir, 1), (null, LifeElixir, 1),
        ];

        foreach (var (to, type, quantity) in gifts)
        {
            var gift = new ApiSendUserItemsPayload { ReceiverUserId = to, ItemType = type, Quantity = quantity };
            await sender.RefusedAsync(Routes.SendUserItem, gift);
        }

        // One comparison after all eight attempts is enough, since a refused gift that still moved
        // something would leave the inventory different.
        Assert.Equivalent(before, (await sender.UserDataAsync()).Inventory, strict: true);
    }
}
