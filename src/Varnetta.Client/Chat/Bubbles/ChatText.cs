using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnetta.Client;

public static partial class ChatText
{
    private const int LastSprite = 24;

    /// <summary>Turns a body into markup: a code such as ":s5:" becomes a picture, and no tag that was typed survives.</summary>
    public static string CleanText(string text) => Code().Replace(text.Replace('<', '(').Replace('>', ')'), Translate);

    public static string TranslateDate(DateTime sentDateUTC, DateTime utcNow) => (utcNow - sentDateUTC) switch
    {
        { TotalMinutes: < 1 } => "لحظاتی پیش",
        { TotalMinutes: < 60 and var minutes } => Ago(minutes, " دقیقه پیش"),
        { TotalHours: < 24 and var hours } => Ago(hours, " ساعت پیش"),
        { TotalDays: < 7 and var days } => Ago(days, " روز پیش"),
        { TotalDays: < 32 and var days } => Ago(days / 7, " هفته پیش"),
        { TotalDays: < 365 and var days } => Ago(days / 30, " ماه پیش"),
        { TotalDays: var days } => Ago(days / 365.25, " سال پیش"),
    };

    private static string Ago(double count, string unit) => $"{(long)Math.Round(count, MidpointRounding.AwayFromZero)}{unit}";

    private static string Translate(Match code)
    {
        var (start, end) = (code.Groups["s"].Success ? ":s" : ":", code.Groups["end"].Value);
        if (!int.TryParse(code.Groups["number"].ValueSpan, CultureInfo.InvariantCulture, out var number))
        {
            return start + end;
        }

        return end == ":" && number <= LastSprite ? $"<sprite={number}>" : $"{start}{number}{end}";
    }

    // As much of a code as there is, and the character that ends it, which never begins another.
    [GeneratedRegex(":(?:(?<s>[sS])(?<number>[0-9]{1,2})?)?(?<end>.?)", RegexOptions.Singleline)]
    private static partial Regex Code();
}
