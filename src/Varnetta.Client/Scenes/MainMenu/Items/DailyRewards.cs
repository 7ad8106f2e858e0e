/*
 * Lets the player see and claim daily rewards. ShowDialog asks the server for the current state,
 * RewardDay.Strip cuts out the days to show, and SetItems builds a tile for each before the dialog
 * opens. A click on the receivable tile runs Receive, which claims the reward, reloads the game's
 * data and closes the dialog.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The ladder of daily rewards around today. The server keeps the streak and decides what can be received.</summary>
internal sealed class DailyRewards : Dialog
{
    private const string Unavailable = "متأسفانه موقتا امکان دریافت جایزه وجود ندارد!";

    private readonly Grid _strip = new(RewardDay.MostShown) { Name = "Content", Gap = 28, CentersLastRow = true };

    public DailyRewards(GameApp app)
        : base(app, "جایزه روزانه", FullWidth)
    {
        Name = "dlgDailyRewards";
        Body.Gap = Metrics.GridGap;
        Body.Children.Add([Banner(), _strip]);
    }

    public async Task ShowDialog()
    {
        var reply = await WithLoading(Game.GetDailyRewardInfo());
        // The list pattern needs at least one day, so a missing response and an empty strip both
        // end in the toast and the dialog stays unopened. With current index 5 the strip starts at
        // index 3; with index 0 to 2 it starts at 0.
        if (reply.Response is not { } state || RewardDay.Strip(state) is not [_, ..] days)
        {
            GameManager.ShowToast(Unavailable);
            return;
        }

        SetItems(days);
        Open();
    }

    private static Row Banner()
    {
        var texts = new Column
        {
            Grow = 1,
            Justify = Align.Center,
            Children =
            {
                new Label("هر روز سر بزن و دست پر برگرد!") { Style = Fonts.Heading.OnDark(), Align = Align.Center },
                new Label("جایزه‌ها هفته به هفته بزرگ‌تر می‌شوند؛ اگر یک روز نیایی، از روز اول شروع می‌کنی.")
                {
                    Style = Fonts.Body.In(Palette.PrimaryLight),
                    Align = Align.Center,
                },
            },
        };
        return new Row
        {
            Padding = Edges.Of(96, 32),
            Background = Skins.Lapis,
            Children = { new Picture("🎁") { Square = 220 }, texts, new Picture("menu/chest") { Square = 220 } },
        };
    }

    private void SetItems(RewardDay[] days)
    {
        var all = Goods.All(GameData.ServerSettings);
        _strip.Children.ReplaceWith(days.Select(day => Tile(day, all)));
    }

    private RewardTile Tile(RewardDay day, Goods[] all)
    {
        // The range test compares the enum's numeric values. A type outside it is drawn as a
        // health pack, while the tile still shows the day's own quantity. First throws if
        // Goods.All has no entry for the type.
        var type = day.Reward.ItemType is >= InventoryItemType.LifeElixir and <= InventoryItemType.MoneyPack3
            ? day.Reward.ItemType
            : InventoryItemType.HealthPack;
        return new RewardTile(day, all.First(goods => goods.Type == type)) { OnClick = day.CanReceive ? Flow(Receive) : null };
    }

    private async Task Receive()
    {
        // The request names no day. On failure the dialog stays open with its tiles unchanged.
        if (!(await WithLoading(Game.ReceiveDailyReward())).Success)
        {
            GameManager.ShowToast(Unavailable);
            return;
        }

        await GameManager.ReloadAfterChange();
        Close();
        GameManager.ShowToast("تبریک! جایزه روزانه دریافت شد!");
    }
}
