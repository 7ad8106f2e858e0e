/*
 * Handles the three requests of the challenge dialog: registering, entering the lottery and buying
 * a prize. Each checks the held data first, so an obvious refusal costs no request. Registering
 * reloads the user data and shows the dialog afresh, while the other two patch the held record and
 * redraw the part concerned. A bought prize also leaves a flag that makes Close start a reload.
 */
namespace Varnetta.Client.Scenes.MainMenu;

// Registering, and spending tickets. The replies carry nothing, so the held record is changed here as the server changed its own.
public sealed partial class ChallengesDialog
{
    private const string PrizeRefused = "متأسفانه امکان دریافت این جایزه وجود ندارد.";

    private bool _hasBoughtPrize;

    /// <summary>A prize is made of items, which only a reload brings into the inventory.</summary>
    public override void Close()
    {
        base.Close();
        if (_hasBoughtPrize)
        {
            // Lowered before the reload starts, so closing again does not ask for another one.
            _hasBoughtPrize = false;
            Run(Reload);
        }
    }

    private async Task Register()
    {
        // The form is checked only when the challenge asks for the extra data, as it is hidden
        // otherwise and its content means nothing.
        if (GameData.ChallengeData is not { } challenge || (challenge.NeedsAdditionalData && !IsFormValid()))
        {
            return;
        }

        GameManager.ShowLoading();
        var form = _registerBox.Form;
        var reply = challenge.NeedsAdditionalData
            ? await Challenges.Register(challenge.RuleId, form.Mobile, form.Gender, form.BirthYear)
            : await Challenges.Register(challenge.RuleId);
        if (!reply.Success)
        {
            GameManager.ShowToast("متأسفانه در حال حاضر امکان ثبت‌نام مقدور نمی‌باشد.");
            GameManager.HideLoading();
        }

        // Runs after a failure as well, so the dialog then shows what the reloaded data says about
        // the registration.
        await Reload();
        GameManager.HideLoading();

        // After a failure the overlay is down, and the player may have left meanwhile.
        if (IsOpen)
        {
            Show();
        }
    }

    /// <summary>
    /// Shows a toast for the first fault and returns false. Only the mobile number can be wrong, as
    /// the other two answers come from drop-downs.
    /// </summary>
    private bool IsFormValid()
    {
        // Parsing drops a leading zero, so an eleven-digit number starting with 09 arrives as ten
        // digits starting with 9. The accepted range is 9,000,000,000 to 9,999,999,999, with or
        // without that zero typed.
        var fault = _registerBox.Form.Mobile switch
        {
            null => "لطفا یک شماره همراه با اعداد انگلیسی وارد نمایید!",
            < 9_000_000_000 or > 9_999_999_999 => "لطفا شماره همراه داخل ایران (با اعداد انگلیسی) معتبر وارد نمایید.",
            _ => null,
        };
        if (fault is not null)
        {
            GameManager.ShowToast(fault);
        }

        return fault is null;
    }

    private async Task RegisterLottery()
    {
        // Read before the request, and the new balance is set from it as a whole: 5 tickets become
        // 4, whatever the inventory holds when the reply comes.
        var tickets = Tickets;
        if (GameData.ChallengeData?.Lottery is not { Id: > 0 } lottery)
        {
            GameManager.ShowToast("در حال حاضر قرعه‌کشی فعالی وجود ندارد!");
        }
        else if (lottery.IsUserRegistered)
        {
            GameManager.ShowToast("شما در این قرعه‌کشی ثبت‌نام کرده‌اید.");
        }
        else if (tickets < 1)
        {
            GameManager.ShowToast("شما بلیت جایزه ندارید. در چالش هفتگی شرکت کنید.");
        }
        else if ((await WithLoading(Challenges.RegisterLottery(lottery.Id))).Success)
        {
            // The flag and the count have to change before SetLottery, which draws the panel from
            // this object.
            lottery.IsUserRegistered = true;
            lottery.RegisteredUsers++;
            _lottery.SetLottery(lottery);
            SetTickets(tickets - 1);
            GameManager.ShowToast("شما با موفقیت در قرعه‌کشی ثبت‌نام کردید.");
        }
        else
        {
            GameManager.ShowToast("امکان شرکت در قرعه‌کشی وجود ندارد!");
        }
    }

    private async Task BuyPrize(WeeklyChallengePrizes prize)
    {
        var tickets = Tickets;
        // The shelf leaves the button of a sold-out prize clickable, so the refusal happens here.
        if (!PrizeShelf.IsInStock(prize))
        {
            GameManager.ShowToast(PrizeRefused);
        }
        else if (tickets < prize.PrizeTickets)
        {
            GameManager.ShowToast("شما بلیت به اندازه این جایزه را ندارید. در چالش هفتگی شرکت کنید.");
        }
        else if ((await WithLoading(Challenges.PurchasePrize(prize.Id))).Success)
        {
            SetTickets(tickets - prize.PrizeTickets);
            var prizes = (GameData.ChallengeData?.Prizes).Present();
            // A price of 0 is below the lowest price in stock, so the redrawn tile shows the prize
            // as sold out. The prize is found by id in the record held now; if it is no longer
            // there, nothing changes.
            Array.Find(prizes, held => held.Id == prize.Id)?.PrizeTickets = 0;
            _prizes.SetPrizes(prizes);
            _hasBoughtPrize = true;
            GameManager.ShowToast("ضمن عرض تبریک، طی یک هفته کاری با شما تماس گرفته خواهد شد.");
        }
        else
        {
            GameManager.ShowToast(PrizeRefused);
        }
    }

    /// <summary>
    /// Changes the balance and the figure on the shelf together, so the two cannot drift apart. It
    /// takes the new total, not a difference.
    /// </summary>
    private void SetTickets(long count)
    {
        GameData.Inventory.SetFullValue(InventoryItemType.PrizeTicket, count);
        _prizes.SetTickets(count);
    }

    // A reload that is already under way was asked for before the change, and would swallow this one.
    private async Task Reload()
    {
        await Until(() => !GameManager.IsReloadingUserData);
        await GameManager.ReloadUserData();
    }
}
