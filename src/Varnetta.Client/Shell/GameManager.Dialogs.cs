using Varnetta.Client.Scenes.MainMenu;

namespace Varnetta.Client;

public sealed partial class GameManager
{
    public ShoppingManager Shopping => DialogOf(() => new ShoppingManager(App));

    /// <summary>The one app-wide dialog of a type, made when it is first asked for.</summary>
    public T DialogOf<T>(Func<T> create)
        where T : Node => Dialogs.Children.FindOrAdd(create);

    /// <summary>Tells the player which item is missing, and opens the shop on it.</summary>
    public void ShowNotEnoughDialog(InventoryItemType item)
    {
        ShowToast($"شما به اندازه کافی <color=#0A168E>{ShoppingManager.GetItemTitle(item)}</color> ندارید!");
        Shopping.ShowShoppingDialog(item);
    }

    public void ShowNetworkError() => DialogOf(() => new NetworkErrorDialog(App)).Open();

    public void ShowChallengesDialog() => DialogOf(() => new ChallengesDialog(App)).Show();

    /// <summary>Shows a player and their past lives. The id "ME" stands for the one who is signed in.</summary>
    /// <param name="isResident">Whether the host plays them, which the chat marks beside the name.</param>
    public Task ShowUserProfile(string? userName, string? avatar, SKColor backColor, string? userId, bool isResident = false) =>
        DialogOf(() => new PlayerProfileDialog(App, ChatButtonClicked)).Show(new(userId ?? "", userName ?? "", avatar ?? "", backColor, isResident));

    /// <summary>Asks for a rating, once for each installation.</summary>
    public void ShowRateUsDialog()
    {
        if (!Settings.Data.ShowedRateUsDialog)
        {
            Settings.Data.ShowedRateUsDialog = true;
            SaveSettings();
            DialogOf(() => new RateUsDialog(App)).Open();
        }
    }

    private void ChatButtonClicked(PlayerProfile player) =>
        ChatManager.OpenDialog(player.UserId, player.UserName, player.Avatar, player.BackColor, player.IsResident);
}
