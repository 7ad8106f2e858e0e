/*
 * Plays the company features through the real dialogs against a test host: founding, working,
 * selling, funding, upgrading, reporting and dissolving. Each test starts with a fresh world and
 * one player holding 5 billion, set up in the constructor and torn down by Dispose. The helpers at
 * the end open dialogs and leave them open, so a test has to close one before it takes another
 * route. Results are read from the data the client holds, which shows that replies were taken over
 * as well as drawn.
 */
namespace Varnetta.Client.Tests;

public sealed class CompanyJourneyTests : IDisposable
{
    private const long Billion = 1_000_000_000;

    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public CompanyJourneyTests() => _game = _world.GameInTown(money: 5 * Billion);

    /// <summary>
    /// Looked up anew at each use, so it follows the list when a reply replaces it. It fails unless
    /// the player has exactly one company.
    /// </summary>
    private ShortCompanyData Company => Assert.Single(_game.GameData.WorldCompanies);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_company_is_founded_worked_at_funded_upgraded_and_dissolved()
    {
        Found("  بادبادک‌سازی آسمان ");
        // The title has lost its outer spaces, and founding took 800 million of the 5 billion.
        Assert.Equal(("بادبادک‌سازی آسمان", 4_200_000_000), (Company.Title, _game.GameData.world!.Money));
        _game.Press("btnSell");
        _game.WaitForToast("هنوز کالایی");
        _game.Press("dlgCompany/btnClose");

        // A second player is needed because nobody can work for their own company. This one starts
        // with no money, so the 6,400,000 below is the whole wage.
        var worker = Neighbour().PressAction(icon => icon.ActionType == ActionType.WorkForCompanies);
        worker.WaitFor("dlgWork");
        worker.Snap("company-work");
        FailsThenWorks(worker, Routes.CompanyWorkForCompany, $"Company{Company.Id}/WorkButton");
        Assert.Equal(6_400_000, worker.GameData.world!.Money);
        Assert.False(worker.Shows("dlgWork"));

        _world.Skip(TimeSpan.FromSeconds(40));
        OpenCompany();
        Assert.Contains("20 / 3", _game.TextOf("StockValue"));
        _game.Snap("company");
        // Worked out before the sale, because selling empties the stock. The 3 is the number of
        // goods shown in "20 / 3".
        var budget = Company.CurrentBudget + (3 * Company.CurrentSalesPrice);
        FailsThenWorks(_game, Routes.CompanySellProducedItems, "btnSell");
        Assert.Equal((budget, 0), (Company.CurrentBudget, Company.CurrentStocks));

        _game.Press("btnUpgradeProduct");
        _game.Snap("company-upgrade");
        _game.Press("dlgUpgradeProduct/btnConfirm");
        _game.WaitForToast("دارایی شرکت کافی نیست.");
        _game.Snap("company-budget");
        // Each press of Option1 moves 1 billion. The one that works here and the two below take
        // the player from 4.2 to 1.2 billion.
        FailsThenWorks(_game, Routes.CompanyAddBudget, "dlgChangeBudget/Option1");
        _game.Press("dlgChangeBudget/Option1");
        _game.Press("dlgChangeBudget/Option1");
        _game.Settle();
        Assert.Equal((budget + (3 * Billion), 1_200_000_000), (Company.CurrentBudget, _game.GameData.world.Money));
        _game.Press("dlgChangeBudget/btnClose");
        // The upgrade dialog stayed open under the budget dialog, so its confirm button can be
        // pressed again now that the budget is enough.
        FailsThenWorks(_game, Routes.CompanyUpgrade, "dlgUpgradeProduct/btnConfirm");
        Assert.Equal("جورچین", _game.TextOf("ProductName"));

        // A refused call must leave the company and its dialog in place.
        _game.Wire.Refuse(Routes.CompanyDissolve);
        Dissolve();
        Assert.True(_game.Shows("dlgCompany"));
        _game.Wire.Mend();
        Dissolve();
        Assert.Empty(_game.GameData.WorldCompanies);
        Assert.False(_game.Shows("dlgCompany"));
        // Only 1.2 billion was left before, so dissolving must pay back more than 800 million.
        Assert.True(_game.GameData.world.Money > 2 * Billion);
    }

