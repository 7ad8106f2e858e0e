/*
 * Holds the fixed list of offers, which the shop feature sends to clients through ToWire and the
 * demonstration checkout searches through Find. The promoted offer is not in the list, so the
 * checkout compares its SKU separately.
 */
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Shop;

/// <summary>What the shop sells, in the order in which it is shown.</summary>
internal static class StoreCatalogue
{
    private static readonly InventoryItemType[] Packs = [HealthPack, HappinessPack, SmartnessPack, LookPack];

    /// <summary>
    /// The position sets the display order: with 16 offers the first is sent with 16 and the last
    /// with 1. A new entry therefore shifts the numbers of those above it. Each SKU must be unique,
    /// because Find stops at the first match.
    /// </summary>
    private static readonly StoreOffer[] Offers =
    [
        Bundle("bundle_starter", "بقچه‌ی مسافر", 39_000, gold: 10, elixirs: 2, packs: 2),
        Bundle("bundle_career", "کوله‌ی کار و بار", 89_000, gold: 30, elixirs: 5, packs: 5) with { GiftCardType = "JOB" },
        Bundle("bundle_merchant", "بار بازرگان", 199_000, gold: 80, elixirs: 10, packs: 10) with { GiftCardType = "MARKET" },
        Bundle("bundle_royal", "خزانه‌ی شاهانه", 499_000, gold: 250, elixirs: 25, packs: 30) with { GiftCardType = "VIP" },
        new("gold_10", 25_000, (MoneyPack3, 10)),
        new("gold_30", 69_000, (MoneyPack3, 30)),
        new("gold_100", 199_000, (MoneyPack3, 100)) { GiftCardType = "MARKET" },
        new("gold_500", 799_000, (MoneyPack3, 500)) { GiftCardType = "VIP" },
        new("elixir_5", 19_000, (LifeElixir, 5)),
        new("elixir_20", 59_000, (LifeElixir, 20)),
        new("health_10", 15_000, (HealthPack, 10)),
        new("happiness_10", 15_000, (HappinessPack, 10)),
        new("smartness_10", 15_000, (SmartnessPack, 10)),
        new("look_10", 15_000, (LookPack, 10)),
        new("tokens_1000", 19_000, (OnlineMiniGameTicket, 1_000)),
        new("tokens_5000", 79_000, (OnlineMiniGameTicket, 5_000)),
    ];

    /// <summary>
    /// Null for an unknown or missing SKU, which the checkout refuses.
    /// </summary>
    public static StoreOffer? Find(string? sku) => Array.Find(Offers, offer => offer.Sku == sku);

    /// <summary>Clients list the higher display order first.</summary>
    public static ClientStoreItem[] ToWire() => [.. Offers.Select((offer, index) => offer.ToWire(Offers.Length - index))];

    /// <summary>
    /// The pack count applies to each of the four packs: the starter bundle holds 10 gold, 2
    /// elixirs and 2 of every pack, or 20 units in six entries.
    /// </summary>
    private static StoreOffer Bundle(string sku, string title, int price, int gold, int elixirs, int packs) =>
        new(sku, price, [(MoneyPack3, gold), (LifeElixir, elixirs), .. Packs.Select(pack => (pack, packs))]) { Title = title };
}
