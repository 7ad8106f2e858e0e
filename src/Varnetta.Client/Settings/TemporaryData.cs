namespace Varnetta.Client;

/// <summary>The catalogues of the app info, held for one run. Lists are never null and have no holes, whatever the reply held.</summary>
public sealed class TemporaryData
{
    // An offer ends a little early here, so that a purchase at its last second still reaches the server in time.
    private static readonly TimeSpan OfferMargin = TimeSpan.FromSeconds(10);

    private readonly HashSet<long> _blockedCompanies = [];

    public HorseRidingTypes[] HorseRidingType { get; set; } = [];
    public string[] ChatItems0 { get; set; } = [];
    public string[] ChatItems1 { get; set; } = [];
    public string[] ChatItems2 { get; set; } = [];
    public string[] ChatItems3 { get; set; } = [];
    public TravelItem[] TravelItems { get; set; } = [];
    public LeaderboardGroupRow[] TopPlayersSocial { get; set; } = [];
    public LeaderboardGroupRow[] TopPlayersEducational { get; set; } = [];
    public LeaderboardGroupRow[] TopPlayersCriminal { get; set; } = [];
    public LeaderboardGroupRow[] TopPlayersFinancial { get; set; } = [];
    public Dictionary<string, ClientCard> Cards { get; } = [];

    /// <summary>The card offers by rank, price and end, timed by the device's clock. Each one's card is in <see cref="Cards"/>.</summary>
    public ClientCardBazaar[] CardBazaars { get; set; } = [];

    public ClientCompanyProduct[] CompanyProducts { get; set; } = [];
    public byte TapsellAdsProbability { get; set; }
    public int GoldBarToAiCredit { get; set; }
    public byte MinAgeForSocialApps { get; set; } = 20;
    public byte PostImageActionPoints { get; set; }
    public SocialAppsItems SocialAppsItems { get; set; } = new() { Categories = [], Equipments = [], Studios = [], People = [] };

    public bool IsCompanyBlocked(long companyId) => _blockedCompanies.Contains(companyId);

    /// <summary>Hides a reported company for the rest of the run.</summary>
    public void TemporaryBlockCompanyById(long companyId) => _blockedCompanies.Add(companyId);

    internal void Fill(ApiGetAppInfoResponse info, DateTime utcNow)
    {
        // Race types and phrases are known by their index, so a hole in these lists must not close up.
        HorseRidingType = [.. (info.HorseRidingGameTypes ?? []).Select(type => type ?? new())];
        (ChatItems0, ChatItems1) = (Phrases(info.ChatItems0), Phrases(info.ChatItems1));
        (ChatItems2, ChatItems3) = (Phrases(info.ChatItems2), Phrases(info.ChatItems3));
        TravelItems = info.TravelItems.Present();
        TopPlayersSocial = info.Top10SocialCharacters.Present();
        TopPlayersEducational = info.Top10EducationalCharacters.Present();
        TopPlayersCriminal = info.Top10CriminalCharacters.Present();
        TopPlayersFinancial = info.Top10WealthyCharacters.Present();
        CompanyProducts = info.CompanyProducts.Present();
        TapsellAdsProbability = info.TapsellAdProbability;
        GoldBarToAiCredit = info.GoldBarToAiCredit;
        MinAgeForSocialApps = info.MinAgeForSocialApps;
        PostImageActionPoints = info.PostImageActionPoints;
        SocialAppsItems = WithoutHoles(info.SocialAppsItems ?? new());
        AddCards(info.Cards.Present());
        CardBazaars = [.. info.CardsBazaar.Present().Where(offer => offer.CardCode is { } code && Cards.ContainsKey(code))];
        SetExpireTimes(info.CurrentDateTimeUtc, utcNow);
        SortCardBazaar();
    }

    private static string[] Phrases(string?[]? page) => [.. (page ?? []).Select(phrase => phrase ?? "")];

    private static SocialAppsItems WithoutHoles(SocialAppsItems items) => new()
    {
        Categories = items.Categories.Present(),
        Equipments = items.Equipments.Present(),
        Studios = items.Studios.Present(),
        People = items.People.Present(),
        PhotoAppFeature = items.PhotoAppFeature.Present(),
    };

    private void AddCards(ClientCard[] cards)
    {
        Cards.Clear();
        foreach (var card in cards)
        {
            if (card.Code is { } code)
            {
                Cards.TryAdd(code, card);
            }
        }
    }

    private void SetExpireTimes(DateTime serverNow, DateTime utcNow)
    {
        foreach (var offer in CardBazaars)
        {
            var left = Math.Round((offer.ExpireUtc - serverNow - OfferMargin).TotalMilliseconds, MidpointRounding.AwayFromZero);
            offer.ExpireUtc = utcNow.AddClamped(TimeSpan.FromMilliseconds((long)left));
        }
    }

    private void SortCardBazaar() =>
        CardBazaars = [.. CardBazaars.OrderBy(offer => (Cards[offer.CardCode!].Rank, offer.Price, offer.ExpireUtc))];
}
