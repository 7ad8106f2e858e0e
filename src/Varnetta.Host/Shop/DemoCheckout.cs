/*
 * Credits an offer at no charge and keeps each order in a table, so that a repeated order gets the
 * same card code and no second credit. Purchase checks the request and looks the order up; only an
 * order not yet recorded goes on to Credit, which grants the items and the gift card and writes
 * the row. The same rows tell Promotion whether the player has bought its offer in the current
 * round.
 */
using Varnetta.Host.Cards;
using Varnetta.Protocol;

namespace Varnetta.Host.Shop;

/// <summary>Credits offers without any payment, on a host whose operator allows that.</summary>
internal static class DemoCheckout
{
    public const string Table = """
        CREATE TABLE Purchases (
            PlayerId TEXT NOT NULL REFERENCES Players (Id),
            OrderId INTEGER NOT NULL,
            Sku TEXT NOT NULL,
            CardCode TEXT NOT NULL,
            BoughtAt TEXT NOT NULL,
            PRIMARY KEY (PlayerId, OrderId)) WITHOUT ROWID;
        """;

    public static ApiDemoPurchaseResponse Purchase(PlayerCall call, ApiDemoPurchasePayload request)
    {
        Refusal.Unless(call.Settings.DemoStore, "the demonstration store is off");
        var offer = request.SKU == Promotion.Offer.Sku ? Promotion.Offer : StoreCatalogue.Find(request.SKU);
        Refusal.Unless(offer is not null, "no such offer");

        // A client that never got the reply sends its order again.
        var (sku, cardCode) = call.Db.First<(string?, string?)>(
            "SELECT Sku, CardCode FROM Purchases WHERE PlayerId = @Id AND OrderId = @OrderId", new { call.Player.Id, request.OrderId });
        Refusal.Unless(sku is null || sku == offer.Sku, "the order was for another offer");
        // Null means that no row was found. An offer that gave no card is stored with an empty
        // code, which is not null, so its repeat skips Credit too.
        cardCode ??= Credit(call, offer, request.OrderId);
        return new ApiDemoPurchaseResponse { Inventory = call.Inventory.ToWire(), GiftCardType = offer.GiftCardType, CardCode = cardCode };
    }

    private static string Credit(PlayerCall call, StoreOffer offer, long orderId)
    {
        // Checked here and not in Purchase, because the row written below ends the promotion for
        // this player's round, and a repeat of that very order must still be answered.
        Refusal.Unless(offer != Promotion.Offer || Promotion.For(call) is not null, "the promotion is not on offer");
        foreach (var (type, quantity) in offer.Items)
        {
            call.Inventory.Grant(type, quantity);
        }

        var cardCode = new CardWallet(call).GrantGift(offer.GiftCardType) ?? "";
        call.Db.Execute(
            "INSERT INTO Purchases VALUES (@Id, @orderId, @Sku, @cardCode, @Now)",
            new { call.Player.Id, orderId, offer.Sku, cardCode, call.Now });
        return cardCode;
    }
}
