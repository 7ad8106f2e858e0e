/*
 * Lets the player pick a medium and a number of years, and keeps the price on the buy button in
 * step with both. The toggles write _currentAdLevel and _currentAdYear, and each change
 * recalculates the price. PurchaseAdsForPage checks the gold, asks before replacing a running
 * advert, sends the request and mirrors an accepted purchase in the local inventory and page data.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Buys advertising for the photo page, in one medium for some years.</summary>
internal sealed class PageAdsDialog : PhoneSheet
{
    private const InventoryItemType Gold = InventoryItemType.MoneyPack3;

    // In the order of their levels, from 1.
    private static readonly (string Name, string Caption, string Word, string Icon)[] Media =
    [
        ("Billboard", "بیلبورد", "بیلبورد", "🪧"),
        ("Radio", "رادیو", "رادیویی", "📻"),
        ("TV", "تلویزیون", "تلوزیونی", "📺"),
        ("Internet", "اینترنت", "اینترنتی", "🌐"),
    ];

    private readonly MobileScreen _phone;
    private readonly Label _status = new() { Name = "Current Status", Style = Fonts.Strong, Grow = 1 };
    private readonly Row _medium = new() { Name = "Medium", Gap = 24 };
    private readonly Row _duration = new() { Name = "Duration", Gap = 24 };
    private readonly GoldButton _buy;
    private int _currentAdLevel;
    private int _currentAdYear;

    public PageAdsDialog(GameApp app, MobileScreen phone)
        : base(app, "تبلیغ صفحه", "📣", 1760)
    {
        Name = "dlgAds";
        _phone = phone;
        _buy = new GoldButton("ثبت تبلیغ", 0) { Name = "Do", OnClick = Flow(PurchaseAdsForPage) };
        var (media, durations) = (new ToggleGroup(), new ToggleGroup());
        // The level is the index in Media plus 1, so the billboard is 1 and the internet 4.
        // Reordering Media changes the level that is sent.
        _medium.Children.Add(Media.Select((medium, index) => new PhoneChoice(medium.Caption, medium.Icon, isTall: true)
        {
            Name = medium.Name,
            Group = media,
            OnChanged = _ => OnAdsDialogMediumChanged(index + 1),
        }));
        _duration.Children.Add(SocialPrices.AdYears.Select(years => new PhoneChoice($"{years} سال")
        {
            Name = $"{years}",
            Group = durations,
            OnChanged = _ => OnAdsDialogDurationChanged(years),
        }));
        var status = new Row { Grow = 1, Height = 108, Padding = Edges.Of(36, 0), Background = Skins.Info, Children = { _status } };
        var footer = new Row { Gap = 32, Margin = new Edges(Top: 24), Children = { status, _buy } };
        Extra.Add(new PhonePurse(app));
        Body.Add([new Divider("رسانه"), _medium, new Divider("مدت"), _duration, footer]);
    }

    /// <summary>
    /// Gives the phone's own object while a page exists, so what the purchase writes to it stays.
    /// Without a page it gives a blank that nobody keeps.
    /// </summary>
    private ImageAppData Page => _phone.Data.ImageApp ?? new();

    /// <summary>
    /// An advert counts as running only when both its level and its remaining years are above zero.
    /// </summary>
    private bool HasAdvert => Page is { PageAdLevel: > 0, PageAdYears: > 0 };

    protected override void Reset()
    {
        // The level and year fields are set to 1 and 1 right after this, so the first medium must
        // be level 1 and the first entry of AdYears must be 1, or the marked choices and the price
        // would disagree.
        _medium.Children.OfType<Toggle>().First().IsOn = _duration.Children.OfType<Toggle>().First().IsOn = true;
        (_currentAdLevel, _currentAdYear) = (1, 1);
        SetGoldValue();
        SetCurrentPageAdStatus();
    }

    private void SetCurrentPageAdStatus()
    {
        // Level 2 reads Media[1], the radio. A level beyond the table gives a default tuple whose
        // Word is null, so the word for unknown is shown instead.
        _status.Text = "وضعیت فعلی: " + (HasAdvert
            ? $"{Page.PageAdYears} سال تبلیغ {Media.ElementAtOrDefault(Page.PageAdLevel - 1).Word ?? "نامشخص"}"
            : "بدون تبلیغ");
    }

    private void OnAdsDialogMediumChanged(int level)
    {
        _currentAdLevel = level;
        SetGoldValue();
    }

    private void OnAdsDialogDurationChanged(int years)
    {
        _currentAdYear = years;
        SetGoldValue();
    }

    private void SetGoldValue() => _buy.Price = SocialPrices.CalculateRequiredGold(_currentAdLevel, _currentAdYear);

    private async Task PurchaseAdsForPage()
    {
        // Copied before any await, so the gold check, the request and the local booking use the
        // same values even if the choice changes meanwhile.
        var (level, years, price) = (_currentAdLevel, _currentAdYear, _buy.Price);
        if (GameData.Inventory.GetValue(Gold) < price)
        {
            GameManager.ShowNotEnoughDialog(Gold);
            return;
        }

        // The question is asked only when an advert is running; a refusal leaves the dialog open
        // and charges nothing.
        if (HasAdvert && !await GameManager.ConfirmDialog("شما تبلیغ فعال دارید. آیا مطمئن به جایگزینی تبلیغ فعلی هستید؟"))
        {
            return;
        }

        var reply = await WithLoading(SocialApps.SetPageAds(GameData.Current_World_ID, level, years));
        if (reply.Success)
        {
            // Gold is taken and the advert recorded locally only after the server has accepted.
            GameData.Inventory.AddValue(Gold, -price);
            (Page.PageAdLevel, Page.PageAdYears) = (level, years);
        }

        GameManager.ShowToast(reply.Success ? "تبلیغ با موفقیت فعال شد." : "خطا در ثبت تبلیغ! مجددا تلاش نمایید!");
        // Closes after a failure too, so a new attempt starts from the reset choices.
        await Close();
    }
}
