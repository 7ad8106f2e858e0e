using System.Globalization;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>Amounts of money as content writes them (20M) and as the diary says them (20 میلیون و 500 هزار).</summary>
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

    /// <summary>The amount in the words that the client's screens use for money, to the unit below the largest.</summary>
    public static string InWords(long amount) => amount == 0 ? "صفر" : MoneyWords.Of(amount, highPrecision: true).TrimEnd();
}
