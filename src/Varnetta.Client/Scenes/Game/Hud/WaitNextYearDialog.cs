/*
 * Shows how far the wait has come and offers an advert video or a gold purchase to shorten it.
 * Both offers hand over to the AgeButton given to the constructor, which also supplies the
 * progress and the end of the wait. Update polls that button, and this is where the dialog closes
 * itself.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Two ways round the wait for the next year. It leaves when the wait is over, so that nobody pays for nothing.</summary>
internal sealed class WaitNextYearDialog : Dialog
{
    private readonly AgeButton _year;
    private readonly Bar _progress = new() { Height = 44, Grow = 1 };

    public WaitNextYearDialog(GameApp app, AgeButton year)
        : base(app, "کمی صبر کن!", 1500)
    {
        Name = "dlgWaitNextYear";
        _year = year;
        var video = Offer("btnAds", "📺", Palette.Sky, "دیدن آگهی", new Tag("رایگان", Palette.Income), Flow(year.ShowAdsVideo));
        // Only displays the price; the purchase itself is left to year.BuyNoTimeCard.
        var price = new Tag("1 شمش طلا", Palette.Cost, "items/gold");
        var card = Offer("btnNoTimeCard", "⏩", Palette.Butter, "بدون انتظار", price, year.BuyNoTimeCard);
        Body.Children.Add(
        [
            new Label("سال بعد هنوز از راه نرسیده است.") { Style = Fonts.Story, Align = Align.Center },
            new Row { Gap = 24, Margin = Edges.Of(140, 0), Children = { new Picture("⏳") { Square = 90 }, _progress } },
            new Divider("عجله داری؟"),
            new Row { Gap = Metrics.GridGap, Children = { video, card } },
        ]);
    }

    protected override void Update(float deltaTime)
    {
        _progress.Value = _year.Progress;
        // The offers' handlers do not close the dialog here, so it stays open until the button
        // reports that the year is allowed, whatever ended the wait.
        if (_year.IsAllowed)
        {
            Close();
        }
    }

    private static TileButton Offer(string name, Sprite icon, SKColor color, string title, Tag price, Action onClick) =>
        new(new Column
        {
            Gap = 14,
            Padding = 16,
            Children = { new Niche(icon, color, 220), new Label(title) { Style = Fonts.Button, Align = Align.Center }, price },
        })
        {
            Name = name,
            Grow = 1,
            OnClick = onClick,
        };
}
