/*
 * Follows a card from the bazaar to a life through three tables: HeldCards counts what a player
 * owns, TakenCardOffers remembers used one-time offers, and PlayedCards ties spent cards to a
 * life. Purchase fills the wallet, Born moves cards from it to the new life and plays them,
 * NewYear plays them again, and Ended removes them. Offers are not stored but worked out from the
 * call's time whenever they are shown or bought.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Cards;

/// <summary>Sells cards in the bazaar, and plays them on the lives that they were spent on.</summary>
internal sealed class CardsFeature : Feature, ILifeFeature
{
    // Two that can be played together.
    private static readonly string[] StartingCards = ["piggy_bank", "good_genes"];

    public override string Name => "cards";

    /// <summary>
    /// The primary keys do work here: that of HeldCards lets a second grant add to the row, and
    /// that of TakenCardOffers makes a repeated insert change nothing. A HeldCards row stays when
    /// its quantity falls to zero, so readers must filter on it.
    /// </summary>
    public override IReadOnlyList<string> Schema =>
    [
        """
        CREATE TABLE HeldCards (PlayerId TEXT NOT NULL, Code TEXT NOT NULL, Quantity INTEGER NOT NULL, PRIMARY KEY (PlayerId, Code));
        CREATE TABLE TakenCardOffers (PlayerId TEXT NOT NULL, OfferId INTEGER NOT NULL, PRIMARY KEY (PlayerId, OfferId));
        CREATE TABLE PlayedCards (LifeId TEXT NOT NULL, Code TEXT NOT NULL, PRIMARY KEY (LifeId, Code));
        """,
    ];

    private static IReadOnlyDictionary<string, LifeCard> Catalogue => LifeContent.BuiltIn.Cards;

    public override void Map(RouteTable routes) => routes.Map<ApiCardPurchasePayload>(Routes.CardPurchase, Purchase);

    public override void Welcome(PlayerCall call) => Array.ForEach(StartingCards, code => new CardWallet(call).Grant(code));

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info)
    {
        info.Cards = [.. Catalogue.Values.Select(card => card.ToWire())];
        info.CardsBazaar = Offers(call);
    }

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data)
    {
        var taken = call.Db.Query<int>("SELECT OfferId FROM TakenCardOffers WHERE PlayerId = @Id", call.Player);
        // Only offers on sale now are sent. Rows of expired offers stay in the table but drop out
        // of the intersection.
        data.PurchasedCardBazaar = [.. Offers(call).Select(offer => offer.Id).Intersect(taken)];
        data.CardInventory = new CardWallet(call).ToWire();
    }

    public void Born(PlayerCall call, Moment moment, IReadOnlyList<string> cards)
    {
        // The list is built in full first, so an unknown code refuses the call before any card is
        // spent.
        var hand = cards.Select(code => Catalogue.GetValueOrDefault(code) ?? throw new Refusal("unknown card")).ToList();
        // Two cards of one group leave one distinct group for two cards, and the call is refused.
        // This also rules out the same card twice, which would break the key of PlayedCards.
        Refusal.Unless(hand.DistinctBy(card => card.Group).Count() == hand.Count, "cards of one group");
        Refusal.Unless(hand.Count(card => card.Rank == CardRank.Bronze) <= 1, "two bronze cards");
        foreach (var card in hand)
        {
            // Spending comes first because it refuses the call when the player does not hold the
            // card, before it can act on the life.
            new CardWallet(call).Spend(card.Code);
            call.Db.Execute("INSERT INTO PlayedCards VALUES (@Id, @Code)", new { moment.Life.Id, card.Code });
            card.Play(moment);
        }
    }

    public void NewYear(PlayerCall call, Moment moment)
    {
        foreach (var code in call.Db.Query<string>("SELECT Code FROM PlayedCards WHERE LifeId = @Id", new { moment.Life.Id }))
        {
            // A code that has left the catalogue is skipped, so the life goes on without that
            // card. At birth it would be refused.
            Catalogue.GetValueOrDefault(code)?.Play(moment);
        }
    }

    public void Ended(PlayerCall call, Life life) => call.Db.Execute("DELETE FROM PlayedCards WHERE LifeId = @Id", new { life.Id });

    private static ClientCardBazaar[] Offers(Call call) => new Bazaar(Catalogue.Values).OffersAt(call.Now);

    private static void Purchase(PlayerCall call, ApiCardPurchasePayload request)
    {
        // The search covers only the offers of this moment, so the id of an expired one is
        // refused.
        var offer = Array.Find(Offers(call), offer => offer.Id == request.CardBazaarId) ?? throw new Refusal("no such offer");
        if (offer.OneTime)
        {
            var args = new { call.Player.Id, OfferId = offer.Id };
            // The insert is check and record in one: if the row exists, no row changes and the
            // call is refused before anything is paid.
            Refusal.Unless(call.Db.Execute("INSERT OR IGNORE INTO TakenCardOffers VALUES (@Id, @OfferId)", args) > 0, "already taken");
        }

        var card = Catalogue[offer.CardCode!];
        if (card.Rank != CardRank.Bronze)
        {
            // The price covers the whole offer and is not multiplied by its quantity. A silver
            // card priced 10 costs 10 * 200 / 100 = 20 elixirs in the weekly offer of three.
            call.Inventory.Spend(card.Rank == CardRank.Gold ? InventoryItemType.MoneyPack3 : InventoryItemType.LifeElixir, offer.Price);
        }

        new CardWallet(call).Grant(card.Code, offer.Quantity);
    }
}
