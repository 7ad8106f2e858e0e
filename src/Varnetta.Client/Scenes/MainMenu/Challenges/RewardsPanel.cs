/*
 * Shows the time left and one line for each place, replacing the lines whenever Show is called.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The time that is left, and what each place wins.</summary>
internal sealed class RewardsPanel : Node
{
    /// <summary>
    /// The order matters: the reward at the same index belongs to the place, and the last row
    /// covers everyone after third.
    /// </summary>
    private static readonly (string Title, string Icon)[] Places =
        [("نفر اول", "🥇"), ("نفر دوم", "🥈"), ("نفر سوم", "🥉"), ("سایر نفرات", "items/ticket")];

    private readonly Label _finish = new() { Name = "txtFinish", Style = Fonts.Sign.OnDark(), Align = Align.Center, Height = 70 };
    private readonly Column _rewards = new() { Name = "Rewards", Gap = 14 };

    public RewardsPanel() => Children.Add(ChallengeParts.SidePanel("🏆", _finish, _rewards));

    public void Show(string timeLeft, string[] rewards)
    {
        _finish.Text = timeLeft;
        // A missing or null reward shows a dash, so two rewards leave the last two lines with
        // dashes. Rewards beyond the fourth are not shown.
        _rewards.Children.ReplaceWith(
            Places.Select((place, index) => ChallengeParts.Fact(place.Icon, place.Title, new(rewards.ElementAtOrDefault(index) ?? "-"))));
    }
}
