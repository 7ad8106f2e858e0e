/*
 * Fills the ranking parts of two replies, leaving the work to TopList, which queries FinishedLives
 * anew each time.
 */
using Varnetta.Host.Accounts;
using Varnetta.Protocol;

namespace Varnetta.Host.Rankings;

/// <summary>The four top lists at start-up, and the caller's own row of each in the player's record.</summary>
internal sealed class RankingsFeature : Feature
{
    public override string Name => "rankings";

    /// <summary>
    /// Holds the columns that the ranking filters, groups and sums by, so SQLite can rank from the
    /// index alone.
    /// </summary>
    public override IReadOnlyList<string> Schema => ["CREATE INDEX FinishedLivesByKind ON FinishedLives (Kind, PlayerId, Score);"];

    public override void FillAppInfo(Call call, ApiGetAppInfoResponse info)
    {
        info.Top10CriminalCharacters = new TopList(call, LifeKind.Criminal).TopTen();
        info.Top10EducationalCharacters = new TopList(call, LifeKind.Educational).TopTen();
        info.Top10SocialCharacters = new TopList(call, LifeKind.Social).TopTen();
        info.Top10WealthyCharacters = new TopList(call, LifeKind.Financial).TopTen();
    }

    /// <summary>
    /// Rows carry no kind, so a null stays in its place to keep each position tied to its LifeKind.
    /// </summary>
    public override void FillUserData(PlayerCall call, ApiUserDataResponse data) =>
        data.UserGroupRanks = [.. Enum.GetValues<LifeKind>().Select(kind => new TopList(call, kind).RowOf(call.Player))];
}
