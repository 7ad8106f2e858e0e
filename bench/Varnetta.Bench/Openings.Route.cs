/*
 * Leads one game through the menu, a whole life and a race, so that each scene and dialog on the
 * way is opened and its longest frame kept. Steps through Open, Press, Visit, Act and Show are
 * timed; direct calls on the game, such as BackTo, only prepare or clear up. The order matters,
 * because a step presses controls that the one before has left on screen, and Menu and Life both
 * end in the main menu, where the next part begins.
 */
using Varnetta.Client.Scenes.Game;
using Varnetta.Host.Residents;
using Varnetta.Host.Shop;

namespace Varnetta.Bench;

// The way through the game. A dialog that it misses is named under the table.
internal sealed partial class Openings
{
    private void Menu()
    {
        var friend = game.World.Host.Services.TransactAsync(call => ResidentRoll.All(call)[0]).GetAwaiter().GetResult();
        // Stored before the chat dialogs below are opened, so that their first opening has a long
        // chat to show.
        game.StoreLongChat(friend.Id);
        Visit("btnNewRandom", "Card1");
        Visit("btnNewCustom");
        Visit("btnProfile", "btnAvatar");
        Visit("btnLeaderboard");
        Visit("btnTopPlayers");
        Visit("btnDailyRewards");
        Visit("btnInventory");
        Press("btnCardBazaar");
        Open("card", () => game.Press(game.WaitFor("dlgCardBazaar").Descendants.First(IsCard)));
        game.BackTo("btnCardBazaar");
        Visit("btnChallenge", "dlgChallenges/Tab2", "dlgChallenges/Tab3");
        Visit("btnFactory");
        Visit("btnChat");
        Visit("btnOnlineUsers", $"dlgOnlineUsers/{friend.Id}", "dlgProfile/btnChat");
        Visit("btnShop", "bundle_royal", "dlgCheckout/btnBuy");
        Show("rating", game.App.GameManager.ShowRateUsDialog);
        Show("network error", game.App.GameManager.ShowNetworkError);
        Show("message", () => game.App.GameManager.Dialogs.Children.Add(new MessageDialog(game.App))
            .Show("پیام", "خطا", DialogAction.Exit, "error"), closeWith: "PrimaryButton");
        Show("confirmation", () => game.App.GameManager.ConfirmDialog("مطمئن هستید؟"));

        // The last character tells a card from other nodes with the same prefix: a name ending in
        // "3f" passes, while "CardBazaar" itself ends in "r" and does not.
        static bool IsCard(Node node) => node.Name.StartsWith("CardBazaar") && char.IsAsciiHexDigit(node.Name[^1]);
    }

    private void Life()
    {
        Open("town", () => game.StartRandomLife());
        Open("next year", () => game.AgeYear());
        Visit("btnAge");
        game.SetLife(age: 30, money: 100_000_000_000);
        // Only buildings with a plot can be opened from the town.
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
        // The flight is started here rather than waited for; CatchPlane then presses the plane on
        // its way.
        game.Do(game.Town().Descendants.OfType<PlaneAds>().Single().StartNewFlight);
        Open("airplane", CatchPlane);
        game.BackTo("btnDiary");
        Business();
        Act(ActionType.ServerAction);
        game.AnswerPopups().BackTo("btnDiary");
        Act(ActionType.Conversation);
        game.BackTo("btnDiary");
        game.OpenBuilding(Building.Terminal);
        Press("tabTrip/btnConfirm");
        game.AnswerPopups().BackTo("btnDiary");
        // Puts an egg in the hospital on the host's side, so that the action pressed next is there
        // to be found.
        game.ChangeLife((call, moment) => EasterEggs.Hide(call, moment.Life, Building.Hospital, InventoryItemType.MoneyPack3));
        Act(ActionType.EasterEgg);
        Press("ButtonDouble");
        game.WatchVideo().Press("EasterEgg/btnDone");
        Open("grave", () => game.ChangeLife((_, moment) => moment.Life.DeathReason = "پیری").AnswerPopups());
        Press("Gameover/MainMenuButton");
    }

    private void Business()
    {
        Act(ActionType.WorkForCompanies);
        game.BackTo("btnDiary");
        // The company has to be founded before its product can be upgraded below.
        Act(ActionType.NewCompany);
        game.Type("dlgNewCompany/CompanyName", "سپیدار");
        Press("btnCreate");
        game.AnswerPopups();
        Press("btnUpgradeProduct", "dlgUpgradeProduct/btnConfirm");
        game.BackTo("btnDiary");
    }

    private void CatchPlane()
    {
        // Until the plane exists TryFind gives null, which does not match, so the wait goes on.
        // These frames fall within the timed opening, but only the longest frame is kept, not
        // their sum.
        game.Until(() => game.TryFind<Node>("Airplane")?.At is { X: > 1200 and < 2000 });
        game.Press("Airplane");
    }

    private void Race()
    {
        Visit("PromotionIcon");
        Press("btnHorseRiding");
        Visit("btnLeaderboard");
        Open("race", () =>
        {
            game.Press("MainScreen/btnStart");
            game.Until(() => game.CanPress("ChooseCurrent"));
        });
        // The route is cut before the live connection, so that the client cannot reconnect at once
        // and miss the message. Mend comes before the skip, so the race is played out with the
        // connection restored.
        game.Wire.Cut(Routes.GameHub);
        game.Wire.Hub!.Cut();
        Open("race without connection", () => game.WaitFor("NoConnectionMessage"));
        game.Wire.Mend();
        SkipToResults();
        // The results are already up, but were not drawn during the skip, so this times their
        // first drawn frames.
        Open("race results", game.Settle);
    }

    private void Act(ActionType type) => Open(type.ToString(), () => game.PressAction(icon => icon.ActionType == type && !icon.Disabled));

    // In long frames, and without drawing.
    private void SkipToResults()
    {
        (game.World.FrameTime, window.DrawsEvery) = (TimeSpan.FromMilliseconds(250), int.MaxValue);
        // While DrawsEvery is not 1, IsShown counts no dialog as seen. Both settings must be put
        // back afterwards, or later openings would be timed without drawing.
        game.Until(() => game.Shows("Results"), seconds: 600);
        (game.World.FrameTime, window.DrawsEvery) = (FrameLoop.FrameTime, 1);
    }

    /// <summary>
    /// Opens a dialog by a direct call instead of a control, and closes it with Escape unless a
    /// button is named. The last Settle keeps the closing out of the next opening's frames.
    /// </summary>
    private void Show(string what, Action show, string? closeWith = null)
    {
        Open(what, () => game.Do(show));
        if (closeWith is null)
        {
            game.PressKey(Key.Escape);
        }
        else
        {
            game.Press(closeWith);
        }

        game.Settle();
    }
}
