/*
 * Shows one line with an icon and a colour that says whether the company is listed as temporary
 * work and, if not, what stands in the way. The company dialog calls SetStatus whenever it draws
 * the budget.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Tells the owner whether other players are offered work at the company.</summary>
internal sealed class CompanyStatus : Row
{
    public static readonly SKColor ColorStatusGreen = (SKColor)new SKColorF(0.5172f, 0.9528f, 0.4559f);
    public static readonly SKColor ColorStatusRed = (SKColor)new SKColorF(1, 0.7677f, 0.72f);

    private const string Listed = "شرکت شما در لیست کارهای موقت <b>سایر بازیکنان</b> بازی جهت <b>تولید محصول</b> قرار دارد.";
    private const string StoreFull = "سایر بازیکنان شرکت شما را به دلیل پر شدن ظرفیت انبار در لیست کارهای موقت نمی‌بینند.";
    private const string BudgetShort =
        "سایر بازیکنان شرکت شما را به دلیل کمبود دارایی (کمتر از تولید یک محصول) در لیست کارهای موقت نمی‌بینند.";

    private readonly Picture _icon = new() { Square = 64 };
    private readonly Label _txtStatus = new() { Name = "Status", Style = Fonts.Body, IsMarkup = true };

    public CompanyStatus()
    {
        Height = 104;
        Gap = 24;
        Justify = Align.Center;
        Background = Skins.Lapis;
        Children.Add([_icon, _txtStatus]);
    }

    public void SetStatus(long budget, long productionCost, int maxStocks, int curStocks)
    {
        // A full store is tested first, so it is the reason shown when both apply. With room in
        // the store, a budget of 900 against a production cost of 1000 is short, while a cost of 0
        // never counts as short.
        var obstacle = curStocks >= maxStocks ? StoreFull : productionCost >= 1 && budget < productionCost ? BudgetShort : null;
        (_txtStatus.Text, _txtStatus.Color, _icon.Sprite) =
            obstacle is null ? (Listed, ColorStatusGreen, "✅") : (obstacle, ColorStatusRed, "⚠️");
    }
}
