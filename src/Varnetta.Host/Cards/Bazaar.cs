using Varnetta.Protocol;

namespace Varnetta.Host.Cards;

/// <summary>The offers of the card bazaar. They follow from the date alone, so every player sees the same and none is stored.</summary>
internal sealed class Bazaar(IEnumerable<LifeCard> cards)
{
    // An offer's id is the day on which it began, then two digits for its place in the bazaar.
    private const int Places = 100;
    private const int Week = 7;

    private static readonly DateTime Never = new(2999, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly Shelf[] Shelves =
    [
        new(CardRank.Bronze, Days: 1, Count: 3, OneTime: true),
        new(CardRank.Silver, Days: 1, Count: 4),
        new(CardRank.Silver, Days: Week, Count: 1, OneTime: true, Quantity: 3, PricePercent: 200),
        new(CardRank.Gold, Days: 1, Count: 1, OneTime: true, PricePercent: 60),
        new(CardRank.Gold, Days: Week, Count: 4),
    ];

    public ClientCardBazaar[] OffersAt(DateTime now)
    {
        var offers = new List<ClientCardBazaar>();
        foreach (var shelf in Shelves)
        {
            var round = GameDay.Of(now) / shelf.Days;
            foreach (var card in shelf.Stock(cards, round))
            {
                offers.Add(new ClientCardBazaar
                {
                    Id = (round * shelf.Days * Places) + offers.Count,
                    CardCode = card.Code,
                    ExpireUtc = GameDay.StartOf((round + 1) * shelf.Days),
                    OneTime = shelf.OneTime,
                    Quantity = shelf.Quantity,
                    Price = card.Price * shelf.PricePercent / 100,
                });
            }
        }

        var staples = cards.Where(card => card.IsStaple).Select((card, place) =>
            new ClientCardBazaar { Id = place + 1, CardCode = card.Code, ExpireUtc = Never, Quantity = 1, Price = card.Price });
        return [.. offers, .. staples];
    }

    private sealed record Shelf(CardRank Rank, int Days, int Count, bool OneTime = false, byte Quantity = 1, int PricePercent = 100)
    {
        /// <summary>Each round takes up where the last one stopped, so that every card of the rank gets its turn.</summary>
        public IEnumerable<LifeCard> Stock(IEnumerable<LifeCard> cards, int round)
        {
            var ranked = cards.Where(card => card.Rank == Rank && !card.IsStaple).ToList();
            return Enumerable.Range(round * Count, Math.Min(Count, ranked.Count)).Select(turn => ranked[turn % ranked.Count]);
        }
    }
}
