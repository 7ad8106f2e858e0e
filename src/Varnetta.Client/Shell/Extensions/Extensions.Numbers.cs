using System.Globalization;
using Varnetta.Protocol;

namespace Varnetta.Client;

public static partial class Extensions
{
    /// <summary>The number in digits with thousands separators.</summary>
    public static string WithSeparators(this long x) => MoneyWords.Grouped(x);

    /// <inheritdoc cref="WithSeparators(long)"/>
    public static string WithSeparators(this int x) => WithSeparators((long)x);

    /// <summary>The amount in its largest unit; with <paramref name="highPrecision"/> also in the unit below.</summary>
    public static string AsMoneyString(this long money, bool highPrecision) => MoneyWords.Of(money, highPrecision);

    /// <summary>A count in the short form of social apps: 1.2K, 34M.</summary>
    public static string AsMobileAppNumber(this long x) => x switch
    {
        < 1_000 => x.WithSeparators(),
        < 10_000 => Short(x / 1e3, "#,0.0", "K"),
        < 1_000_000 => Short(x / 1e3, "#,0", "K"),
        < 10_000_000 => Short(x / 1e6, "#,0.0", "M"),
        < 1_000_000_000 => Short(x / 1e6, "#,0", "M"),
        _ => Short(x / 1e9, "#,0", "B"),
    };

    /// <inheritdoc cref="AsMobileAppNumber(long)"/>
    public static string AsMobileAppNumber(this int x) => AsMobileAppNumber((long)x);

    private static string Short(double value, string format, string suffix) =>
        value.ToString(format, CultureInfo.InvariantCulture) + suffix;
}
