/*
 * Gives one registered player finished lives of several kinds, then checks where they stand in the
 * app-wide top tens and in their own ranks. The lives are written straight to the database, with
 * no life played. The residents' existing lives supply both the template and the competition.
 */
using Varnetta.Host.Accounts;

namespace Varnetta.Host.Tests;

public sealed class TopListTests
{
    [Fact]
    public async Task Players_rank_among_the_residents_by_their_lives_of_each_kind()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        await FinishAsync(LifeKind.Educational, "هنرمند", times: 3);
        await FinishAsync(LifeKind.Educational, "دانشمند", times: 5);
        await FinishAsync(LifeKind.Educational, "مخترع", times: 1);
        await FinishAsync(LifeKind.Criminal, "سابقه‌دار", times: 1);
        await FinishAsync(null, "خوش‌قلب", times: 9);

        var info = await host.AppInfoAsync();
        var first = info.Top10EducationalCharacters![0];
        Assert.Equal(
            (player.Id, "دانشمند", 5, "هنرمند", 3),
            (first.UserId, first.MaxGroupName, first.MaxGroupFrequency, first.SecondMaxGroupName, first.SecondMaxGroupFrequency));
        Assert.Equal(Enumerable.Range(1, 10), info.Top10CriminalCharacters!.Select(row => row.Rank));
        Assert.DoesNotContain(info.Top10CriminalCharacters!, row => row.UserId == player.Id);

        // The first slot is the criminal rank and the second the educational one. One criminal
        // life leaves the player below tenth and without a second group. The nine lives of no kind
        // fill no slot.
        Assert.True((await player.UserDataAsync()).UserGroupRanks is [{ Rank: > 10, SecondMaxGroupName: null }, { Rank: 1 }, null, null]);

        Task FinishAsync(LifeKind? kind, string characteristic, int times) => host.TransactAsync(call =>
        {
            // A resident's latest life serves as a complete record, of which only the fields named
            // below are replaced.
            var life = FinishedLives.Latest(call.Db, Residents.ResidentRoll.All(call)[0].Id)[0];
            for (var count = 0; count < times; count++)
            {
                FinishedLives.Add(call.Db, life with { PlayerId = player.Id, Kind = kind, Characteristic = characteristic, Score = 1 });
            }
        });
    }
}
