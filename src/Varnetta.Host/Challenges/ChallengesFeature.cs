/*
 * Connects the weekly challenge to requests, user data and the years of a life, and leaves the
 * rows to Standings, Lottery, PrizeShop, Winners and Contacts. Every path asks RollOver for the
 * current week first. That call may pay out finished weeks and open a new one, so even filling in
 * user data can write to the database.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Challenges;

/// <summary>The weekly challenge, with the lottery and the prizes that its tickets are spent on.</summary>
internal sealed class ChallengesFeature : Feature, ILifeFeature
{
    /// <summary>
    /// Sent as a list of its own beside the titles from Winners.Rewards, so a change to the rewards
    /// there has to be repeated here.
    /// </summary>
    private static readonly string[] RewardIcons = ["🥇", "🥈", "🥉", "items/ticket"];

    public override string Name => "challenges";

    public override IReadOnlyList<string> Schema => ChallengesSchema.Steps;

    public override void Map(RouteTable routes)
    {
        routes.Map<ApiChallengeRegisterPayload>(Routes.ChallengeRegister, Register);
        routes.Map<ApiChallengeRegisterLotteryPayload>(
            Routes.ChallengeRegisterLottery, (call, request) => Lottery.Enter(call, Running(call, request.LotteryId)));
        // This request names no week, so the purchase counts for whichever week is open when it
        // arrives.
        routes.Map<ApiChallengePurchasePrizePayload>(
            Routes.ChallengePurchasePrize, (call, request) => PrizeShop.Buy(call, RollOver.CurrentWeek(call), request.PrizeId));
    }

    public override void FillUserData(PlayerCall call, ApiUserDataResponse data)
    {
        var week = RollOver.CurrentWeek(call);
        // The seconds left are rounded up, so that 0.2 of a second is sent as 1 and not as a
        // finished week.
        data.Challenge = new WeeklyChallenge
        {
            RuleId = week.Number,
            Rules = week.Theme.Rules,
            Conditions = [.. week.Theme.Conditions.Select(condition => condition.Text)],
            SecondsToFinish = int.CreateSaturating(Math.Ceiling((week.End - call.Now).TotalSeconds)),
            IsRegistered = Standings.IsRegistered(call, week),
            NeedsAdditionalData = Contacts.IsWanted(call),
            Leaderboard = Standings.ToWire(call, week),
            Rewards = [.. Winners.Rewards.Select(reward => reward.Title)],
            RewardIcons = [.. RewardIcons.Select(ImageId.Of)],
            Winners = Winners.ToWire(call),
            Prizes = PrizeShop.ToWire(call, week),
            Lottery = Lottery.ToWire(call, week),
        };
    }

    public void NewYear(PlayerCall call, Moment moment) => Standings.Measure(call, RollOver.CurrentWeek(call), moment);

    private static void Register(PlayerCall call, ApiChallengeRegisterPayload request)
    {
        var week = Running(call, request.RuleId);
        // The form is read only while contacts are wanted. Store refuses a bad form before the
        // player is registered, and once a row exists the form is ignored, so the insert never
        // meets an existing key.
        if (Contacts.IsWanted(call))
        {
            Contacts.Store(call, request);
        }

        Standings.Register(call, week);
    }

    /// <summary>
    /// Rule and lottery ids are both the week's number. A request from a screen loaded before the
    /// week turned is therefore refused instead of being applied to the new week.
    /// </summary>
    private static Week Running(Call call, int number) =>
        RollOver.CurrentWeek(call) is var week && week.Number == number ? week : throw new Refusal("not the running week");
}
