using System.Globalization;

namespace Varnetta.Host.Lives;

/// <summary>Amounts of money as content writes them (20M) and as the diary says them (20 میلیون).</summary>
public static class Toman
{
    public const long Thousand = 1_000;
    public const long Million = 1_000_000;
    public const long Billion = 1_000_000_000;

    public static bool TryParse(string text, out long amount)
    {
        var unit = text.LastOrDefault() switch { 'K' => Thousand, 'M' => Million, 'B' => Billion, _ => 1 };
        var parsed = decimal.TryParse(unit == 1 ? text : text[..^1], NumberStyles.AllowDecimalPoint, null, out var number);
        parsed &= number <= Billion;
        amount = parsed ? (long)(number * unit) : 0;
        return parsed;
    }

    public static string InWords(long amount) => amount switch
    {
        >= Billion when amount % Billion >= Million => $"{amount / Billion} میلیارد و {amount % Billion / Million} میلیون",
        >= Billion => $"{amount / Billion} میلیارد",
        >= Million => $"{amount / Million} میلیون",
        >= Thousand => $"{amount / Thousand} هزار",
        0 => "صفر",
        _ => $"{amount}",
    };
}
