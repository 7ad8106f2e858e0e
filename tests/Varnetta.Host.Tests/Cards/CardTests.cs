/*
 * Covers cards from the bazaar to the life they are played in. Most tests go through a running
 * host: an offer is bought, the card lies in the player's inventory, and it is spent when a new
 * life is generated with it. One test needs no host and plays each card straight against the life
 * engine. What a hand or purchase costs is checked by comparing the player's holdings before and
 * after.
 */
using Varnetta.Host.Cards;
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class CardTests
{
    [Fact]
    public async Task Played_cards_are_spent_and_follow_that_life_only()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player, "piggy_bank", "good_genes");
        Assert.Equal(5_000_000, life.World.Money);
        Assert.Empty((await player.UserDataAsync()).CardInventory!);
        Assert.Equal(1, await PiggyBanksBrokenAsync(life));
        // The second life begins without cards, and the first life's piggy bank must not turn up
        // in it.
        Assert.Equal(0, await PiggyBanksBrokenAsync(await TestLife.BeginAsync(host, player)));
    }

    /// <summary>
    /// The test grants good_genes, rich_uncle and dimples once each. So the first hand names no
    /// known card, the second adds genius, which was not granted, and the third plays the one
    /// good_genes twice. The last two combine piggy_bank with a granted card and must be refused as
    /// a whole.
    /// </summary>
    [Theory]
    [InlineData("no_such_card")]
    [InlineData("good_genes", "genius")]
    [InlineData("good_genes", "good_genes")]
    [InlineData("piggy_bank", "rich_uncle")]
    [InlineData("piggy_bank", "dimples")]
    public async Task A_hand_that_is_not_held_or_not_allowed_costs_nothing(params string[] cards)
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        await host.TransactAsync(call =>
            Array.ForEach(["good_genes", "rich_uncle", "dimples"], code => WalletOf(call, player).Grant(code)));
        var before = await player.UserDataAsync();

        var request = new ApiGenerateWorldPayload { FirstName = "نگار", LastName = "کاشانی", CityId = 101 };
        request.Cards = cards;
        await player.RefusedAsync(Routes.GenerateWorld, request);
        var after = await player.UserDataAsync();
        // A refused hand must not spend the cards in it that were held, nor any other item.
        Assert.Equivalent((before.CardInventory, before.Inventory), (after.CardInventory, after.Inventory), strict: true);

        // The same request passes once the hand is empty, so the cards alone were the reason for
        // the refusal.
        request.Cards = [];
        await player.CallAsync(Routes.GenerateWorld, request);
    }

    [Fact]
    public void Every_card_keeps_all_its_promises_in_an_undisturbed_life()
    {
        var content = LifeContent.BuiltIn;
        Assert.All(content.Cards.Values, card =>
        {
            // A fixed seed gives each card the same life on each run, so a failure can be
            // repeated.
            var random = new Random(1);
            var moment = Birth.Begin(Birth.Draw(content, random, isMale: false), content, random);
            card.Play(moment);
            // At birth a card may act but must not put a question before the player.
            Assert.Empty(moment.Life.Popups);
            while (moment.Life.Age < 28)
            {
                Years.Pass(moment);
                // Nobody answers the popups; they are dropped year by year. A card's turns must
                // therefore come about without any choice by the player.
                moment.Life.Popups.Clear();
                card.Play(moment);
            }

            // Each turn has to have happened by age 28. One that falls due later fails here,
            // unless the loop above runs longer.
            Assert.All(card.Turns, turn => Assert.Contains(turn.Id, moment.Life.SeenEvents.Keys));
        });
    }

    [Fact]
    public async Task An_offer_is_paid_in_the_currency_of_its_rank()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var info = await player.CallAsync<ApiGetAppInfoResponse>(Routes.GetAppInfo);
        // Silver cards are paid for in life elixirs and gold ones in MoneyPack3.
        var currencies = new[] { (CardRank.Silver, InventoryItemType.LifeElixir), (CardRank.Gold, InventoryItemType.MoneyPack3) };
        foreach (var (rank, currency) in currencies)
        {
            var offer = info.CardsBazaar!.First(offer => offer.OneTime && LifeContent.BuiltIn.Cards[offer.CardCode!].Rank == rank);
            // One short of the price is refused and the exact price is enough, which leaves 0.
            await player.SetCountAsync(currency, offer.Price - 1);
            await player.RefusedAsync(Routes.CardPurchase, Purchase(offer));
            await player.SetCountAsync(currency, offer.Price);
            await player.CallAsync(Routes.CardPurchase, Purchase(offer));

            Assert.Equal(0, await player.CountAsync(currency));
            // The quantity equals a single offer's, so the refused try before it delivered
            // nothing.
            Assert.Equal(offer.Quantity, (await player.UserDataAsync()).CardInventory!.Single(held => held.CardCode == offer.CardCode).Qty);
        }
    }

    [Fact]
    public async Task A_free_offer_is_taken_once_and_offers_renew_until_every_card_has_been_on_sale()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var unseen = LifeContent.BuiltIn.Cards.Keys.ToHashSet();
        // Each round takes the cards on sale off the unseen set and then moves to the next sale.
        // Fourteen rounds must be enough to show them all.
        for (var day = 0; day < 14; day++)
        {
            var offers = (await player.CallAsync<ApiGetAppInfoResponse>(Routes.GetAppInfo)).CardsBazaar!;
            Assert.Distinct(offers.Select(offer => offer.Id));
            unseen.ExceptWith(offers.Select(offer => offer.CardCode!));
            await player.CallAsync(Routes.CardPurchase, Purchase(offers[0]));
            await player.RefusedAsync(Routes.CardPurchase, Purchase(offers[0]));
            // The list holds the current sale's purchase alone; ids from earlier rounds are gone
            // from it.
            Assert.Equal([offers[0].Id], (await player.UserDataAsync()).PurchasedCardBazaar!);

            // An offer has already ended at the very moment of ExpireUtc. This step also brings in
            // the next round's offers.
            host.Time.SetUtcNow(offers[1].ExpireUtc);
            await player.RefusedAsync(Routes.CardPurchase, Purchase(offers[1]));
        }

        Assert.Empty(unseen);
    }

    private static CardWallet WalletOf(Call call, TestPlayer player) => new(call.As(call.Players.Get(player.Id)));

    private static ApiCardPurchasePayload Purchase(ClientCardBazaar offer) => new() { CardBazaarId = offer.Id };

    /// <summary>
    /// Starts from age 17 and lives two years: the first reaches 18, when the piggy bank is due,
    /// and the second would reveal a repeat. The diary lines of all years are then counted.
    /// </summary>
    private static async Task<int> PiggyBanksBrokenAsync(TestLife life)
    {
        await life.ChangeAsync(state => state.Age = 17);
        await life.AgeAsync();
        await life.AgeAsync();
        var count = 0;
        // ChangeAsync serves for reading here: the callback leaves the state alone and copies the
        // count out, so it must be awaited before the return.
        await life.ChangeAsync(state => count = state.Diary.SelectMany(year => year).Count(line => line.Contains("هجده سال پر شده")));
        return count;
    }
}
