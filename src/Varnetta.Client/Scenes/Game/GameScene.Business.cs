namespace Varnetta.Client.Scenes.Game;

// Companies, the terminal and the trade centre. The building page closes itself after it has called one of these.
public sealed partial class GameScene
{
    internal void ShowNewCompany()
    {
    }

    internal void ShowCompany(int companyIndex)
    {
    }

    internal void ShowWorkForCompanies()
    {
    }

    internal void ShowTerminalBuilding()
    {
    }

    internal void ShowTradeCenterBuilding()
    {
    }
}
