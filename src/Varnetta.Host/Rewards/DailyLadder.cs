using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Rewards;

/// <summary>Four weeks of rewards, each week richer than the last and ending in gold. After the last day it begins again.</summary>
internal static class DailyLadder
{
    private static readonly (InventoryItemType Type, short Quantity)[] Days =
    [
        (LifeElixir, 2), (HealthPack, 3), (MoneyPack1, 2), (HappinessPack, 3), (SmartnessPack, 3), (LookPack, 3), (MoneyPack3, 3),
        (LifeElixir, 3), (HealthPack, 4), (MoneyPack2, 2), (HappinessPack, 4), (SmartnessPack, 4), (LookPack, 5), (MoneyPack3, 5),
        (LifeElixir, 4), (HealthPack, 6), (MoneyPack1, 8), (HappinessPack, 6), (SmartnessPack, 6), (LookPack, 7), (MoneyPack3, 8),
        (LifeElixir, 6), (HealthPack, 8), (MoneyPack2, 6), (HappinessPack, 8), (SmartnessPack, 8), (LookPack, 10), (MoneyPack3, 15),
    ];

    /// <summary>The rung of a streak's last day.</summary>
    public static int IndexOf(int streak) => (streak - 1) % Days.Length;

    public static (InventoryItemType Type, short Quantity) RewardOf(int streak) => Days[IndexOf(streak)];

    public static DayRewardItem[] ToWire() => [.. Days.Select(day => new DayRewardItem { ItemType = day.Type, Qty = day.Quantity })];
}
