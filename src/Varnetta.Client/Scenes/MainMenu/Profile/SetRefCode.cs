/*
 * Asks for a referral code, checks its form and range on the device, then sends it to the server.
 * Each outcome becomes either a message or null, and Passes turns that into a toast and the result
 * for the base pane's Save.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>Takes the code of the player who invited this one.</summary>
internal sealed class SetRefCode : ProfilePane
{
    /// <summary>
    /// Both bounds are accepted: 100,000,000 passes and 99,999,999 does not.
    /// </summary>
    private const uint LowestCode = 100_000_000;
    private const uint HighestCode = 999_000_000;
    private const string WrongCode = "کد معرف صحیح نمی‌باشد.";

    private readonly TextField _text = new("کد نه‌رقمی")
    {
        Name = "RefCode",
        Input = { DigitsAsWritten = true, Filter = TextFilters.DigitsOnly },
    };

    public SetRefCode(GameApp app, Action leave)
        : base(app, "ثبت کد معرف", leave)
    {
        Name = "RefCodeState";
        Ask("🎟️", "دوستی تو را به وارنتا دعوت کرده؟\nکد معرفش را بنویس تا هر دو جایزه بگیرید.", _text);
    }

    protected override async Task<bool> TrySave()
    {
        // The parse also fails on empty text and on numbers too large for a uint, so neither
        // reaches the server.
        if (!uint.TryParse(_text.Text, out var code) || code is < LowestCode or > HighestCode)
        {
            return Passes(_text.Text.Length == 0 ? "کد معرف را وارد نمایید." : WrongCode);
        }

        // A missing response asks for another try, while a refusal blames the code.
        return Passes((await WithLoading(Auth.SetRefCode(code))).Response switch
        {
            null => "خطا در بررسی کد. مجددا تلاش نمایید.",
            { Success: false } => WrongCode,
            _ => null,
        });
    }
}
