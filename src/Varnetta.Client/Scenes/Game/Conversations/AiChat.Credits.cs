/*
 * Lets the player gain chat credit by paying gold bars or by watching an ad. ShowAddCreditsDialog
 * rebuilds the offers and puts them in the place of _pane; their buy buttons run GoldBarToCredit
 * or AdsToCredit. When a reply comes back, both end in TakeCredit, which stores the new balance
 * and returns to the transcript. Without a reply the offers stay open.
 */
namespace Varnetta.Client.Scenes.Game;

// The offers of more credit, which take the transcript's place while they are open.
internal sealed partial class AiChat
{
    private static readonly int[] GoldBarOffers = [1, 10, 100];

    private readonly Column _pane;
    private readonly Column _addCreditsDialog = new() { Name = "dlgAddCredits", Gap = 40, Justify = Align.Center, Active = false };

    private static Column Offer(string name, Sprite icon, int place, long credit, PushButton buy)
    {
        buy.Name = "btnBuy";
        var amount = new Label(Messages(credit)) { Name = "Credit", Style = Fonts.Heading, Align = Align.Center };
        return new Column
        {
            Name = name,
            Gap = 36,
            Padding = 40,
            Background = Skins.Tile,
            Children = { new Niche(icon, Palette.Pastel(place), 300), amount, buy },
        };
    }

    private void ShowAddCreditsDialog()
    {
        // The place picks both the icon and the pastel, so a fourth entry in GoldBarOffers needs a
        // fourth icon, or the index throws. The video offer takes the place after the last, now 3.
        var gold = GoldBarOffers.Select((golds, place) => Offer(
            $"GoldBar{golds}",
            new[] { "items/chat-credit", "💌", "📬" }[place],
            place,
            (long)golds * TemporaryData.GoldBarToAiCredit,
            new PushButton($"{golds} شمش") { Icon = "items/gold", OnClick = Flow(() => GoldBarToCredit(golds)) }));
        var watch = new PushButton("دیدن تبلیغ", ButtonLook.Income) { Glyph = Glyph.Play, OnClick = Flow(AdsToCredit) };
        var video = Offer("Video", "📺", GoldBarOffers.Length, GameData.ServerSettings.AdsToAiCredit, watch);
        _addCreditsDialog.Children.ReplaceWith(
            new Label("افزایش اعتبار") { Style = Fonts.Title, Align = Align.Center },
            new Grid(4) { Gap = Metrics.GridGap, Children = { gold, video } });
        (_addCreditsDialog.Active, _pane.Active) = (true, false);
    }

    private void HideAddCreditsDialog()
    {
        (_addCreditsDialog.Active, _pane.Active) = (false, true);
        // Show comes this way too, so the cursor is in the message field from the start.
        _txtMessage.Input.Focus();
    }

    private async Task GoldBarToCredit(int golds)
    {
        // This looks at the local inventory, so a player with 7 bars who picks the offer of 10
        // gets the dialog and no call is made.
        if (GameData.Inventory.GetValue(InventoryItemType.MoneyPack3) < golds)
        {
            GameManager.ShowNotEnoughDialog(InventoryItemType.MoneyPack3);
        }
        else if ((await WithLoading(AIChat.AddCredit(golds))).Response is { } bought)
        {
            // The reply holds new totals, not differences, so they replace the stored values.
            GameData.Inventory.SetFullValue(InventoryItemType.MoneyPack3, bought.NewGoldBars);
            TakeCredit(bought.NewCredit);
        }
        else
        {
            await ReloadCredits();
        }
    }

    private async Task AdsToCredit()
    {
        // No toast follows a showing whose first value is false; only a true one yields the
        // validation id that is redeemed for credit.
        if (!AdsManager.CanSeeRewardAd(AdsPlacement.AIChatCredit))
        {
            GameManager.ShowToast("متأسفانه در حال حاضر امکان دیدن تبلیغ وجود ندارد! لطفا چند دقیقه دیگر تلاش نمایید.");
        }
        else if (await AdsManager.PlayRewarded(AdsPlacement.AIChatCredit) is (true, var validationId))
        {
            GameManager.ShowLoading();
            await NextFrame();
            if ((await WithLoading(AdsManager.Redeem(AIChat.AdsToCredit(validationId)))).Response is { } reward)
            {
                TakeCredit(reward.NewCredit);
            }
        }
    }

    private void TakeCredit(long credit)
    {
        // The balance is stored first, because RefreshCredits reads it back from the inventory.
        GameData.Inventory.SetFullValue(InventoryItemType.AIChatCredit, credit);
        RefreshCredits();
        HideAddCreditsDialog();
    }
}
