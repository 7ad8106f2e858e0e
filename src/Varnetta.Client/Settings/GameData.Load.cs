/*
 * Turns one user data answer into the state that the rest of the class exposes. Load runs the
 * three copy steps and the card merge in one go, then waits for the friend list and sets Loaded
 * last, so code that finds Loaded false may already see new values. Arrays are replaced, while
 * cards and bought bazaar ids are merged into lists that live as long as the object.
 */
namespace Varnetta.Client;

public sealed partial class GameData
{
    /// <summary>Copies the record at once; only <see cref="Loaded"/> waits for the friends. The task need not be awaited.</summary>
    public async Task Load(ApiUserDataResponse r)
    {
        CopyProfile(r);
        CopyOffers(r);
        CopyTimes(r);
        SetCardInventory(r.CardInventory.Present());
        // Only ids not yet held are added, and Except drops repeats: with 3 held, a reply of 3, 5,
        // 5 adds a single 5.
        CardBazaarsPurchased.AddRange([.. (r.PurchasedCardBazaar ?? []).Except(CardBazaarsPurchased)]);
        try
        {
            await refreshFriends(r.Friends.Present());
        }
        catch (Exception error)
        {
            // Every scene sends a player who is not loaded back to the start, so a bad contacts file must not hold this up.
            log.LogError(error, "Could not store the friend list");
        }

        Loaded = true;
    }

    private void CopyProfile(ApiUserDataResponse r)
    {
        Username = r.Username ?? "";
        Avatar = r.Avatar ?? "";
        Avatar_Background_Color = r.AvatarBackgroundColor.ToColor();
        UserTitle = r.UserTitle ?? "";
        (Score, Achievements, Rank, Inbox) = (r.Score, r.Achievements, r.Rank, r.Inbox);
        (CanChangeUsername, CanSetRefCode, OwnRefCode) = (r.CanChangeUsername, r.CanSetRefCode, r.OwnRefCode);
        Inventory = r.Inventory;
        if (!KeepsLife)
        {
            (Current_World_ID, World_Name) = (r.CurrentWorldId ?? "", r.CurrentWorldName ?? "");
        }

        Characters = r.Characters.Present();
        PurchasedAvatars = r.PurchasedAvatars ?? [];
        Leaderboard = r.Leaderboard.Present();
        // An array of any other length gives way to four nulls, so an index from 0 to 3 stays
        // valid.
        UserGroupRanks = r.UserGroupRanks is { Length: GroupCount } ranks ? ranks : new LeaderboardGroupRow?[GroupCount];
    }

    private void CopyOffers(ApiUserDataResponse r)
    {
        ServerSettings = r.Settings ?? ServerSettings;
        TestSamples = r.TestSamples.Present();
        StoreItems = r.StoreItems.Present();
        StoreOrder.SortStoreItems(StoreItems);
        Promotion = r.Promotion;
        Stocks = r.AvailableStocks.Present();
        StockEvents = r.StockEvents.Present();
        ChallengeData = r.Challenge;
    }

    private void CopyTimes(ApiUserDataResponse r)
    {
        // One reading of the clock is the base for the refresh time and the three waits, which the
        // answer gives as spans from now.
        var now = time.UtcNow();
        LastRefreshTime = now;
        Last_Fortune_Wheel = now.AddClamped(r.NextFortuneWheel);
        Next_Elxir_Refill = now.AddClamped(r.NextElixirRefill);
        Next_OnlineTicket_Refill = now.AddClamped(r.NextOnlineTicketRefill);
        ChallengeFinishTime = r.Challenge is { } challenge ? time.LocalNow().AddSeconds(challenge.SecondsToFinish) : DateTime.MinValue;
    }

    // Merged, not replaced: open dialogs hold on to the entries.
    private void SetCardInventory(UserCardInventoryItem[] server)
    {
        // With A and B held and A and C sent, A keeps its object and takes the new quantity, C is
        // added, and B is removed after the loop.
        foreach (var card in server)
        {
            if (CardsInventory.Find(entry => entry.CardCode == card.CardCode) is { } held)
            {
                held.Qty = card.Qty;
            }
            else
            {
                CardsInventory.Add(card);
            }
        }

        CardsInventory.RemoveAll(held => !server.Any(card => card.CardCode == held.CardCode));
    }
}
