/*
 * Presents the promotion held in GameData.Promotion and sells it through the shop.
 * ShowPromotionDialog loads the banner and sets the price before it opens the dialog. The buy
 * button runs StartPromotionPurchase, which clears the shared promotion once the purchase
 * succeeds, and Update closes the dialog when it finds the promotion gone.
 */
namespace Varnetta.Client;

/// <summary>The banner of the current promotion, with its price and the time it has left. The menu and the town each have one.</summary>
public sealed class PromotionDialog : Dialog
{
    private const int ShortestSku = 3;

    private readonly Picture _banner = new() { Name = "Background", Fit = Fit.Cover };
    private readonly PushButton _buy;

    public PromotionDialog(GameApp app)
        : base(app, "پیشنهاد ویژه", 1896)
    {
        Name = nameof(PromotionDialog);
        _buy = new PushButton("", ButtonLook.Primary) { Name = "btnBuy", MinWidth = 640, OnClick = Flow(StartPromotionPurchase) };
        _buy.Caption.IsMarkup = true;
        var timeLeft = new Label("زمان باقی‌مانده:") { Style = Fonts.Strong };
        var timer = new PromotionTimer(app, Fonts.Button.In(Palette.Cost)) { Width = 260 };
        Body.Children.Add(
        [
            new Node { Height = 900, Clips = true, ClipRadius = Metrics.SectionRadius, Children = { _banner } },
            new Row { Gap = 20, Children = { new Picture("⏳") { Square = 96 }, timeLeft, timer, new Spacer(), _buy } },
        ]);
    }

    public async Task ShowPromotionDialog()
    {
        if (GameData.Promotion is { } promotion)
        {
            _banner.Sprite = await Base.Load_Resource(promotion.BannerImage);
            // Stops here if Lifetime was cancelled during the load, so that the promotion is
            // neither marked as shown nor opened.
            Lifetime.ThrowIfCancellationRequested();
            _buy.Text = "خرید: " + PriceText.Of(promotion.Price);
            GameData.ShowedPromotion = true;
            Open();
        }
    }

    protected override void Update(float deltaTime)
    {
        if (GameData.Promotion is null)
        {
            Close();
        }
    }

    private async Task StartPromotionPurchase()
    {
        // Without a promotion, or with a SKU under three characters, the shop is not asked. A
        // purchase that returns false leaves the promotion, and with it the dialog, in place.
        if (GameData.Promotion is { SKU.Length: >= ShortestSku } && await GameManager.Shopping.PurchasePromotion())
        {
            GameData.Promotion = null;
        }
    }
}