    [Fact]
    public void Each_level_upgrade_buys_its_own_level_and_a_name_is_never_markup()
    {
        // Three characters and 47 more make 50, the longest name accepted; the founding test shows
        // that 51 is refused.
        Found("<b>" + new string('ش', 47));
        _game.Press("btnBudget");
        _game.Press("dlgChangeBudget/Option1");
        _game.Press("dlgChangeBudget/btnClose");
        // The levels are production, sales and stocks. Only one of them rises per round, which
        // would expose a button wired to the wrong upgrade.
        foreach (var (kind, levels) in new[] { ("Production", (2, 1, 1)), ("Sales", (2, 2, 1)), ("Stocks", (2, 2, 2)) })
        {
            _game.Press($"btnUpgrade{kind}Level");
            _game.Press($"dlgUpgrade{kind}Level/btnConfirm");
            _game.Settle();
            Assert.Equal(levels, (Company.CurrentProductionLevel, Company.CurrentSalesLevel, Company.CurrentStocksLevel));
        }

        Assert.Contains("<b>", _game.Find<Label>("dlgCompany/CompanyName").ShownText);
        _game.Snap("company-long-name", playersText: true);
    }

    [Fact]
    public void The_status_follows_the_budget_and_the_store()
    {
        Found("سیمرغ");
        // The dialog is closed while the held company is changed by hand, then opened again to
        // show the new values.
        _game.Press("dlgCompany/btnClose");
        (Company.CurrentBudget, Company.UpgradeCostSales, Company.ProductLevel) = (0, 1, 6);
        OpenCompany();
        Assert.Contains("کمبود دارایی", _game.TextOf("dlgCompany/Status"));
        // Neither button may be pressable: an upgrade costing 1 is already too much for an empty
        // budget.
        Assert.False(_game.CanPress("btnUpgradeSalesLevel") || _game.CanPress("btnUpgradeProduct"));
        _game.Snap("company-stalled");

        _game.Press("btnBudget");
        _game.Press("dlgChangeBudget/Option1");
        _game.Press("dlgChangeBudget/btnClose");
        Assert.Contains("قرار دارد", _game.TextOf("dlgCompany/Status"));

        _game.Press("dlgCompany/btnClose");
        // With room for 0 goods the store counts as full, and the bar must still give 0 although
        // there is no maximum to measure against.
        Company.MaxStocks = 0;
        OpenCompany();
        Assert.Contains("پر شدن", _game.TextOf("dlgCompany/Status"));
        Assert.Equal(0, _game.Find<Bar>("dlgCompany/Stocks").Value);
    }

    [Fact]
    public void Founding_says_what_stands_in_its_way()
    {
        _game.PressAction(icon => icon.ActionType == ActionType.NewCompany).Wire.Refuse(Routes.CompanyCreateNew);
        _game.Press("btnCreate");
        _game.WaitForToast("یک نام برای");
        // The first name has four characters but only two after trimming, which is too short. The
        // second is valid and reaches the refusing host, and the third is one over the limit of
        // 50.
        foreach (var (name, toast) in new[] { (" اب ", "نام مناسب"), ("سیمرغ", "امکان ساخت"), (new string('ب', 51), "نام مناسب") })
        {
            _game.Type("dlgNewCompany/CompanyName", name);
            _game.Press("btnCreate");
            _game.WaitForToast(toast);
        }

        _game.Type("dlgNewCompany/CompanyName", "سیمرغ");
        _game.GameData.world!.Money = 1;
        _game.Press("btnCreate");
        _game.WaitForToast("پول ندارید");
        // The one call is the refused one. Bad names and missing money are stopped in the client.
        Assert.Equal(1, _game.Wire.Count(Routes.CompanyCreateNew));
    }

