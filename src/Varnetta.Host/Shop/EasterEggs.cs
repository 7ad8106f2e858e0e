/*
 * Keeps at most one egg for each life in a table, from the new year that hides it until it is
 * cracked, the next year begins or the life ends. NewYear clears the old egg and may hide another,
 * Show turns the stored row into an icon in the player's view, and TryCrack answers a tap on that
 * icon by granting the reward and deleting the row.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Shop;

/// <summary>In some years an egg lies in one of the buildings, until it is cracked or the year is over.</summary>
public static class EasterEggs
{
    internal const string Table = "CREATE TABLE EasterEggs (LifeId TEXT PRIMARY KEY, Building INTEGER NOT NULL, Reward INTEGER NOT NULL);";

    /// <summary>
    /// Show puts this index on the icon and TryCrack knows the egg's action by it, so no other
    /// server action may use the same number.
    /// </summary>
    private const int ActionIndex = -1_000_000;
    private const int FirstAge = 3;
    private const double YearlyChance = 0.3;

    private static readonly InventoryItemType[] Rewards = [HealthPack, HappinessPack, SmartnessPack, LookPack, LifeElixir, MoneyPack3];

    /// <summary>
    /// LifeId is the primary key, so hiding a second egg replaces the first.
    /// </summary>
    public static void Hide(Call call, Life life, Building building, InventoryItemType reward) =>
        call.Db.Execute("INSERT OR REPLACE INTO EasterEggs VALUES (@Id, @building, @reward)", new { life.Id, building, reward });

    internal static void Remove(Call call, Life life) => call.Db.Execute("DELETE FROM EasterEggs WHERE LifeId = @Id", new { life.Id });

    internal static void NewYear(Call call, Moment moment)
    {
        Remove(call, moment.Life);
        if (moment.Life.Age >= FirstAge && moment.Chance(YearlyChance)
            && Town.OpenBuildings(moment) is [_, ..] open)
        {
            Hide(call, moment.Life, open[call.Chance.Next(open.Count)], Rewards[call.Chance.Next(Rewards.Length)]);
        }
    }

    /// <summary>The egg lies on the building's first tab. It never opens a building that is closed.</summary>
    internal static void Show(Call call, WorldView view)
    {
        if (Find(call, view.Moment.Life) is var (building, reward))
        {
            view.AddToFirstTab(new ClientActionIcon
            {
                Building = building,
                Title = "تخم‌مرغ شانسی",
                Icon = ImageId.Of("shop/egg"),
                ActionType = ActionType.EasterEgg,
                ActionIndex = ActionIndex,
                IParam = (int)reward,
                BParam = [],
            });
        }
    }

    /// <summary>
    /// False when the action is another one or the life has no egg, as after a first crack. The
    /// reward comes from the stored row, not from the request.
    /// </summary>
    internal static bool TryCrack(PlayerCall call, Life life, ApiDoServerActionPayload request)
    {
        if (request.ServerActionIndex != ActionIndex || Find(call, life) is not var (_, reward))
        {
            return false;
        }

        // Redeemed before the grant, since a watched video doubles the reward from one to two.
        if (request.ViewedAds)
        {
            WatchedVideos.Redeem(call, request.AdsValidation);
        }

        call.Inventory.Grant(reward, request.ViewedAds ? 2 : 1);
        Remove(call, life);
        return true;
    }

    private static (Building Building, InventoryItemType Reward)? Find(Call call, Life life) =>
        call.Db.Query<(Building, InventoryItemType)>("SELECT Building, Reward FROM EasterEggs WHERE LifeId = @Id", new { life.Id })
            is [var egg] ? egg : null;
}
