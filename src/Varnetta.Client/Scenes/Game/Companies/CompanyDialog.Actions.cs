/*
 * Runs the calls behind the dialog's buttons and brings GameData and the screen in line with the
 * replies. Selling and upgrading receive a new company list and go through Accept, which redraws
 * by way of ResetDialog; adding budget adjusts the local figures instead, and dissolving closes
 * the dialog. The actions share _company, which ResetDialog sets before the dialog opens.
 */
namespace Varnetta.Client.Scenes.Game;

// What the dialog asks of the host. A failed call leaves everything as it was.
internal sealed partial class CompanyDialog
{
    private ShortCompanyData _company = new();

    /// <summary>Opens the dialog for a place in the held list, if that place still exists after a refresh.</summary>
    public async Task Set(int userCompanyIndex)
    {
        GameManager.ShowLoading();
        await GameData.RefreshWorldCompanies(forceUpdate: false);
        Lifetime.ThrowIfCancellationRequested();
        GameManager.HideLoading();
        // A place outside the list gives null and opens nothing; that includes -1, which a caller
        // gets from Length - 1 on an empty list.
        if (GameData.WorldCompanies.ElementAtOrDefault(userCompanyIndex) is { } company)
        {
            ResetDialog(company.Id);
            Open();
        }
    }

    private void ResetDialog(long companyId)
    {
        // The company is looked up again by id, because a new list may have moved it or no longer
        // hold it.
        if (Array.Find(GameData.WorldCompanies, company => company.Id == companyId) is not { } found)
        {
            Close();
            return;
        }

        Draw(_company = found);
        CloseSubDialogs();
    }

    /// <summary>
    /// Null when the category has no product exactly one level higher, and then the product upgrade
    /// is not offered.
    /// </summary>
    private ClientCompanyProduct? GetNextProduct(int category, int curLevel) =>
        Array.Find(TemporaryData.CompanyProducts, product => product.Category == category && product.Level == curLevel + 1);

    private async Task IncreaseBudget(long amount)
    {
        if (GameData.world is not { } world || world.Money < amount)
        {
            _scene.NotEnoughMoney(amount);
        }
        else if ((await WithLoading(Company.AddBudget(GameData.Current_World_ID, _company.Id, amount, _company.CurrentBudget))).Success)
        {
            // The reply's figures are not read here, so the same amount is moved by hand from the
            // player to the company. ResetDialog is not called, so this path does not close the
            // budget dialog.
            world.Money -= amount;
            _company.CurrentBudget += amount;
            DrawBudget(_company);
            PlayBudgetAnimation(increase: true);
        }
    }

    private async Task Dissolve()
    {
        if (!await GameManager.ConfirmDialog("آیا مطمئن به بستن این شرکت هستید؟", invertButtonColors: true))
        {
            return;
        }

        var reply = await WithLoading(Company.Dissolve(GameData.Current_World_ID, _company.Id));
        // Both parts are needed: without the world or the list, nothing is replaced and the dialog
        // stays open.
        if (reply.Response is { World: { } world, Companies: { } companies })
        {
            (GameData.world, GameData.WorldCompanies) = (world, companies);
            Close();
        }
    }

    private async Task SellProducedItems()
    {
        if (_company.CurrentStocks <= 0)
        {
            GameManager.ShowToast("هنوز کالایی توسط سایر بازیکنان برای شرکت شما تولید نشده است. چند دقیقه دیگر برگردید.");
            return;
        }

        var reply = await WithLoading(Company.SellProducedItems(GameData.Current_World_ID, _company.Id));
        Accept(reply.Response?.Companies, increase: true);
    }

    private async Task Upgrade(CompanyUpgrade upgrade)
    {
        // An upgrade is paid from the company's budget, not from the player's money, so a shortage
        // leads to the dialog that raises that budget.
        if (_company.CurrentBudget < upgrade.Cost)
        {
            GameManager.ShowToast("دارایی شرکت کافی نیست.");
            _dialogChangeBudget.Open();
            return;
        }

        var reply = await WithLoading(Company.Upgrade(
            GameData.Current_World_ID,
            _company.Id,
            upgradeProduct: upgrade.Kind == UpgradeKind.Product,
            upgradeProduction: upgrade.Kind == UpgradeKind.ProductionLevel,
            upgradeSales: upgrade.Kind == UpgradeKind.SalesLevel,
            upgradeStocks: upgrade.Kind == UpgradeKind.StocksLevel));
        Accept(reply.Response?.Companies, increase: false);
    }

    private void Accept(ShortCompanyData[]? companies, bool increase)
    {
        if (companies is not null)
        {
            // Must come before ResetDialog, which searches this list; the other way round, the old
            // figures would be drawn again.
            GameData.WorldCompanies = companies;
            ResetDialog(_company.Id);
            PlayBudgetAnimation(increase);
        }
    }

    private void PlayBudgetAnimation(bool increase)
    {
        _txtBudgetValue.Animator.Play(increase ? BudgetAdd : BudgetDecrease);
        GameManager.PlayAudio(increase ? Sounds.Coins : Sounds.Reward);
    }
}
