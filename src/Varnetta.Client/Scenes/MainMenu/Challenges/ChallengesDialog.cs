/*
 * Assembles the challenge dialog from three tabbed pages and fills them from the held user data.
 * Show is the one entry point: it rejects a missing or finished challenge, hands each part its
 * data and returns to the first tab. The first page holds both the registration box and the
 * standings, of which one is active at a time. The requests started by the buttons live in the
 * other half of the class, which calls Show again after registering.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The weekly challenge, over the menu or the town. It shows the player's record and fetches nothing by itself.</summary>
public sealed partial class ChallengesDialog : Dialog
{
    private readonly Tabs _tabs = new("چالش این هفته", "قرعه‌کشی و جوایز", "برندگان");
    private readonly RewardsPanel _rewards = new();
    private readonly WinnersTable _winners = new();
    private readonly RegisterBox _registerBox;
    private readonly StandingsBox _standings;
    private readonly LotteryPanel _lottery;
    private readonly PrizeShelf _prizes;
    private readonly Node[] _pages;

    public ChallengesDialog(GameApp app)
        : base(app, "چالش هفتگی", FullWidth, FullHeight)
    {
        Name = "dlgChallenges";
        _registerBox = new RegisterBox(Flow(Register));
        _standings = new StandingsBox(app);
        _lottery = new LotteryPanel(Flow(RegisterLottery));
        _prizes = new PrizeShelf(app, prize => Run(() => BuyPrize(prize)));
        // The order must match the tab captions above, since ShowPage picks a page by the index of
        // the selected tab.
        _pages = [Page(_rewards, _registerBox, _standings), Page(_lottery, _prizes), _winners];
        _tabs.OnSelected = ShowPage;
        Body.Gap = 24;
        Body.Children.Add([_tabs, new Node { Grow = 1, Children = { _pages } }]);
    }

    /// <summary>
    /// Read from the inventory each time, so it follows every change made there.
    /// </summary>
    private long Tickets => GameData.Inventory.GetValue(InventoryItemType.PrizeTicket);

    public void Show()
    {
        // Past this point the time left is positive. The dialog closes itself here because a
        // repeated Show may find that the challenge has ended while it was open.
        if (GameData.ChallengeData is not { } challenge || GameData.ChallengeFinishTime <= LocalNow)
        {
            GameManager.ShowToast("در حال حاضر چالشی وجود ندارد.");
            Close();
            return;
        }

        _rewards.Show(WeeklyChallengeGameIcon.Caption(GameData.ChallengeFinishTime - LocalNow), challenge.Rewards ?? []);
        (_registerBox.Active, _standings.Active) = (!challenge.IsRegistered, challenge.IsRegistered);
        // Only the box that was made active above is filled; the other keeps its old content out
        // of sight.
        if (challenge.IsRegistered)
        {
            _standings.SetLeaderboard(challenge);
        }
        else
        {
            _registerBox.SetRegisterBox(challenge);
        }

        _winners.SetWinners(challenge.Winners.Present());
        _lottery.SetLottery(challenge.Lottery);
        _prizes.SetTickets(Tickets);
        _prizes.SetPrizes(challenge.Prizes.Present());
        // The page is switched explicitly, so this does not depend on the assignment raising
        // OnSelected.
        ShowPage(_tabs.Selected = 0);
        // After a registration Show runs on a dialog that is already open, which then only needs
        // its content refreshed.
        if (!IsOpen)
        {
            Open();
        }
    }

    private static Row Page(params IEnumerable<Node> parts) =>
        new() { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { parts } };

    private void ShowPage(int selected)
    {
        foreach (var (index, page) in _pages.Index())
        {
            page.Active = index == selected;
        }
    }
}
