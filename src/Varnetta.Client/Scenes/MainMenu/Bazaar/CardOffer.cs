namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>An offer of the bazaar with its card, and the texts that describe it.</summary>
public sealed record CardOffer(ClientCardBazaar Terms, ClientCard Card)
{
    // The server marks an offer without an end by a date from this year on.
    private const int UnlimitedYear = 2029;

    public bool IsUnlimited => Terms.ExpireUtc.Year >= UnlimitedYear;

    /// <summary>Null for a bronze card, which is free whatever its price says.</summary>
    public InventoryItemType? Currency => Card.Rank switch
    {
        CardRank.Silver => InventoryItemType.LifeElixir,
        CardRank.Gold => InventoryItemType.MoneyPack3,
        _ => null,
    };

    public string Cost => Currency is { } currency ? $"{Terms.Price.WithSeparators()} {ShoppingManager.GetItemTitle(currency)}" : "رایگان";

    public string TranslateExpire(DateTime utcNow) => (Terms.ExpireUtc - utcNow) switch
    {
        { Ticks: <= 0 } => "منقضی شده",
        _ when IsUnlimited => "نامحدود",
        { Days: > 0 } left => $"{left.Days.WithSeparators()} روز",
        { Hours: > 0 } left => $"{left.Hours} ساعت",
        { Minutes: > 0 } left => $"{left.Minutes} دقیقه",
        var left => $"{left.Seconds} ثانیه",
    };

    public string Describe(DateTime utcNow) =>
        $"تعداد: {Terms.Quantity}\r\nفرصت دریافت: {TranslateExpire(utcNow)}{(Terms.OneTime ? " (یک‌بار دریافت)" : "")}\r\n"
        + $"هزینه: {Cost}\r\n\r\nشرح: {Card.Description}";
}
