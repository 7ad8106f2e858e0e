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

    /// <summary>A wait in its largest unit, rounded up, such as "50 دقیقه" or "5 روز". A wait that is not known is a few minutes.</summary>
    public static string AsWait(this TimeSpan? wait) => wait switch
    {
        null => "چند دقیقه",
        { TotalDays: >= 1 } days => $"{Up(days.TotalDays)} روز",
        { TotalHours: >= 1 } hours => $"{Up(hours.TotalHours)} ساعت",
        var minutes => $"{Math.Max(1, Up(minutes.Value.TotalMinutes))} دقیقه",
    };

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

    private static int Up(double units) => (int)Math.Min(Math.Ceiling(units), int.MaxValue);

    private static string Short(double value, string format, string suffix) =>
        value.ToString(format, CultureInfo.InvariantCulture) + suffix;
}
