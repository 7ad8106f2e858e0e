namespace Varnetta.Client.Scenes.Game;

public sealed partial class GameScene
{
    /// <summary>
    /// Follows a year, an action or an answer that brought no world. After a lost reply the server is ahead of the held world and
    /// refuses whatever does not fit its own, so the world is read again. Otherwise a popup that never arrived would block the life.
    /// </summary>
    internal async Task CatchUp(int status)
    {
        if (status is API_Response.Failed or API_Response.NotRenewed or API_Response.AccountLost)
        {
            GameManager.ShowErrorToast();
            return;
        }

        var read = await WithLoading(Game.Read_World_Data(GameData.Current_World_ID));
        if (read.Response is { World: { } world } stored)
        {
            GameData.Inventory = stored.Inventory ?? GameData.Inventory;
            BuildingViewer.Accept(world, closeActionsDialog: false);
            Hud.AgeButton.RestartWait();
        }
        else
        {
            // The host no longer takes the life on show for the player's. A failed call has been logged already.
            if (read.Status_Code == API_Response.Refused)
            {
                Log.LogWarning("The host refused the life {Id} after a call that ended with {Status}", GameData.Current_World_ID, status);
            }

            GameManager.ShowErrorToast();
        }
    }
}
