namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>One day of the reward ladder as the strip shows it.</summary>
/// <param name="Caption">Null for a day whose reward has been received.</param>
public sealed record RewardDay(int Index, DayRewardItem Reward, bool CanReceive, string? Caption)
{
    public const int MostShown = 8;

    private const int ShownBefore = 2;

    /// <summary>The days around the current one.</summary>
    public static RewardDay[] Strip(ApiGetDailyRewardInfo state) =>
    [
        .. state.Rewards.Present().Index()
            .Skip(Math.Max(state.CurrentRewardIndex, ShownBefore) - ShownBefore)
            .Take(MostShown)
            .Select(day => Of(state, day.Index, day.Item)),
    ];

    private static RewardDay Of(ApiGetDailyRewardInfo state, int index, DayRewardItem reward)
    {
        var canReceive = index == state.CurrentRewardIndex && state.AllowReceiveAward;
        var dayNo = index - state.CurrentRewardIndex + (state.CurrentStreak == 0 ? 1 : 0);
        return new RewardDay(index, reward, canReceive, dayNo switch
        {
            _ when canReceive => "دریافت جایزه",
            < 0 => null,
            0 => state.AllowReceiveAward ? "جایزه امروز" : null,
            1 => "جایزه فردا",
            2 => "جایزه پس‌فردا",
            _ => $"جایزه {dayNo} روز بعد",
        });
    }
}
