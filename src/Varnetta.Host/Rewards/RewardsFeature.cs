using Varnetta.Protocol;

namespace Varnetta.Host.Rewards;

/// <summary>One reward a day, a rung higher for every day in a row. A missed day starts the ladder again.</summary>
internal sealed class RewardsFeature : Feature
{
    public override string Name => "rewards";

    public override IReadOnlyList<string> Schema =>
        ["CREATE TABLE DailyClaims (PlayerId TEXT NOT NULL PRIMARY KEY, Day INTEGER NOT NULL, Streak INTEGER NOT NULL);"];

    public override void Map(RouteTable routes)
    {
        routes.Map(Routes.GetDailyRewardInfo, Describe);
        routes.Map(Routes.ReceiveDailyReward, Claim);
    }

    private static ApiGetDailyRewardInfo Describe(PlayerCall call)
    {
        var (streak, isClaimed) = Today(call);
        return new ApiGetDailyRewardInfo
        {
            Rewards = DailyLadder.ToWire(),
            CurrentStreak = byte.CreateSaturating(streak),
            CurrentRewardIndex = DailyLadder.IndexOf(streak),
            AllowReceiveAward = !isClaimed,
        };
    }

    private static void Claim(PlayerCall call)
    {
        var (streak, isClaimed) = Today(call);
        Refusal.Unless(!isClaimed, "already claimed today");
        var (type, quantity) = DailyLadder.RewardOf(streak);
        call.Inventory.Grant(type, quantity);
        call.Db.Execute("REPLACE INTO DailyClaims VALUES (@Id, @day, @streak)", new { call.Player.Id, day = GameDay.Of(call.Now), streak });
    }

    /// <summary>The streak counts today even before its claim: clients take a streak of 0 for a ladder that begins tomorrow.</summary>
    private static (int Streak, bool IsClaimed) Today(PlayerCall call)
    {
        var (day, streak) = call.Db.First<(int, int)>("SELECT Day, Streak FROM DailyClaims WHERE PlayerId = @Id", call.Player);
        return (GameDay.Of(call.Now) - day) switch
        {
            <= 0 => (streak, true),
            1 => (streak + 1, false),
            _ => (1, false),
        };
    }
}
