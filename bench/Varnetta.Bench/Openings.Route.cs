using Varnetta.Client.Scenes.Game;
using Varnetta.Host.Residents;

namespace Varnetta.Bench;

// The way through the game. A dialog that it misses is named under the table.
internal sealed partial class Openings
{
    private void Menu()
    {
        var friend = game.World.Host.Services.TransactAsync(call => ResidentRoll.All(call)[0]).GetAwaiter().GetResult();
        game.StoreLongChat(friend.Id);
        Visit("btnNewRandom", "Card1");
        Visit("btnNewCustom");
        Visit("btnProfile", "btnAvatar");
        Visit("btnLeaderboard");
        Visit("btnTopPlayers");
        Visit("btnDailyRewards");
        Visit("btnInventory");
        Visit("btnCardBazaar");
        Visit("btnChallenge", "dlgChallenges/Tab2", "dlgChallenges/Tab3");
        Visit("btnFactory");
        Visit("btnChat");
        Visit("btnOnlineUsers", $"dlgOnlineUsers/{friend.Id}", "dlgProfile/btnChat");
        Visit("PromotionIcon");
        Visit("btnShop", "bundle_royal", "dlgCheckout/btnBuy");
        Show("rating", game.App.GameManager.ShowRateUsDialog);
        Show("network error", game.App.GameManager.ShowNetworkError);
        Show("confirmation", () => game.App.GameManager.ConfirmDialog("مطمئن هستید؟"));
    }

    private void Life()
    {
        Open("town", () => game.StartRandomLife());
        Open("next year", () => game.AgeYear());
        Visit("btnAge");
        game.SetLife(age: 30, money: 100_000_000_000);
        foreach (var building in Enum.GetValues<Building>().Where(building => Plot.Of(building) is not null))
        {
            Open(building.ToString(), () => game.OpenBuilding(building));
            game.BackTo("btnDiary");
        }

        Visit("btnDiary");
        Visit("Character Name");
        Visit("Hud/Health");
        Visit("btnPhone", "btnImageApp");
        Show("money", () => game.Town().NotEnoughMoney(1));
        Open("grave", () => game.ChangeLife((_, moment) => moment.Life.DeathReason = "پیری").AnswerPopups());
        Press("Gameover/MainMenuButton");
    }

    private void Race()
    {
        Press("btnHorseRiding");
        Visit("btnLeaderboard");
        Open("race", () =>
        {
            game.Press("MainScreen/btnStart");
            game.Until(() => game.CanPress("ChooseCurrent"));
        });
    }

    private void Show(string what, Action show)
    {
        Open(what, () => game.Do(show));
        game.PressKey(Key.Escape);
        game.Settle();
    }
}
