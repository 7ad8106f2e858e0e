namespace Varnetta.Client;

public static class PriceText
{
    /// <summary>A price in toman as markup, its last group of digits smaller.</summary>
    public static string Of(long price) => price.WithSeparators() is var digits && price >= 1000
        ? $"{digits[..^4]}<size=70%>{digits[^4..]}</size> تومان"
        : $"{digits} تومان";
}
