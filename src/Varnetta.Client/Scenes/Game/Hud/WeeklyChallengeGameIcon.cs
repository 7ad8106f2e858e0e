using System.Text.RegularExpressions;

namespace Varnetta.Client.Scenes.Game;

/// <summary>While a weekly challenge runs, says how long it has left and opens it.</summary>
public sealed partial class WeeklyChallengeGameIcon : Component
{
    private const float RefreshSeconds = 30;

    private readonly SideButton _button = new("🎯", "چالش", Palette.TileBand) { Name = "btnChallenge", Active = false };
    private float _nextUpdate = 3;

    public WeeklyChallengeGameIcon(GameApp app)
        : base(app)
    {
        _button.OnClick = OnClick;
        Children.Add(_button);
    }

    private bool IsRunning => GameData.ChallengeData is not null && GameData.ChallengeFinishTime > LocalNow;

    public static string Caption(TimeSpan left) => "تا پایان چالش:" + GetChallengeFinishTimeText(left);

    /// <summary>The days, hours and minutes that are not zero, each after a space.</summary>
    public static string GetChallengeFinishTimeText(TimeSpan left) => left < TimeSpan.FromMinutes(1)
        ? " کمتر از 1 دقیقه"
        : Amount(left.Days, "روز") + Amount(left.Hours, "ساعت") + Amount(left.Minutes, "دقیقه");

    protected override void FixedUpdate()
    {
        _nextUpdate -= FrameLoop.FixedStep;
        if (_nextUpdate <= 0)
        {
            _nextUpdate = RefreshSeconds;
            Refresh();
        }
    }

    [GeneratedRegex(@"(?<=\d) ")]
    private static partial Regex SpaceAfterNumber();

    private static string Amount(int count, string unit) => count > 0 ? $" {count} {unit}" : "";

    private void Refresh()
    {
        _button.Active = IsRunning;
        if (_button.Active)
        {
            // The note is narrow, and must not wrap between a number and its unit.
            _button.Note.Text = SpaceAfterNumber().Replace(Caption(GameData.ChallengeFinishTime - LocalNow), "\u00A0");
        }
    }

    private void OnClick()
    {
        if (IsRunning)
        {
            GameManager.ShowChallengesDialog();
        }
    }
}
