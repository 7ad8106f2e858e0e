/*
 * Presents a lottery as three facts and a button whose look tells whether the player has entered.
 * SetLottery redraws all of it from the object it is given, so it must be called again after that
 * object changes.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The week's lottery and the button that enters it.</summary>
internal sealed class LotteryPanel : Node
{
    private readonly Label _prize = new() { Name = "lotteryPrize" };
    private readonly Label _dueDate = new() { Name = "lotteryDueDate" };
    private readonly Label _registeredUsers = new() { Name = "lotteryRegisteredUsers" };
    private readonly PushButton _enter;

    public LotteryPanel(Action enter)
    {
        _enter = new PushButton { Name = "btnLottery", Margin = new Edges(Top: 10), OnClick = enter };
        Children.Add(ChallengeParts.SidePanel(
            "🍀",
            new Label("قرعه‌کشی هفتگی") { Style = Fonts.Heading.OnDark(), Align = Align.Center },
            ChallengeParts.Fact("🎁", "جایزه", _prize),
            ChallengeParts.Fact("⏳", "مهلت", _dueDate),
            ChallengeParts.Fact("menu/online", "شرکت‌کنندگان", _registeredUsers),
            _enter));
    }

    /// <summary>
    /// Null or an id of 0 or less counts as no lottery and shows dashes. The button then still
    /// offers entry, and it stays clickable after registration too; the handler passed to the
    /// constructor answers both cases with a message.
    /// </summary>
    public void SetLottery(WeeklyChallengeLottery? lottery)
    {
        (_prize.Text, _dueDate.Text, _registeredUsers.Text) = lottery is { Id: > 0 }
            ? (lottery.Prize ?? "", lottery.DueDate ?? "", $"{lottery.RegisteredUsers.WithSeparators()} نفر")
            : ("-", "-", "-");
        (_enter.Text, _enter.Look, _enter.Icon) = lottery is { Id: > 0, IsUserRegistered: true }
            ? ("ثبت‌نام کرده‌اید", ButtonLook.Plain, "✅")
            : ("شرکت با 1 بلیت", ButtonLook.Primary, "items/ticket");
    }
}
