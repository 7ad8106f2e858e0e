/*
 * Drives the ranking dialogs of the main menu through a simulated game and its test world. One
 * test alters the player record that the server returns, reloads it, and checks which numbered
 * rows of the score board show. The other walks the four tabs of the top players dialog and
 * compares the texts on screen with the lists in TemporaryData. An altered reply reaches the
 * screen only after ReloadPlayer, so that call comes before the dialog is opened.
 */
namespace Varnetta.Client.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public RankingTests() => _game = _world.GameInMenu();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_score_board_leaves_gaps_and_opens_the_player_who_was_pressed()
    {
        _game.Press("btnLeaderboard");
        Assert.Equal(("-", "-"), (_game.TextOf("UserPlace/Rank"), _game.TextOf("UserPlace/Score")));
        Assert.Contains("DIALOG:OPEN:LEADERBOARD", _game.Device.Events);
        _game.Snap("leaderboard");
        _game.Press("dlgLeaderboard/btnClose");

        var top = _game.GameData.Leaderboard;
        _game.Await(() => _game.Settings.ReportedUser_Add(top[4].UserId!));
        // Rank 2 is filtered out here and top[4], rank 5, was reported above, so of places 1 to 7
        // the rows 1, 3, 4, 6 and 7 remain. Reversing the list proves that a row is placed by its
        // rank and not by its position.
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record =>
            (record.Score, record.Rank, record.Leaderboard) = (10, 57, [.. top.Take(7).Where(row => row.Rank != 2).Reverse()]));
        _game.ReloadPlayer();
        _game.Press("btnLeaderboard");

        Assert.Equal("57", _game.TextOf("UserPlace/Rank"));
        Assert.Equal([1, 3, 4, 6, 7], Enumerable.Range(1, 10).Where(place => _game.Shows($"dlgLeaderboard/Row{place}")));
        _game.Snap("leaderboard-gaps");
        _game.Press("dlgLeaderboard/Row6");
        Assert.Contains(top[5].UserName!, _game.TextOf("dlgProfile"));
    }

    [Fact]
    public void Each_tab_shows_its_own_list_and_the_players_row_of_it()
    {
        var lists = _game.App.Services.TemporaryData;
        // Entries go by group and not by tab: the first feeds tab 3, the second tab 2, the null
        // tab 1 and the fourth tab 4. The fourth has a count but no name, so its merits still read
        // as dashes.
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, record => record.UserGroupRanks =
        [
            new() { Rank = 1200, MaxGroupName = "سابقه‌دار", MaxGroupFrequency = 12 },
            new() { Rank = 7, MaxGroupName = "دانشمند", MaxGroupFrequency = 3, SecondMaxGroupName = "هنرمند", SecondMaxGroupFrequency = 1 },
            null,
            new() { Rank = 4, MaxGroupFrequency = 2 },
        ]);
        _game.ReloadPlayer();
        _game.Press("btnTopPlayers");

        (int Tab, LeaderboardGroupRow[] Players, string Rank, string Merits)[] tabs =
        [
            (1, lists.TopPlayersSocial, "-", "-\n-"),
            (2, lists.TopPlayersEducational, "7", "دانشمند\n3\nهنرمند\n1"),
            (3, lists.TopPlayersCriminal, "1,200", "سابقه‌دار\n12\n-"),
            (4, lists.TopPlayersFinancial, "4", "-\n-"),
        ];
        var loners = 0;
        foreach (var (tab, players, rank, merits) in tabs)
        {
            _game.Press($"dlgTopPlayers/Tab{tab}");
            _game.Snap($"top-players-{tab}");
            Assert.Equal((rank, merits), (_game.TextOf("UserPlace/Rank"), _game.TextOf("UserPlace/Merits")));
            Assert.Equal(players.Select(row => row.UserName), players.Select((_, index) => _game.TextOf($"Row{index + 1}/Username")));
            Assert.All(players.Select((_, index) => $"Row{index + 1}/Resident"), mark => Assert.True(_game.Shows(mark), mark));
            var rows = Enumerable.Range(4, 7).Select(place => $"dlgTopPlayers/Row{place}").ToList();
            // Distinct left edges collapse to one value only if the tags of places 4 to 10 line up
            // in a column.
            Assert.Single(rows.SelectMany(row => _game.FindAll<Node>($"{row}/Top")).Select(tag => tag.BoundsOnCanvas.Left).Distinct());
            loners += rows.Count(row => _game.Shows($"{row}/NoSecond"));
        }

        // Guards the sample data: without a single player lacking a second merit, that layout
        // would go unchecked.
        Assert.NotEqual(0, loners);

        lists.TopPlayersSocial = [];
        _game.Press("dlgTopPlayers/Tab1");
        _game.Snap("top-players-empty");
        Assert.False(_game.Shows("Row1"));
    }
}
