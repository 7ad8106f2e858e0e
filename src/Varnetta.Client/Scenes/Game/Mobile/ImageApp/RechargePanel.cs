/*
 * Sells a full charge for gold through a sheet with a single button. Recharge checks the need,
 * then the gold, then asks the server, and changes the phone's data and the inventory only after a
 * successful reply. The action points live in the MobileScreen's Data, so IsNeeded follows
 * whatever the phone holds at that moment.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Offers a full battery for a gold bar, when what is left no longer pays for a post.</summary>
internal sealed class RechargePanel : PhoneSheet
{
    private const InventoryItemType Gold = InventoryItemType.MoneyPack3;

    private readonly MobileScreen _phone;

    public RechargePanel(GameApp app, MobileScreen phone)
        : base(app, "شارژ گوشی تمام شده!", "🔌", 1160)
    {
        Name = "DialogNotEnoughCharge";
        _phone = phone;
        Body.Add(
        [
            new Niche("🪫", Palette.Rose, 280),
            new Label("تا سال بعد صبر کن،\nیا با یک شمش طلا باتری را پر کن.") { Style = Fonts.Story, Align = Align.Center, Wrap = true },
            new GoldButton("شارژ کامل", SocialPrices.Recharge) { Name = "btnRecharge", OnClick = Flow(Recharge) },
        ]);
    }

    public bool IsNeeded => _phone.Data.ActionPoints < TemporaryData.PostImageActionPoints;

    private async Task Recharge()
    {
        // Checked again at the click, so that no gold is spent once the charge pays for a post.
        if (!IsNeeded)
        {
            return;
        }

        // Too little gold ends in a dialog, and no request is sent.
        if (GameData.Inventory.GetValue(Gold) < SocialPrices.Recharge)
        {
            GameManager.ShowNotEnoughDialog(Gold);
        }
        else if ((await WithLoading(SocialApps.Recharge(GameData.Current_World_ID))).Success)
        {
            // The local charge and gold are brought in line with the purchase here, before the
            // sheet closes. A failed request changes neither and leaves the sheet open.
            _phone.Data.ActionPoints = _phone.Data.MaxActionPoints;
            GameData.Inventory.AddValue(Gold, -SocialPrices.Recharge);
            await Close();
        }
        else
        {
            GameManager.ShowToast("خطا در شارژ مجدد گوشی. لطفا چند دقیقه دیگر تلاش کنید.");
        }
    }
}
