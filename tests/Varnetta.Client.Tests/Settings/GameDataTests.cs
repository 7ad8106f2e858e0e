/*
 * Checks how GameData turns server records into the state that screens read: the player's own
 * data, contacts, cards, shop order and companies. The tests hand a record to Load, or let the
 * scripted server answer, and then read the properties of the same GameData instance. Run drives
 * the asynchronous work to its end, and the test clock moves only when told, which allows exact
 * comparison of times.
 */
using Varnetta.Protocol;
using static Varnetta.Client.Tests.ScriptedServer;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Client.Tests;

public sealed class GameDataTests : ServicesBench
{
    private GameData Player => App.GameData;

    [Fact]
    public void The_record_is_there_at_once_and_loaded_after_the_friends_are_stored()
    {
        Run(() =>
        {
            var load = Player.Load(new()
            {
                Username = "sara",
                NextElixirRefill = TimeSpan.FromMinutes(5),
                Challenge = new() { SecondsToFinish = 90 },
                Friends = [new() { Id = "friend" }],
            });
            // Checked inside Run, before the returned task has been driven to its end: the
            // record's fields are set by the synchronous part of Load, while Loaded waits for the
            // rest.
            Assert.Equal(("sara", false), (Player.Username, Player.Loaded));
            return load;
        });

        Assert.True(Player.Loaded);
        Assert.True(Assert.Single(App.Contacts.GetContacts()).Added);
        // The two deadlines use different clocks: the refill is kept in UTC, the challenge in
        // local time.
        Assert.Equal(Time.UtcNow().AddMinutes(5), Player.Next_Elxir_Refill);
        Assert.Equal(Time.LocalNow().AddSeconds(90), Player.ChallengeFinishTime);
    }

    [Fact]
    public void A_hollow_record_and_a_full_disk_still_give_a_usable_player()
    {
        Storage.WritesFail = true;

        // Each value is a trap: TimeSpan.MaxValue added to a date would overflow, an empty rank
        // entry must come out as null in a list of four, and a null store item must not stop the
        // load.
        Run(() => Player.Load(new() { NextFortuneWheel = TimeSpan.MaxValue, UserGroupRanks = [new()], StoreItems = [null!, new()] }));

        Assert.True(Player.Loaded);
        Assert.Equal(AIChatCredit, Assert.Single(Player.Inventory).Type);
        Assert.Equal([null, null, null, null], Player.UserGroupRanks);
        Assert.Equal((0, DateTime.MinValue), (Player.GetTestGroup(1), Player.ChallengeFinishTime));
    }

    [Fact]
    public void Cards_are_merged_into_the_entries_that_screens_hold()
    {
        Run(() => Player.Load(new() { CardInventory = [Cards("a", 1), Cards("b", 1)], PurchasedCardBazaar = [1, 2] }));
        var held = Player.CardsInventory[1];

        // The second load drops "a", keeps the object of "b" while raising it to 5, and adds "c".
        // RemoveCard then ignores case and takes "c" from 1 to 0 without deleting the entry.
        // Bazaar ids are united, so 1 survives although the new record lacks it.
        Run(() => Player.Load(new() { CardInventory = [Cards("c", 1), Cards("b", 5)], PurchasedCardBazaar = [2, 3] }));
        Player.RemoveCard("C");

        Assert.Equal([("b", 5), ("c", 0)], Player.CardsInventory.Select(card => (card.CardCode, card.Qty)));
        Assert.Same(held, Player.CardsInventory[0]);
        Assert.Equal([1, 2, 3], Player.CardBazaarsPurchased);

        static UserCardInventoryItem Cards(string code, int count) => new() { CardCode = code, Qty = count };
    }

    [Fact]
    public void The_shop_lists_bundles_then_kinds_then_the_higher_display_order()
    {
        // Entries with quantity 0 don't count: "gold" is thus a single kind and not a bundle, and
        // "nothing" comes last in spite of its display order of 9. Display order decides only
        // within a kind, as with elixir2 before elixir1.
        ClientStoreItem[] items =
        [
            new() { SKU = "nothing", DisplayOrder = 9, Inventory = [(LifeElixir, 0)] },
            new() { SKU = "ticket", Inventory = [(OnlineMiniGameTicket, 1)] },
            new() { SKU = "elixir1", DisplayOrder = 1, Inventory = [(LifeElixir, 1)] },
            new() { SKU = "elixir2", DisplayOrder = 2, Inventory = [(LifeElixir, 5)] },
            new() { SKU = "gold", Inventory = [(LifeElixir, 0), (MoneyPack3, 1)] },
            new() { SKU = "bundle", Inventory = [(LookPack, 1), (HealthPack, 1)] },
        ];

        Run(() => Player.Load(new() { StoreItems = items }));

        Assert.Equal(["bundle", "gold", "elixir2", "elixir1", "ticket", "nothing"], Player.StoreItems.Select(item => item.SKU));
    }

    [Fact]
    public void Companies_are_fetched_every_half_minute_at_most_and_only_for_a_life_that_can_own_them()
    {
        SignIn();
        Server.Answer = _ => Record(new ApiGetWorldCompaniesResponse { Companies = [new()] });
        (Player.Current_World_ID, Player.world) = ("w", new() { Age = 15, IsAlive = true });

        Assert.Equal((1, 1), Refresh(force: false));
        Assert.Equal((1, 1), Refresh(force: false));
        Assert.Equal((2, 1), Refresh(force: true));
        Time.Advance(TimeSpan.FromSeconds(30));
        // This reply leaves Companies unset. The request is counted, yet the company already held
        // stays.
        Server.Answer = _ => Record(new ApiGetWorldCompaniesResponse());
        Assert.Equal((3, 1), Refresh(force: false));
        // Below 15 no request goes out, even when forced, and the held list is emptied.
        Player.world.Age = 14;
        Assert.Equal((3, 0), Refresh(force: true));

        (int Requests, int Companies) Refresh(bool force)
        {
            Run(() => Player.RefreshWorldCompanies(force));
            return (Server.Seen.Count, Player.WorldCompanies.Length);
        }
    }
}
