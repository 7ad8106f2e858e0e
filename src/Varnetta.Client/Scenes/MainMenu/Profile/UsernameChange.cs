/*
 * Offers the current name for editing and saves a new one in two stages: ProblemWith checks the
 * text on the device, then ProblemIn reads the server's reply. Both give a message, or null when
 * nothing is wrong.
 */
namespace Varnetta.Client.Scenes.MainMenu;

internal sealed class UsernameChange : ProfilePane
{
    private const int MinLength = 5;
    private const int MaxLength = 20;

    private readonly TextField _text = new("نام کاربری جدید") { Name = "NewUsername" };

    public UsernameChange(GameApp app, Action leave)
        : base(app, "تغییر نام کاربری", leave)
    {
        Name = "UsernameState";
        _text.Text = GameData.Username;
        Ask("✏️", "بقیه‌ی بازیکن‌ها تو را با این نام می‌شناسند.\nخوب فکر کن؛ تا مدتی نمی‌توانی دوباره عوضش کنی.", _text);
    }

    /// <summary>
    /// The &amp;&amp; stops at the first problem, so a name refused here is never sent and one
    /// toast at most is shown.
    /// </summary>
    protected override async Task<bool> TrySave() =>
        Passes(ProblemWith(_text.Text)) && Passes(ProblemIn((await WithLoading(Auth.SetUsername(_text.Text))).Response));

    /// <summary>
    /// Lengths 5 and 20 pass, 4 and 21 do not; the word check is reached with a fitting length.
    /// </summary>
    private static string? ProblemWith(string name) => name.Length switch
    {
        0 => "نام کاربری جدید را وارد نمایید",
        < MinLength or > MaxLength => $"طول نام کاربری باید بین {MinLength} تا {MaxLength} باشد",
        _ => name.ContainsBadWords() ? "نام کاربری قابل قبول نمی‌باشد. یک نام دیگر وارد نمایید" : null,
    };

    /// <summary>
    /// The duplicate case comes first, so a taken name gets that message whatever IsValid says.
    /// </summary>
    private static string? ProblemIn(ApiSetUsernameResponse? reply) => reply switch
    {
        null => "خطا در ثبت نام کاربری. لطفا مجددا تلاش نمایید.",
        { IsDuplicate: true } => "این نام کاربری قبلا ثبت شده. نام دیگری وارد نمایید.",
        { IsValid: false } => "این نام کاربری قابل ثبت نمی‌باشد. نام دیگری انتخاب نمایید",
        _ => null,
    };
}
