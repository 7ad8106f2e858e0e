namespace Varnetta.Client;

/// <summary>A kind of card that may come with an offer.</summary>
/// <param name="Name">What the card is called in an offer.</param>
/// <param name="Caption">The heading over its reveal.</param>
internal sealed record GiftCardKind(string Name, string Caption, Sprite Emblem, SKColor Color)
{
    public static GiftCardKind? Of(string? giftCardType) => giftCardType?.ToUpperInvariant() switch
    {
        "JOB" => new("کارت شغلی", "کارت شغلی", "💼", Palette.TileBand),
        "MARKET" => new("کارت بازارچه", "کارت بازارچه", "🛍️", Palette.Cost),
        "VIP" => new("کارت VIP", "VIP", "👑", Palette.Header),
        _ => null,
    };
}
