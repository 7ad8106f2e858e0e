/*
 * Connects the menu's controls to dialogs, scenes and managers. Most methods go through DialogOf,
 * so a second press finds the same dialog with the state it was left in. Asynchronous openers such
 * as Start_New are handed to Run, because a click handler does not await them.
 */
namespace Varnetta.Client.Scenes.MainMenu;

// What each control of the menu opens, one method for each.
public sealed partial class MainMenu
{
    /// <summary>
    /// Shared by the card slots of both new-life dialogs, which await PickCard on it.
    /// </summary>
    public CardPick CardPick => DialogOf(() => new CardPick(App));

    private void StartRandomLife() => Run(DialogOf(() => new Dialog_New_Random(App, this)).Start_New);

    private void StartCustomLife() => Run(DialogOf(() => new New_Custom_Game(App, this)).Start_New);

    private void OpenProfileDialog() => DialogOf(() => new ProfileDialog(App)).Show();

    private void ShowLeaderboard() => Run(DialogOf(() => new Leaderboard(App)).ShowDialog);

    private void ShowTopPlayers() => DialogOf(() => new TopPlayers(App)).ShowDialog();

    private void ShowWeeklyChallenge() => GameManager.ShowChallengesDialog();

    private void ShowDailyRewards() => Run(DialogOf(() => new DailyRewards(App)).ShowDialog);

    private void ShowInventory() => DialogOf(() => new Inventory(App)).ShowDialog();

    private void OpenCardBazaarDialog() => DialogOf(() => new CardBazaarDialog(App, this)).Show();

    private void OpenOnlineUsersDialog() => Run(DialogOf(() => new DialogOnlineUsers(App)).Fetch);

    private void OpenChatDialog() => Run(ChatManager.OpenDialog);

    private void OpenShop() => new Store(App).OnClick();

    private void ShowPromotionDialog() => Run(DialogOf(() => new PromotionDialog(App)).ShowPromotionDialog);

    private void ShowMiniGameHorseRiding()
    {
        // The load is started and not awaited, and this method does not take the loading cover
        // down again.
        GameManager.ShowLoading();
        SceneManager.Load(SceneNames.HorseRiding);
    }

    private void ShowFactoryDialog() => DialogOf(() => new FactoryDialog(App)).Open();
}
