/*
 * Asks the player to confirm an order and, on yes, has the demo store credit it. Purchase fills in
 * the dialog and awaits a completion source that Answer resolves from either button or from Back.
 * Credit then calls the host, stores the returned inventory and reloads the player's record. The
 * result is false both when the player declines and when crediting fails.
 */
namespace Varnetta.Client;

/// <summary>Takes the place of an app store. It says that it charges nothing, and has the host credit the order.</summary>
internal sealed class DemoCheckout : Dialog
{
    private readonly Niche _goods = new(null, Palette.Butter, 260);
    private readonly Label _title = new() { Name = "Item", Style = Fonts.Heading };
    private readonly Label _price = new() { Name = "Price", IsMarkup = true, Style = Fonts.Button.In(Palette.Income) };
    /// <summary>
    /// Non-null only while a purchase waits for its answer.
    /// </summary>
    private TaskCompletionSource<bool>? _answer;

    public DemoCheckout(GameApp app)
        : base(app, "پرداخت نمایشی", 1400)
    {
        Name = "dlgCheckout";
        var notice = new Label("این خرید نمایشی است: هیچ پولی از تو گرفته نمی‌شود و کالا رایگان به حسابت می‌آید.")
        {
            Name = "Notice",
            Style = Fonts.Strong,
            Wrap = true,
            Grow = 1,
        };
        var summary = new Column { Grow = 1, Children = { _title, _price } };
        var sign = new Picture("message/info") { Square = 110 };
        Body.Children.Add(
        [
            new Row { Gap = 48, Padding = 32, Background = Skins.Tile, Children = { _goods, summary } },
            new Row { Gap = 28, Padding = 28, Background = Skins.Info, Children = { sign, notice } },
            ButtonRow(
                new PushButton("خرید", ButtonLook.Primary) { Name = "btnBuy", Width = 420, OnClick = () => Answer(true) },
                new PushButton("انصراف", ButtonLook.Plain) { Name = "btnCancel", Width = 420, OnClick = Back }),
        ]);
    }

    /// <summary>True once the host has credited the order.</summary>
    public async Task<bool> Purchase(Order order)
    {
        // A purchase still waiting for an answer ends as declined before the new order takes over
        // the dialog.
        _answer?.SetResult(false);
        _answer = new TaskCompletionSource<bool>();
        (_goods.Icon.Sprite, _title.Text, _price.Text) = (order.Icon, order.Title, PriceText.Of(order.Price));
        Open();
        // The order is credited only after a yes, because the right side of the || is not
        // evaluated on a no.
        if (!await _answer.Task || await WithLoading(Credit(order)) is not { } receipt)
        {
            return false;
        }

        GameManager.PlayAudio(Sounds.Coins);
        GameManager.ShowToast($"{Markup.Escape(order.Title)} به دارایی‌ات اضافه شد.");
        Run(() => GameManager.Shopping.ShowGiftCard(receipt.GiftCardType, receipt.CardCode));
        return true;
    }

    protected override void Back() => Answer(false);

    private void Answer(bool buy)
    {
        // Clearing the field first makes a repeated press harmless: it finds null, whereas a
        // second SetResult on the same source would throw. The dialog closes before the result is
        // set, since the waiting code may resume inside SetResult.
        var answer = _answer;
        _answer = null;
        Close();
        answer?.SetResult(buy);
    }

    private async Task<ApiDemoPurchaseResponse?> Credit(Order order)
    {
        var reply = await App.Services.DemoStore.Purchase(order.Sku, Random.NextInt64());
        // A reply counts as a receipt only if it carries an inventory; otherwise a toast explains
        // the failure and null goes back to Purchase.
        if (reply.Response is { Inventory: { } inventory } receipt)
        {
            // A reload that is still under way was asked for before the purchase, and its reply would take the goods back.
            await Until(() => !GameManager.IsReloadingUserData);
            // Set before the reload, so the goods are held even if that reload brings no record.
            GameData.Inventory = inventory;
            await GameManager.ReloadUserData();
            return receipt;
        }

        if (reply.Status_Code == API_Response.Refused)
        {
            GameManager.ShowToast("این خرید در حال حاضر روی این سرور ممکن نیست.");
        }
        else
        {
            GameManager.ShowErrorToast();
        }

        return null;
    }
}
