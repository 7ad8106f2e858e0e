/*
 * Counts down in fixed steps and, on each refresh, shows or hides the button and rewrites the time
 * left. IsRunning decides both the visibility and whether a click opens the challenges, and it
 * reads GameData anew each time.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>While a weekly challenge runs, says how long it has left and opens it.</summary>
public sealed class WeeklyChallengeGameIcon : Component
{
    private const float RefreshSeconds = 30;
    private const string Heading = "تا پایان چالش:";

    private readonly Label _timeLeft = new() { Name = "Text", Style = SideButton.CountdownStyle };
    private readonly SideButton _button;
    /// <summary>
    /// The first refresh comes after 3 seconds, later ones every RefreshSeconds; until then the
    /// button stays hidden.
    /// </summary>
    private float _nextUpdate = 3;

    public WeeklyChallengeGameIcon(GameApp app)
        : base(app)
    {
        _button = new SideButton("🎯", Heading, Palette.TileBand, _timeLeft) { Name = "btnChallenge", Active = false, OnClick = OnClick };
        Children.Add(_button);
    }

    private bool IsRunning => GameData.ChallengeData is not null && GameData.ChallengeFinishTime > LocalNow;

    public static string Caption(TimeSpan left) => Heading + GetChallengeFinishTimeText(left);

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

    /// <summary>
    /// A zero part vanishes with its space: 1 day, 0 hours and 5 minutes give only the day and
    /// minute parts.
    /// </summary>
    private static string Amount(int count, string unit) => count > 0 ? $" {count} {unit}" : "";

    private void Refresh()
    {
        _button.Active = IsRunning;
        if (_button.Active)
        {
            // The leading space separates the text from the heading in Caption; here it stands
            // alone.
            _timeLeft.Text = GetChallengeFinishTimeText(GameData.ChallengeFinishTime - LocalNow).TrimStart();
        }
    }

    private void OnClick()
    {
        // Checked again because the button can outlast the challenge by up to one refresh.
        if (IsRunning)
        {
            GameManager.ShowChallengesDialog();
        }
    }
}
