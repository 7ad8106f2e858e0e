/*
 * Builds the three offers of a characteristic page: one pack, three packs or a video. A pack trade
 * brings back the new world and closes the dialog, and a shortage leads to the not-enough dialog
 * instead. A video leaves the dialog open, and its gain is written into the held world here.
 */
namespace Varnetta.Client.Scenes.Game;

// The four characteristic pages.
public sealed partial class SpecialItems
{
    /// <summary>
    /// These counts set the caption and the stock check but are not sent; the request carries only
    /// the trade type.
    /// </summary>
    private const int PacksForQuarter = 1;
    private const int PacksForFull = 3;

    private int VideoRate => GameData.ServerSettings.AdsToMagicItemsRate;

    private IEnumerable<Node> PackButtons(PackPage page) =>
    [
        PackButton("btnQuarter", "افزایش 25%", page, PacksForQuarter, page.Quarter),
        PackButton("btnFull", "حداکثر افزایش", page, PacksForFull, page.Full),
        new TradeTile(App, "btnAds", $"<b>افزایش {VideoRate}%</b>\r\n<size=70%>با دیدن آگهی</size>", Flow(() => AdsClicked(page))),
    ];

    private TradeTile PackButton(string name, string gain, PackPage page, int packs, TradeType trade)
    {
        var text = $"<b>{gain}</b>\r\n<size=70%>با مصرف {packs} {page.PackName}</size>";
        return new TradeTile(App, name, text, Flow(() => UsePacks(page.Pack, packs, trade)), page.Pack, packs);
    }

    private async Task UsePacks(InventoryItemType pack, int packs, TradeType trade)
    {
        if (!Holds(pack, packs))
        {
            GameManager.ShowNotEnoughDialog(pack);
        }
        else if (await Trade(trade))
        {
            GameManager.PlayAudio(Sounds.Reward);
            Close();
        }
    }

    private async Task AdsClicked(PackPage page)
    {
        if (await EarnWithVideo(page.Placement, page.Pack, money: 0) && GameData.world is { } world)
        {
            // The sum is an int, so it cannot wrap before the clamp: at level 90 a rate of 25
            // would give 115, stored as 100.
            page.Write(world, (byte)Math.Clamp(page.Read(world) + VideoRate, 0, 100));
            GameManager.PlayAudio(Sounds.Reward);
            GameManager.ShowToast($"تبریک! {VideoRate}% به {page.ToastName} شما اضافه گردید.");
            ShowValue();
        }
    }
}
