using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Shop;

/// <summary>The promoted offer. It runs in rounds of three days, and a player may buy it once in each.</summary>
internal static class Promotion
{
    // The banner shows these contents: change both together.
    public static readonly StoreOffer Offer =
        new("promotion_treasure", 119_000, (MoneyPack3, 100), (LifeElixir, 10)) { GiftCardType = "VIP" };

    private const long RoundTicks = 3 * TimeSpan.TicksPerDay;

    /// <summary>Null for a caller who has bought it in this round or has not yet begun a life, and on a host where nobody could.</summary>
    public static PromotionData? For(PlayerCall call)
    {
        // The banner opens by itself, and should not be the first thing that a new player sees.
        if (!call.Settings.DemoStore || Worlds.Latest(call, call.Player.Id) is null)
        {
            return null;
        }

        var (round, passed) = Math.DivRem(call.Now.Ticks, RoundTicks);
        var isBought = call.Db.Any(
            "SELECT 1 FROM Purchases WHERE PlayerId = @Id AND Sku = @Sku AND BoughtAt >= @began",
            new { call.Player.Id, Offer.Sku, began = call.Now.AddTicks(-passed) });
        return isBought ? null : new PromotionData
        {
            ID = (int)round,
            SKU = Offer.Sku,
            BannerImage = ImageId.Of("shop/promotion"),
            ExpireTill = TimeSpan.FromTicks(RoundTicks - passed),
            Price = Offer.Price,
        };
    }
}