    [Fact]
    public void The_work_list_is_sorted_and_hides_what_was_reported()
    {
        Found("سیمرغ");
        _game.Press("dlgCompany/btnClose");
        var rows = OpenWork();
        // The player's own company is listed too, in fourth place among the five.
        Assert.Equal((5, $"Company{Company.Id}"), (rows.Length, rows[3]));
        _game.Press($"Company{Company.Id}/WorkButton");
        _game.WaitForToast("شرکت خودتان");
        _game.Press($"Company{Company.Id}/Report");
        _game.WaitForToast("شرکت خود را");

        // The row has to vanish even though the host refuses the report.
        _game.Wire.Refuse(Routes.CompanyReport);
        _game.Press($"{rows[0]}/Report");
        _game.Press("btnYes");
        _game.WaitGone(rows[0]);
        _game.Press("dlgWork/btnClose");
        // Both sides are sorted because this checks which companies remain, not their order.
        Assert.Equal(rows[1..].Order(), OpenWork().Order());

        _game.Press("dlgWork/btnClose");
        _game.Wire.Reply(Routes.CompanyGetProvinceCompanies, new ApiGetProvinceCompaniesResponse { Companies = [] });
        Assert.Empty(OpenWork());
        _game.Snap("company-work-empty");

        _game.Press("dlgWork/btnClose");
        _game.Wire.Refuse(Routes.CompanyGetProvinceCompanies);
        // OpenWork would wait for a dialog that must not appear here, so the action is pressed
        // directly.
        _game.PressAction(icon => icon.ActionType == ActionType.WorkForCompanies).Settle();
        Assert.False(_game.Shows("dlgWork"));
    }

    /// <summary>
    /// Presses the button once with the route refused and once with it mended. The first press must
    /// leave the held world and companies unchanged byte for byte; the effect of the second is for
    /// the caller to check. The button must therefore still be there after a failure.
    /// </summary>
    private static void FailsThenWorks(TestGame game, string route, string button)
    {
        byte[] Held() => [.. Codec.Encode(game.GameData.world), .. Codec.Encode(game.GameData.WorldCompanies)];
        var before = Held();
        game.Wire.Refuse(route);
        game.Press(button);
        game.Settle();
        Assert.Equal(before, Held());
        game.Wire.Mend();
        game.Press(button);
        game.Settle();
    }

    /// <summary>
    /// Moves the new player into the first player's city, so that the company turns up in their
    /// work list.
    /// </summary>
    private TestGame Neighbour() =>
        _world.GameInTown(money: 0).ChangeLife((_, moment) => moment.Life.CityId = _game.GameData.world!.CurrentCityId);

    private void Found(string name)
    {
        _game.PressAction(icon => icon.ActionType == ActionType.NewCompany);
        _game.Type("dlgNewCompany/CompanyName", name);
        _game.Choose("selProduct", 2);
        _game.Snap("company-new", playersText: true);
        _game.Press("btnCreate");
        _game.WaitFor("dlgCompany");
    }

    private void OpenCompany()
    {
        _game.OpenBuilding(Building.Work).PressText("شرکت‌ها", "dlgBuilding");
        _game.PressText(Company.Title!, "dlgBuilding");
        _game.WaitFor("dlgCompany");
    }

    /// <summary>
    /// Returns the row names from top to bottom, which are also the prefixes of the buttons in each
    /// row.
    /// </summary>
    private string[] OpenWork()
    {
        _game.PressAction(icon => icon.ActionType == ActionType.WorkForCompanies);
        return [.. _game.WaitFor("dlgWork/Content").Children.Select(row => row.Name)];
    }

    /// <summary>
    /// Settles instead of waiting for the dialog to go, since it is also used when the host
    /// refuses.
    /// </summary>
    private void Dissolve()
    {
        _game.Press("btnDissolve");
        _game.Press("btnYes");
        _game.Settle();
    }
}
