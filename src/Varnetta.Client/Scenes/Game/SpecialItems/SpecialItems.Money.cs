/*
 * Fills the money page, where bars are traded for money and the bronze offer can also be earned
 * with a video. MoneyButtons builds the tiles, whose clicks go to ChangeBars or
 * BronzeClickedWithAds. A trade's reply replaces the whole world, money included, while a video's
 * reply brings none, so only the video path adds the money itself. The bronze tile has two forms,
 * chosen by whether a bar is held at the moment it is built.
 */
namespace Varnetta.Client.Scenes.Game;

// The money page.
public sealed partial class SpecialItems
{
    /// <summary>
    /// Both sent to the server and added here; the bronze tile's caption spells out the same amount
    /// by hand, so change them together.
    /// </summary>
    private const long VideoMoney = 10_000_000;

    private IEnumerable<Node> MoneyButtons() =>
    [
        BronzeButton(),
        BarButton("btnSilver", InventoryItemType.MoneyPack2, 1, TradeType.MoneyPack2),
        BarButton("btnGold", InventoryItemType.MoneyPack3, 1, TradeType.MoneyPack3),
        BarButton("btnGold10", InventoryItemType.MoneyPack3, 10, TradeType.MoneyPack3X10),
        BarButton("btnGold100", InventoryItemType.MoneyPack3, 100, TradeType.MoneyPack3X100),
    ];

    private TradeTile BronzeButton() => Holds(InventoryItemType.MoneyPack1, 1)
        ? BarButton("btnBronze", InventoryItemType.MoneyPack1, 1, TradeType.MoneyPack1)
        : new TradeTile(App, "btnBronze", "<b>10 میلیون</b>\r\n<size=80%>با دیدن آگهی</size>", Flow(BronzeClickedWithAds));

    private void SetBronzeButton()
    {
        // Index 0 is right only while the bronze tile comes first in MoneyButtons.
        _offers.Children[0].Remove();
        _offers.Children.Insert(0, BronzeButton());
    }

    private TradeTile BarButton(string name, InventoryItemType bar, int bars, TradeType trade)
    {
        var (rate, metal) = bar switch
        {
            InventoryItemType.MoneyPack1 => (GameData.ServerSettings.MoneyPack1ChangeRate, "برنزی"),
            InventoryItemType.MoneyPack2 => (GameData.ServerSettings.MoneyPack2ChangeRate, "نقره"),
            _ => (GameData.ServerSettings.MoneyPack3ChangeRate, "طلا"),
        };
        var text = $"<b>{(rate * bars).AsMoneyString(false)}</b>\r\n<size=80%>با مصرف {bars} شمش {metal}</size>";
        return new TradeTile(App, name, text, Flow(() => ChangeBars(bar, bars, trade)), bar, bars);
    }

    private async Task ChangeBars(InventoryItemType bar, int bars, TradeType trade)
    {
        if (Holds(bar, bars))
        {
            if (await Trade(trade))
            {
                GameManager.PlayAudio(Sounds.Coins);
            }
        }
        else if (bar == InventoryItemType.MoneyPack2)
        {
            GameManager.ShowToast("شما شمش نقره ندارید! با دعوت دوستان به بازی شمش نقره دریافت نمایید!");
        }
        else if (bar == InventoryItemType.MoneyPack3)
        {
            GameManager.ShowNotEnoughDialog(bar);
        }

        // After the last bronze bar is spent, or if it was already gone at the click, the tile
        // turns into the video offer.
        if (bar == InventoryItemType.MoneyPack1 && !Holds(bar, bars))
        {
            SetBronzeButton();
        }
    }

    private async Task BronzeClickedWithAds()
    {
        if (await EarnWithVideo(AdsPlacement.BronzeBar, item: null, VideoMoney) && GameData.world is { } world)
        {
            world.Money += VideoMoney;
            GameManager.PlayAudio(Sounds.Coins);
            ShowValue();
            SetBronzeButton();
        }
    }
}
