using Varnetta.Host.Accounts;
using Varnetta.Host.Pictures;
using Varnetta.Host.Residents;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Accounts;

public sealed class OtherPlayersTests
{
    [Fact]
    public async Task People_go_offline_but_residents_never_do()
    {
        await using var host = await TestHost.StartAsync();
        var (player, other) = (await host.RegisterAsync(), await host.RegisterAsync());
        var residents = await host.TransactAsync(call => ResidentRoll.All(call).Select(resident => resident.Id).ToList());
        async Task ExpectOnline(IEnumerable<string> ids)
        {
            var online = await player.CallAsync<ApiOnlineGetUsersResponse>(Routes.GetOnlineUsers);
            Assert.Equal(ids, online.Users!.Select(user => user.Id));
            Assert.Equal(online.Users!.Length + 1, online.TotalUsers);
        }

        await ExpectOnline([other.Id, .. residents]);
        host.Time.Advance(TimeSpan.FromMinutes(6));
        await host.RestartAsync();
        await ExpectOnline(residents);
        await other.CallAsync(Routes.Test, true);
        await ExpectOnline([other.Id, .. residents]);
    }

    [Fact]
    public async Task A_finished_life_shows_in_the_profile_and_on_the_score_board()
    {
        await using var host = await TestHost.StartAsync();
        var (player, other) = (await host.RegisterAsync(), await host.RegisterAsync());
        var life = new FinishedLife
        {
            PlayerId = player.Id,
            Name = "مینا راد",
            Avatar = ImageId.Of("👵🏻"),
            Age = 88,
            Province = "یزد",
            Characteristic = "دانشمند",
            Score = 30_000,
            Achievements = 2,
            EndedAt = host.Time.GetUtcNow().UtcDateTime,
        };
        await host.TransactAsync(call => FinishedLives.Add(call.Db, life));
        await host.TransactAsync(call => FinishedLives.Add(call.Db, life with { Name = "سینا راد", Kind = LifeKind.Social }));

        var own = await player.UserDataAsync();
        var request = new ApiGetUserCharacterRequest { Id = player.Id };
        var seen = await other.CallAsync<ApiGetUserCharacterResponse>(Routes.GetUserCharacters, request);

        Assert.Equal(["سینا راد", "مینا راد"], seen.Characters!.Select(character => character.Name));
        Assert.Equivalent(own.Characters, seen.Characters);
        Assert.Equal((60_000, 4, 1, player.Id), (own.Score, own.Achievements, own.Rank, own.Leaderboard![0].UserId));
        Assert.Equal(Enumerable.Range(1, 10), own.Leaderboard.Select(row => (int)row.Rank));
    }

    [Fact]
    public async Task Unknown_players_are_left_out_or_refused()
    {
        await using var host = await TestHost.StartAsync();
        var (player, other) = (await host.RegisterAsync(), await host.RegisterAsync());

        var ids = new ApiGetUsersInfoPayload { UsersId = [other.Id, "0", null!, player.Id, other.Id] };
        var found = await player.CallAsync<ApiGetUsersInfoResponse>(Routes.GetUsersInfo, ids);
        Assert.Equal([other.Id, player.Id], found.UsersInfo!.Select(user => user.Id));
        await player.CallAsync(Routes.GetUsersInfo, new ApiGetUsersInfoPayload { UsersId = [] });
        await player.RefusedAsync(Routes.GetUserCharacters, new ApiGetUserCharacterRequest { Id = "0" });

        await player.RefusedAsync(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = player.Id });
        await player.CallAsync(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = other.Id });
        await player.CallAsync(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = other.Id });
    }
}
