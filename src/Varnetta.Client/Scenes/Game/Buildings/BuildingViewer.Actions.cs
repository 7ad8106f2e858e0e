/*
 * Carries out the press on an icon, by its action type. Press handles page changes and server
 * actions itself and passes the rest to HandOver, which lets the scene show something else and
 * closes this dialog. DoServerAction sends the action and gives the returned world to Accept.
 */
namespace Varnetta.Client.Scenes.Game;

// What a press on an icon does.
public sealed partial class BuildingViewer
{
    /// <summary>
    /// Filters the icons before they are shown. It tests only that the enum defines the type, and
    /// logs those it does not.
    /// </summary>
    private bool IsSupported(ClientActionIcon icon)
    {
        var isKnown = Enum.IsDefined(icon.ActionType);
        if (!isKnown)
        {
            Log.LogError("The action type {Type} is not implemented.", icon.ActionType);
        }

        return isKnown;
    }

    private void Press(ClientActionIcon icon)
    {
        switch (icon.ActionType)
        {
            // This number stands for another scene; the plain case below would push it as a page
            // of the building.
            case ActionType.OpenPage when icon.IParam == BuildingPage.HorseRace:
                SceneManager.Load(SceneNames.HorseRiding);
                GameManager.ShowLoading();
                break;
            case ActionType.OpenPage:
                OpenPage(icon.IParam);
                break;
            case ActionType.ServerAction:
                Run(() => DoServerAction(icon));
                break;
            default:
                HandOver(icon);
                break;
        }
    }

    private void HandOver(ClientActionIcon icon)
    {
        Action? show = icon.ActionType switch
        {
            ActionType.EasterEgg => () => _scene.ShowEasterEgg(icon.IParam, icon.ActionIndex),
            ActionType.Conversation => () => _scene.StartConversation(icon.IParam),
            ActionType.NewCompany => _scene.ShowNewCompany,
            ActionType.ShowCompany => () => _scene.ShowCompany(icon.IParam),
            ActionType.WorkForCompanies => _scene.ShowWorkForCompanies,
            _ => null,
        };
        // With nothing to show, the page stays open.
        if (show is not null)
        {
            show();
            Close();
        }
    }

    private async Task DoServerAction(ClientActionIcon icon)
    {
        // Spares a request that the held money cannot pay: a cost of 500 with 300 held reports 200
        // missing. Incomes and free actions skip the check.
        if (icon.RequiredMoney > 0 && GameData.world?.Money is { } money && money < icon.RequiredMoney)
        {
            _scene.NotEnoughMoney(icon.RequiredMoney - money);
            return;
        }

        var reply = await WithLoading(Game.Do_Server_Action(GameData.Current_World_ID, icon.ActionIndex, false, ""));
        if (reply.Response is { World: { } world } done)
        {
            Accept(world, done.CloseActionsDialog);
        }
        else
        {
            // Any reply without a world ends here, and the held world is left as it was.
            await _scene.CatchUp(reply.Status_Code);
        }
    }
}
