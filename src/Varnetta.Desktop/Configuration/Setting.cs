/*
 * Turns a name and its text into a typed property of an AppSettings by reflection. Find walks the
 * name's path to a writable property, Kinds picks a parser by that property's type, and ApplyTo
 * stores the result or throws a UserError. A parser answers null for text it refuses. Settings
 * applied in turn overwrite one another, so the last one for a property wins.
 */
using System.Globalization;
using System.Reflection;
using Microsoft.Extensions.Logging;

namespace Varnetta.Desktop;

/// <summary>One value as the user wrote it. In its name, letter case, hyphens and underscores make no difference.</summary>
/// <param name="Name">A property of <see cref="AppSettings"/>, or a path to one such as "host:year-wait".</param>
/// <param name="Origin">Where it was written, for error messages.</param>
internal sealed record Setting(string Name, string Value, string Origin)
{
    /// <summary>
    /// The keys also tell Find which properties are values and which are sections to step into, so
    /// a property of a new type cannot be set until it has an entry here.
    /// </summary>
    private static readonly Dictionary<Type, (string Expected, Func<string, object?> Parse)> Kinds = new()
    {
        [typeof(string)] = ("a value", text => text.Length > 0 ? text : null),
        [typeof(IReadOnlyList<string>)] = ("values, separated by commas", text => text.Length > 0 ? Split(text) : null),
        [typeof(bool)] = ("true or false", text => bool.TryParse(text, out var flag) ? flag : null),
        [typeof(int)] = ("a whole number", text => int.TryParse(text, out var number) ? number : null),
        [typeof(TimeSpan)] = ("seconds, or a time such as 01:30:00", text => ParseTime(text)),
        [typeof(Uri)] = ("a full address, such as https://example.org", ParseAddress),
        [typeof(Uri[])] = ("full addresses, separated by commas", ParseAddresses),
        [typeof(WindowSize)] = ("a size such as 1280x640, at least 640x320", text => WindowSize.Parse(text)),
        [typeof(LogLevel)] = ("debug, information, warning or error", text => ParseLevel(text)),
    };

    /// <summary>
    /// Searches a throwaway AppSettings, so the name is tested but not the value. SettingsLoader
    /// drops environment variables that fail this, whereas ApplyTo throws.
    /// </summary>
    public bool IsKnown => Find(new AppSettings()) is not null;

    public void ApplyTo(AppSettings settings)
    {
        var (owner, property) = Find(settings) ?? throw new UserError($"{Origin} is not a setting. Try --help.");
        var (expected, parse) = Kinds[TypeOf(property)];
        property.SetValue(owner, parse(Value) ?? throw new UserError($"{Origin} needs {expected}, not '{Value}'."));
    }

    private static Type TypeOf(PropertyInfo property) => Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType;

    private static string[] Split(string list) => list.Split(',', StringSplitOptions.TrimEntries);

    // A bare number would otherwise be read as days.
    private static TimeSpan? ParseTime(string text)
    {
        // "90" gives 90 seconds; "01:30:00" is no number and goes on to TimeSpan. Negative
        // numbers, NaN and those above int.MaxValue are refused.
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var seconds))
        {
            return seconds is >= 0 and <= int.MaxValue ? TimeSpan.FromSeconds(seconds) : null;
        }

        return TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var time) && time >= TimeSpan.Zero ? time : null;
    }

    /// <summary>
    /// TryParse accepts bare numbers too, so IsDefined is needed to refuse one such as 42.
    /// </summary>
    private static LogLevel? ParseLevel(string text) =>
        Enum.TryParse<LogLevel>(text, ignoreCase: true, out var level) && Enum.IsDefined(level) ? level : null;

    private static Uri? ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && !address.IsFile && address.Host.Length > 0 ? address : null;

    private static Uri?[]? ParseAddresses(string text)
    {
        var addresses = Split(text).Select(ParseAddress).ToArray();
        return addresses.Any(address => address is null) ? null : addresses;
    }

    private (object Owner, PropertyInfo Property)? Find(object owner)
    {
        // The double underscore must be replaced first, or removing single ones would lose the
        // path: HOST__YEAR_WAIT becomes HOST:YEARWAIT, two steps.
        var plain = Name.Replace("__", ":").Replace("-", "").Replace("_", "");
        var path = plain.Equals("listen", StringComparison.OrdinalIgnoreCase) ? ["host", "listen"] : plain.Split(':');
        foreach (var (i, name) in path.Index())
        {
            var property = owner.GetType().GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            // The last step must have a type in Kinds and the earlier ones must not: "host" alone
            // ends on a section, and "pin:x" would step into a value.
            if (property is not { CanWrite: true } || Kinds.ContainsKey(TypeOf(property)) != (i == path.Length - 1))
            {
                break;
            }

            if (i == path.Length - 1)
            {
                return (owner, property);
            }

            owner = property.GetValue(owner)!;
        }

        return null;
    }
}
