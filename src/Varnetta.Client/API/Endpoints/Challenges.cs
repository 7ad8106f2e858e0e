/*
 * Sends the challenge calls through the shared Base, one request per method. The reply bodies are
 * not read, so a caller learns the outcome from the status alone.
 */
namespace Varnetta.Client;

/// <summary>The weekly challenge, its lottery and its prizes.</summary>
public sealed class Challenges(Base api)
{
    /// <summary>
    /// Omitted personal fields are sent as null, not as zero or a default gender.
    /// </summary>
    public Task<API_Response> Register(int ruleId, long? mobile = null, Gender? gender = null, int? birthYear = null) =>
        api.Send_Request(Routes.ChallengeRegister, new ApiChallengeRegisterPayload
        {
            RuleId = ruleId,
            Mobile = mobile,
            Gender = gender,
            BirthYear = birthYear,
        });

    public Task<API_Response> RegisterLottery(int lotteryId) =>
        api.Send_Request(Routes.ChallengeRegisterLottery, new ApiChallengeRegisterLotteryPayload { LotteryId = lotteryId });

    public Task<API_Response> PurchasePrize(int prizeId) =>
        api.Send_Request(Routes.ChallengePurchasePrize, new ApiChallengePurchasePrizePayload { PrizeId = prizeId });
}
