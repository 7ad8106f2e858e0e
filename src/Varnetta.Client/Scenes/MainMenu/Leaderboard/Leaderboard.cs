/*
 * Shows the ten best scores from the game data on a RankBoard, with the player's own rank and
 * score. ShowDialog collects the rows, waits for the pictures, fills the board and only then
 * opens.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The ten players with the highest score, and the player's own place.</summary>
public sealed class Leaderboard : Dialog
{
    private readonly RankBoard _board;

    public Leaderboard(GameApp app)
        : base(app, "جدول امتیازها", FullWidth, FullHeight)
    {
        Name = "dlgLeaderboard";
        _board = Body.Children.Add(new RankBoard(app));
    }

    /// <summary>A player without a score has no rank, whatever number came with the record.</summary>
    public static string RankCaption(GameData player) => player.Score != 0 ? $"{player.Rank}" : "-";

    public async Task ShowDialog()
    {
        var rows = Enumerable.Range(1, RankBoard.Places).Select(GetRow).Present();
        // All avatars, the player's own included, are requested together and awaited, so the board
        // is not filled until the whole batch has finished.
        await WithLoading(Task.WhenAll(rows.Select(row => row.Avatar).Append(GameData.Avatar).Select(Base.Load_Resource)));
        _board.Own.Show(RankCaption(GameData), ScoreTag(GameData.Score != 0 ? $"{GameData.Score}" : "-"));
        _board.Show(rows.Select(Ranked), "🎉", "🏆");
        Open();
        Analytics.DesignEvent("DIALOG:OPEN:LEADERBOARD");
    }

    private static Tag ScoreTag(string score) => new(score, Palette.Header, "⭐") { Name = "Score", MinWidth = 210 };

    private static RankedPlayer Ranked(LeaderboardRow row) =>
        new(row.Rank, row.UserId, row.UserName, row.Avatar, row.AvatarColor, row.IsResident, [ScoreTag($"{row.Score}")]);

    /// <summary>
    /// Find takes the first row with this rank, so duplicates in the data can't give RankBoard the
    /// same place twice.
    /// </summary>
    private LeaderboardRow? GetRow(int rank) => Array.Find(GameData.Leaderboard, row => row.Rank == rank);
}
