/*
 * Runs a ticker through the top rows of the leaderboard, three seconds for each. Update reads the
 * shared RaceLeaderboard every frame, so a new download shows without any call to this class. It
 * works out the place from the time gone, and Show redraws only when something has changed.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The ticker over the menu, which names the first five in turn and opens the whole list.</summary>
public sealed class MiniGameHorseLeaderboard : Component
{
    private const float TimeOfPlayingEachPlayerInSeconds = 3;
    private const float Travel = 546;
    private static readonly string[] Ordinals = ["اول", "دوم", "سوم", "چهارم", "پنجم"];

    private readonly RaceLeaderboard _leaderboard;
    private readonly AvatarDisc _avatar = new(124) { Name = "Avatar" };
    private readonly Label _rank = new() { Name = "Rank", Style = Fonts.Caption };
    private readonly PlayerName _username = new(Fonts.Label);
    private readonly TileButton _button;
    /// <summary>
    /// What is on show now. The row is null at first, so the first real row differs from it and
    /// gets drawn.
    /// </summary>
    private (int Place, LeaderboardRow? Row, bool Reported) _shown;
    private float _time;

    public MiniGameHorseLeaderboard(GameApp app, RaceLeaderboard leaderboard, Action open)
        : base(app)
    {
        _leaderboard = leaderboard;
        (Width, Height, AlignY, Margin) = (900, 170, Align.Start, new Edges(Top: Metrics.ScreenMargin));
        var names = new Column { Grow = 1, Children = { _rank, _username } };
        var cup = new Picture("🏆") { Square = 104 };
        _button = new TileButton(new Row { Gap = 24, Children = { _avatar, names, cup } }) { Name = "btnLeaderboard", OnClick = open };
        Children.Add(_button).Active = false;
    }

    protected override void Update(float deltaTime)
    {
        var rows = _leaderboard.Rows;
        _button.Active = rows.Count > 0;
        // Back to zero while the list is empty, so the button slides in again once rows arrive.
        _time = _button.Active ? _time + deltaTime : 0;
        if (_button.Active)
        {
            // Slides down during the first second: the offset is -546 at the start, -273 after
            // half a second and 0 from then on.
            _button.Offset = new SKPoint(0, -Travel * Math.Max(0, 1 - _time));
            // With five rows, 7 seconds gives 7 / 3 = 2, the third place; with two rows it wraps
            // round to the first. The check above keeps the divisor from being zero.
            var place = (int)(_time / TimeOfPlayingEachPlayerInSeconds) % Math.Min(rows.Count, Ordinals.Length);
            // Asked each frame, so a player reported while on show loses the name at once.
            Show(place, rows[place], _leaderboard.IsReported(rows[place]));
        }
    }

    private void Show(int place, LeaderboardRow row, bool reported)
    {
        if (_shown != (place, row, reported))
        {
            _shown = (place, row, reported);
            _rank.Text = $"نفر {Ordinals[place]} بازیکنان فعال";
            _username.Show(reported ? "کاربر گزارش شده" : row.UserName, !reported && row.IsResident);
            _avatar.Color = row.AvatarColor.ToColor();
            LoadInto(_avatar.Image, row.Avatar);
        }
    }
}
