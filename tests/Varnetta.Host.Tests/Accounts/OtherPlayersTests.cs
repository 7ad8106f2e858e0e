/*
 * Starts a fresh host in each test and checks what a player learns of others: who is online, who
 * leads the boards, which lives they have finished, and how unknown ids are handled. Requests go
 * through the routes as a client's would. Where no route gives the needed state, TransactAsync
 * works on the host's database directly. The host's own clock and RestartAsync let time pass and
 * show what outlasts a restart.
 */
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
        // The order counts as well as the ids: the other player comes first, then the residents in
        // the order of ResidentRoll.
        async Task ExpectOnline(IEnumerable<string> ids)
        {
            var online = await player.CallAsync<ApiOnlineGetUsersResponse>(Routes.GetOnlineUsers);
            Assert.Equal(ids, online.Users!.Select(user => user.Id));
            // The asking player is left out of the list but counted in the total, hence the one
            // more.
            Assert.Equal(online.Users!.Length + 1, online.TotalUsers);
        }

        await ExpectOnline([other.Id, .. residents]);
        // Six minutes without a call take the other player off the list. The asker would be off it
        // too, but is online again through the very call that asks.
        host.Time.Advance(TimeSpan.FromMinutes(6));
        await host.RestartAsync();
        await ExpectOnline(residents);
        // A single call to any ordinary route is enough to be online again, here the plain test
        // route.
        await other.CallAsync(Routes.Test, true);
        await ExpectOnline([other.Id, .. residents]);
    }

    [Fact]
    public async Task Residents_have_names_of_their_own_and_every_list_marks_them()
    {
        await using var host = await TestHost.StartAsync();
        var (player, other) = (await host.RegisterAsync(), await host.RegisterAsync());
        var users = (await player.CallAsync<ApiOnlineGetUsersResponse>(Routes.GetOnlineUsers)).Users!;
        var names = users.Where(user => user.IsResident).Select(user => user.Username!).ToList();

        Assert.Equal([other.Id], users.Where(user => !user.IsResident).Select(user => user.Id));
        // Distinct comes before the count, so a shared name adds nothing towards the 36.
        Assert.Equal(36, names.Distinct().Count());
        // A resident's name keeps within what players are held to: four letters or 21 are refused
        // to them as well, and so is a name that begins with this word.
        Assert.All(names, name => Assert.True(name.Length is >= 5 and <= 20 && !name.StartsWith("ربات"), name));
        // Between 3 and 29 names carry a digit, so digits are neither missing nor on every
        // resident.
        Assert.True(names.Count(name => name.Any(char.IsDigit)) is > 2 and < 30, string.Join(", ", names));
        var taken = new ApiSetUsernamePayload { Username = names[0] };
        Assert.True((await player.CallAsync<ApiSetUsernameResponse>(Routes.SetUsername, taken)).IsDuplicate);

        var info = await host.AppInfoAsync();
        LeaderboardGroupRow[][] lists = [info.Top10CriminalCharacters!, info.Top10SocialCharacters!, info.Top10EducationalCharacters!];
        // No registered player has finished a life on this host, so any row that appears has to be
        // a resident's, under the same name as in the online list.
        Assert.All(lists.SelectMany(list => list), row => Assert.True(row.IsResident && names.Contains(row.UserName!)));
        Assert.All((await player.UserDataAsync()).Leaderboard!, row => Assert.True(row.IsResident && names.Contains(row.UserName!)));

        await host.RestartAsync();
        // Names are compared in list order, so a restart may neither rename the residents nor
        // reorder them.
        Assert.Equal(users.Select(user => user.Username), (await player.CallAsync<ApiOnlineGetUsersResponse>(Routes.GetOnlineUsers)).Users!.Select(user => user.Username));
    }

    [Fact]
    public async Task Residents_that_an_earlier_host_named_by_what_they_are_get_names_once()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var residents = await host.TransactAsync(call => ResidentRoll.All(call));
        // Name and NameKey must change together: the first is shown, the second is the same name
        // without its space. The list of residents was read before this, so it still holds the
        // first resident's previous name.
        await host.TransactAsync(call => call.Db.Execute(
            "UPDATE Players SET Name = 'ربات ' || @first, NameKey = 'ربات' || @first WHERE Id = @Id", new { residents[0].Id, first = "نرگس" }));

        // The new name is given while the host starts, so the row changed above stays as it is
        // until this restart.
        await host.RestartAsync();
        var renamed = await host.TransactAsync(call => ResidentRoll.All(call));

        Assert.Contains("نرگس", renamed[0].Name);
        Assert.DoesNotContain("ربات", renamed[0].Name);
        // The first resident is skipped because that name was meant to change. The others must
        // come through untouched.
        Assert.Equal(residents.Skip(1).Select(resident => resident.Name), renamed.Skip(1).Select(resident => resident.Name));
        // A duplicate here shows that the key was renewed with the name. With a stale NameKey the
        // player could take the resident's new name.
        Assert.True((await player.CallAsync<ApiSetUsernameResponse>(Routes.SetUsername, new ApiSetUsernamePayload { Username = renamed[0].Name })).IsDuplicate);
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

        // Both lives end at the same instant, yet the one added last is listed first.
        Assert.Equal(["سینا راد", "مینا راد"], seen.Characters!.Select(character => character.Name));
        Assert.Equivalent(own.Characters, seen.Characters);
        // The two lives add up: twice 30,000 points is 60,000 and twice 2 achievements is 4, which
        // puts the player in first place.
        Assert.Equal((60_000, 4, 1, player.Id), (own.Score, own.Achievements, own.Rank, own.Leaderboard![0].UserId));
        Assert.Equal(Enumerable.Range(1, 10), own.Leaderboard.Select(row => (int)row.Rank));
    }

    [Fact]
    public async Task Unknown_players_are_left_out_or_refused()
    {
        await using var host = await TestHost.StartAsync();
        var (player, other) = (await host.RegisterAsync(), await host.RegisterAsync());

        // The unknown id and the null are dropped without failing the request, and the repeated id
        // is answered once, at its first place.
        var ids = new ApiGetUsersInfoPayload { UsersId = [other.Id, "0", null!, player.Id, other.Id] };
        var found = await player.CallAsync<ApiGetUsersInfoResponse>(Routes.GetUsersInfo, ids);
        Assert.Equal([other.Id, player.Id], found.UsersInfo!.Select(user => user.Id));
        await player.CallAsync(Routes.GetUsersInfo, new ApiGetUsersInfoPayload { UsersId = [] });
        // A list skips an unknown id, but a request for one player has nothing else to answer and
        // is refused.
        await player.RefusedAsync(Routes.GetUserCharacters, new ApiGetUserCharacterRequest { Id = "0" });

        await player.RefusedAsync(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = player.Id });
        await player.CallAsync(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = other.Id });
        // Reporting the same player again is accepted like the first time, while a report on
        // oneself is refused.
        await player.CallAsync(Routes.ReportUser, new ApiReportUserPayload { ReportedUserId = other.Id });
    }
}
