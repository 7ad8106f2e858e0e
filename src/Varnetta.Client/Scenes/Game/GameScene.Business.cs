namespace Varnetta.Client.Scenes.Game;

// Companies, the terminal and the trade centre. The building page closes itself after it has called one of these.
public sealed partial class GameScene
{
    public TradeCenter TradeCenter => field ??= new TradeCenter(App, this);

    internal CompanyDialog CompanyDialog => field ??= AddDialog(new CompanyDialog(App, this));

    private CompanyDialogNew NewCompanyDialog => field ??= AddDialog(new CompanyDialogNew(App, this));

    private WorkingAtCompanies WorkForCompaniesDialog => field ??= AddDialog(new WorkingAtCompanies(App));

    private TerminalBuilding Terminal => field ??= AddDialog(new TerminalBuilding(App, this));

    internal void ShowNewCompany() => Run(NewCompanyDialog.Set);

    internal void ShowCompany(int companyIndex) => Run(() => CompanyDialog.Set(companyIndex));

    internal void ShowWorkForCompanies() => Run(WorkForCompaniesDialog.Set);

    internal void ShowTerminalBuilding() => Terminal.ShowDialog();

    internal void ShowTradeCenterBuilding() => TradeCenter.ShowDialog();

    // Prices move from the start of the scene, whether or not anyone is looking.
    private void AddMarket() => Children.Insert(0, TradeCenter);
}
