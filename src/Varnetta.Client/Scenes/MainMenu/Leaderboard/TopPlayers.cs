/*
 * Ranks players in four kinds of life, one tab for each, on a single RankBoard that all tabs
 * share. Opening the dialog or selecting a tab leads to ShowTab, which finds the tab's Group,
 * fills the player's own line from GameData and then the board from TemporaryData. Each player
 * carries up to two tags naming their most frequent groups and the counts.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The ten players who have most often lived each of four kinds of life.</summary>
public sealed class TopPlayers : Dialog
{
    /// <summary>
    /// The order here is the order of the tabs. OwnRow is the index into GameData.UserGroupRanks,
    /// which is ordered differently: the first tab reads row 2, the third row 0. Moving a tab must
    /// not change its OwnRow.
    /// </summary>
    private static readonly Group[] Groups =
    [
        new("اجتماعی", OwnRow: 2, data => data.TopPlayersSocial, "💞", "🫖"),
        new("تحصیلی", OwnRow: 1, data => data.TopPlayersEducational, "🎓", "📚"),
        new("خلافکاری", OwnRow: 0, data => data.TopPlayersCriminal, "🚨", "🗝️"),
        new("مالی", OwnRow: 3, data => data.TopPlayersFinancial, "💎", "items/gold"),
    ];

    private readonly Tabs _tabs = new(Groups.Select(group => group.Title));
    private readonly RankBoard _board;

    public TopPlayers(GameApp app)
        : base(app, "برترین‌ها", FullWidth, FullHeight)
    {
        Name = "dlgTopPlayers";
        _board = new RankBoard(app);
        // Tabs count from 0 and ShowTab from 1, so one is added here and taken off again there:
        // index 0 becomes tab 1 and picks Groups[0].
        _tabs.OnSelected = index => ShowTab(index + 1);
        Body.Gap = 24;
        Body.Children.Add([_tabs, _board]);
    }

    public void ShowDialog()
    {
        // The tab selected last is kept between openings, but its content is built again from the
        // current data.
        ShowTab(_tabs.Selected + 1);
        Open();
    }

    /// <summary>
    /// Shared by the tags and the blank node that stands in for a missing second tag; the two must
    /// be equally wide for the columns to line up.
    /// </summary>
    private const float TagWidth = 340;

    /// <summary>
    /// The place comes from the position in the list, so index 0 is place 1; the row's own Rank is
    /// not used.
    /// </summary>
    private static RankedPlayer Ranked(LeaderboardGroupRow row, int index)
    {
        var top = GroupTag("Top", row.MaxGroupName ?? "", row.MaxGroupFrequency.WithSeparators(), Palette.Header);

        // A player without a second group keeps its room, so that each kind of tag stays in its own column.
        var second = row.SecondMaxGroupName is not null || row.SecondMaxGroupFrequency > 0
            ? GroupTag("Second", row.SecondMaxGroupName ?? "", Frequency(row.SecondMaxGroupFrequency), Palette.TileBand)
            : new Node { Name = "NoSecond", Width = TagWidth };
        return new(index + 1, row.UserId, row.UserName, row.Avatar, row.AvatarColor, row.IsResident, [top, second]);
    }

    /// <summary>
    /// Null, zero and negative counts become an empty text, which makes GroupTag hide the count and
    /// widen its left padding from 7 to 18.
    /// </summary>
    private static string Frequency(int? count) => count is { } times and > 0 ? times.WithSeparators() : "";

    private static Row GroupTag(string name, string title, string frequency, SKColor color) => new()
    {
        Name = name,
        Width = TagWidth,
        Height = 60,
        Gap = 6,
        Padding = new Edges(Right: 18, Left: frequency.Length > 0 ? 7 : 18),
        Background = Skins.Capsule(color),
        CatchesPointer = false,
        Children =
        {
            new Label(title) { Style = (Fonts.Sign with { Size = 34 }).In(Palette.White), Align = Align.Center, Grow = 1 },
            new Label(frequency)
            {
                Active = frequency.Length > 0,
                MinWidth = 46,
                Height = 46,
                Padding = Edges.Of(10, 0),
                Background = new Plate(Palette.Panel, Metrics.Round),
                Style = Fonts.Sign with { Size = 34 },
                Align = Align.Center,
            },
        },
    };

    /// <summary>The rows are made at once and their avatars follow, so a slow picture cannot bring an earlier tab back.</summary>
    private void ShowTab(int tabNo)
    {
        var group = Groups[tabNo - 1];
        ShowPlayerRanking(GameData.UserGroupRanks[group.OwnRow]);
        ShowTopPlayers(group.Players(TemporaryData), group);
    }

    /// <summary>
    /// A null row means the player has no standing in this group: rank and both titles show "-" and
    /// no counts appear. The first tag also drops its count when the row exists but has no group
    /// name.
    /// </summary>
    private void ShowPlayerRanking(LeaderboardGroupRow? row) => _board.Own.Show(
        row?.Rank.WithSeparators() ?? "-",
        GroupTag("Top", row?.MaxGroupName ?? "-", row?.MaxGroupName is null ? "" : Frequency(row.MaxGroupFrequency), Palette.Header),
        GroupTag("Second", row?.SecondMaxGroupName ?? "-", Frequency(row?.SecondMaxGroupFrequency), Palette.TileBand));

    private void ShowTopPlayers(LeaderboardGroupRow[] players, Group group)
    {
        Log.LogDebug("Count: {Count}", players.Length);
        // Cut to ten before places are given. Left-out players are removed later, inside the
        // board, so their places stay empty and no eleventh player moves in.
        _board.Show(players.Take(RankBoard.Places).Select(Ranked), group.RightEmblem, group.LeftEmblem);
    }

    private sealed record Group(
        string Title, int OwnRow, Func<TemporaryData, LeaderboardGroupRow[]> Players, string RightEmblem, string LeftEmblem);
}
