using System.Text.RegularExpressions;

namespace Varnetta.Engine;

/// <summary>Turns digits into Persian ones and back, always one character for one.</summary>
public static partial class Digits
{
    /// <summary>Numbers get Persian digits, separators and percent signs. Digits in a Latin word (ali77) belong to it and stay.</summary>
    public static string ToPersian(string text) =>
        text.AsSpan().ContainsAnyInRange('0', '9') ? WordOrNumber().Replace(text, Convert) : text;

    /// <summary>Persian and Arabic digits as 0 to 9, for parsing what a player typed.</summary>
    public static string ToLatin(string text) => string.Concat(text.Select(ToLatin));

    public static char ToLatin(char c) => c switch
    {
        >= '۰' and <= '۹' => (char)(c - '۰' + '0'),
        >= '٠' and <= '٩' => (char)(c - '٠' + '0'),
        _ => c,
    };

    private static string Convert(Match match)
    {
        if (match.Groups["word"].Success)
        {
            return match.Value;
        }

        // Several points make a version or a date, not a fraction.
        var isFraction = match.ValueSpan.Count('.') == 1;
        return string.Concat(match.Value.Select(c => c switch
        {
            >= '0' and <= '9' => (char)(c - '0' + '۰'),
            ',' => '٬',
            '%' => '٪',
            '.' when isFraction => '٫',
            _ => c,
        }));
    }

    // A digit before a variation selector or a keycap is part of an emoji.
    [GeneratedRegex(@"(?<word>[0-9]*[A-Za-z]{2}[A-Za-z0-9_]*)|%?[0-9]+(?:[.,][0-9]+)*(?![\uFE0F\u20E3])(?: ?%)?")]
    private static partial Regex WordOrNumber();
}
