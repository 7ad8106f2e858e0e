/*
 * Builds the list of features that a host is made of. GameHost.OpenAsync calls Create once, keeps
 * the result in HostServices, then applies the schemas and runs Start and Map from first to last.
 * CloseAsync disposes the disposable ones in reverse, so a feature is gone before those it builds
 * on.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Cards;
using Varnetta.Host.Challenges;
using Varnetta.Host.Chat;
using Varnetta.Host.Companies;
using Varnetta.Host.Conversations;
using Varnetta.Host.Lives;
using Varnetta.Host.Market;
using Varnetta.Host.Pictures;
using Varnetta.Host.Racing;
using Varnetta.Host.Rankings;
using Varnetta.Host.Residents;
using Varnetta.Host.Rewards;
using Varnetta.Host.Serving;
using Varnetta.Host.Shop;
using Varnetta.Host.SocialApps;
using Varnetta.Host.Travel;

namespace Varnetta.Host;

/// <summary>
/// HostServices.Features is still empty while these constructors run, because it is assigned only
/// after Create returns.
/// </summary>
internal static class Features
{
    /// <summary>Every feature of the host. Each hook runs in this order, so a feature comes after those it builds on.</summary>
    public static IReadOnlyList<Feature> Create(HostServices host) =>
    [
        new PicturesFeature(host),
        new AccountsFeature(host),
        new Receipts(),
        new ResidentsFeature(),
        new LivesFeature(host),
        new CompaniesFeature(host),
        new TravelFeature(),
        new MarketFeature(),
        new ConversationsFeature(host),
        new CardsFeature(),
        new ShopFeature(),
        new RewardsFeature(),
        new SocialAppsFeature(),
        new RankingsFeature(),
        new ChallengesFeature(),
        new ChatFeature(),
        new RacingFeature(host),
    ];
}
