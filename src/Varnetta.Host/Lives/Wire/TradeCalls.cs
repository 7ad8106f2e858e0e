/*
 * Exchanges items from the player's inventory for a gain in their living character. Trade opens
 * the life, looks up the terms of the requested type, spends the items, applies the gain and
 * saves, and the reply carries both the world and the inventory as they then stand.
 */
using Varnetta.Host.Accounts;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Lives;

/// <summary>The special items: packs that raise a characteristic, and bars that turn into money.</summary>
internal sealed class TradeCalls(Worlds worlds)
{
    private const int Quarter = 25;
    private const int Full = 100;

    public ApiTradeInventoryResponse Trade(PlayerCall call, ApiTradeInventoryPayload request)
    {
        var moment = Worlds.Open(call, request.WorldId);
        // Looked up before anything is spent, so an unknown trade type is refused with the
        // inventory untouched.
        var (item, price, give) = TermsOf(request.Type);
        call.Inventory.Spend(item, price);
        // This changes only the life in memory; SaveAndShow below stores it, so it must come
        // after.
        give(moment.Life);
        return new() { World = worlds.SaveAndShow(call, moment), Inventory = call.Inventory.ToWire() };
    }

    /// <summary>
    /// A quarter adds to the present value while a full trade sets it outright: health of 60
    /// becomes 85 or 100.
    /// </summary>
    private static Terms TermsOf(TradeType trade) => trade switch
    {
        TradeType.HealthQuarter => new(HealthPack, Economy.PacksForQuarter, life => life.Health += Quarter),
        TradeType.HealthFull => new(HealthPack, Economy.PacksForFull, life => life.Health = Full),
        TradeType.HappinessPackQuarter => new(HappinessPack, Economy.PacksForQuarter, life => life.Happiness += Quarter),
        TradeType.HappinessFull => new(HappinessPack, Economy.PacksForFull, life => life.Happiness = Full),
        TradeType.SmartnessQuarter => new(SmartnessPack, Economy.PacksForQuarter, life => life.Smartness += Quarter),
        TradeType.SmartnessFull => new(SmartnessPack, Economy.PacksForFull, life => life.Smartness = Full),
        TradeType.LookQuarter => new(LookPack, Economy.PacksForQuarter, life => life.Look += Quarter),
        TradeType.LookFull => new(LookPack, Economy.PacksForFull, life => life.Look = Full),
        TradeType.MoneyPack1 => Bars(MoneyPack1, 1, Economy.BronzeBarMoney),
        TradeType.MoneyPack2 => Bars(MoneyPack2, 1, Economy.SilverBarMoney),
        TradeType.MoneyPack3 => Bars(MoneyPack3, 1, Economy.GoldBarMoney),
        TradeType.MoneyPack3X10 => Bars(MoneyPack3, 10, Economy.GoldBarMoney),
        TradeType.MoneyPack3X100 => Bars(MoneyPack3, 100, Economy.GoldBarMoney),
        _ => throw new Refusal("no such trade"),
    };

    /// <summary>
    /// The count is both the price and the multiplier, so MoneyPack3X10 takes 10 bars and adds ten
    /// times the gold rate.
    /// </summary>
    private static Terms Bars(InventoryItemType bar, int count, long rate) => new(bar, count, life => life.Money += count * rate);

    /// <summary>
    /// Price counts items of the given type, not money.
    /// </summary>
    private sealed record Terms(InventoryItemType Item, int Price, Action<Life> Give);
}
