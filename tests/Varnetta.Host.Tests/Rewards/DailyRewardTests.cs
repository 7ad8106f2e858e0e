/*
 * Walks the reward ladder with the host's clock set by hand, one claim a game day. Each turn
 * claims a rung, tries again one second before midnight, and moves on at midnight. The length
 * comes from the server, and two extra days show the index returning to 0.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class DailyRewardTests
{
    [Fact]
    public async Task The_ladder_climbs_once_a_day_wraps_round_and_falls_after_a_missed_day()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var ladder = (await StateAsync()).Rewards!;
        for (var day = 0; day < ladder.Length + 2; day++)
        {
            var (index, reward) = (day % ladder.Length, ladder[day % ladder.Length]);
            var held = await player.CountAsync(reward.ItemType);
            Assert.Equal((index, true), Rung(await StateAsync()));
            await player.CallAsync(Routes.ReceiveDailyReward);

            var midnight = GameDay.StartOf(GameDay.Of(host.Time.GetUtcNow().UtcDateTime) + 1);
            host.Time.SetUtcNow(midnight.AddSeconds(-1));
            await player.RefusedAsync(Routes.ReceiveDailyReward);
            Assert.Equal((index, false), Rung(await StateAsync()));
            Assert.Equal(held + reward.Qty, await player.CountAsync(reward.ItemType));
            host.Time.SetUtcNow(midnight);
        }

        // The loop ended at a midnight with a reward due. Letting that whole day pass unclaimed
        // sends the index back to 0, and the reward there can be claimed at once.
        host.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, true), Rung(await StateAsync()));

        Task<ApiGetDailyRewardInfo> StateAsync() => player.CallAsync<ApiGetDailyRewardInfo>(Routes.GetDailyRewardInfo);

        static (int, bool) Rung(ApiGetDailyRewardInfo state) => (state.CurrentRewardIndex, state.AllowReceiveAward);
    }
}
