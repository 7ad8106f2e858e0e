/*
 * Fills a dialog from the shared RaceLeaderboard, with ranked riders in a list and a strip below
 * for the player. Both parts are rebuilt on each call of OpenLeaderboardDialog, so rows downloaded
 * while it is open show up at the next opening. Describe lays out a rider for either part, and
 * PlayerRow wraps that layout in a button that leads to the rider's profile.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The first hundred riders, over the player's own place.</summary>
public sealed class RaceLeaderboardDialog : Dialog
{
    private const int MostRows = 100;

    private readonly RaceLeaderboard _leaderboard;
    private readonly ListView _list = new("هنوز کسی امتیازی نگرفته است.", "🏇🏻") { Grow = 1 };
    private readonly Node _userPlace = new() { Name = "UserPlace", Height = 160, Background = Skins.Chosen };

    public RaceLeaderboardDialog(GameApp app, RaceLeaderboard leaderboard)
        : base(app, "برترین سوارکاران", 1600, FullHeight)
    {
        _leaderboard = leaderboard;
        Name = "dlgLeaderboard";
        _userPlace.Padding = new Edges(0, 24, 8, 24);
        Body.Children.Add([_list, _userPlace]);
    }

    public void OpenLeaderboardDialog()
    {
        var own = _leaderboard.OwnRow(null, _leaderboard.CurrentPlayerScore);
        // A player without points gets place 0, whatever rank the leaderboard holds.
        _userPlace.Children.ReplaceWith(Describe(own, own.Score > 0 ? _leaderboard.CurrentPlayerRank : 0));
        // Places are numbered before reported riders are dropped, so the others keep their true
        // rank: with the third reported, the list reads 1, 2, 4. Dropped rows are not made up for
        // from beyond the first hundred.
        _list.Show(_leaderboard.Rows.Take(MostRows).Index().Where(entry => !_leaderboard.IsReported(entry.Item)).Select(PlayerRow));
        Open();
    }

    private TileButton PlayerRow((int Index, LeaderboardRow Row) entry) => new(Describe(entry.Row, entry.Index + 1))
    {
        Name = $"UP{entry.Index + 1}",
        OnClick = Flow(() => ShowUserProfile(entry.Row)),
    };

    private Task ShowUserProfile(LeaderboardRow row) =>
        GameManager.ShowUserProfile(row.UserName, row.Avatar, row.AvatarColor.ToColor(), row.UserId, row.IsResident);

    private Row Describe(LeaderboardRow row, int place)
    {
        var avatar = new AvatarDisc(112) { Name = "Avatar", Color = row.AvatarColor.ToColor() };
        LoadInto(avatar.Image, row.Avatar);
        return new Row
        {
            Gap = 24,
            Children =
            {
                new PlaceMark(place),
                avatar,
                new PlayerName(row.UserName, row.IsResident, Fonts.Label) { Grow = 1 },
                new Tag(row.Score == 0 ? "-" : row.Score.WithSeparators(), Palette.TileBand, "⭐") { Name = "Score", MinWidth = 190 },
            },
        };
    }
}
