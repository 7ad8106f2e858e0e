using System.Globalization;

namespace Varnetta.Protocol;

/// <summary>Amounts of money as the game writes them: in their largest unit, and perhaps the unit below. Host and clients say the same.</summary>
public static class MoneyWords
{
    private static readonly string[] Units = ["", "هزار", "میلیون", "میلیارد", "هزار میلیارد", "میلیون میلیارد"];

    /// <summary>The amount in its largest unit; with <paramref name="highPrecision"/> also in the unit below.</summary>
    /// <remarks>An amount below a thousand stays in digits. A remainder in thousands ends in a blank, as its unit is empty.</remarks>
    public static string Of(long money, bool highPrecision)
    {
        var (unit, size) = (0, 1L);
        while (unit < Units.Length - 1 && money / size >= 1000)
        {
            (unit, size) = (unit + 1, size * 1000);
        }

        if (unit == 0)
        {
            return Grouped(money);
        }

        var text = $"{Grouped(money / size)} {Units[unit]}";
        var remainder = money % size / (size / 1000);
        return highPrecision && remainder > 0 ? $"{text} و {Grouped(remainder)} {Units[unit - 1]}" : text;
    }

    /// <summary>The number in digits with thousands separators.</summary>
    public static string Grouped(long x) => x.ToString("N0", CultureInfo.InvariantCulture);
}
