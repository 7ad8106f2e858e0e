using System.Globalization;

namespace Varnetta.Engine;

/// <summary>Keeps a piece of text in its own order inside a right-to-left sentence.</summary>
public static class Bidi
{
    public const char HalfSpace = '\u200C';

    internal const string OpenLeftToRight = "\u2066";
    internal const string Close = "\u2069";
    private const string OpenRightToLeft = "\u2067";
    private const string OpenByContent = "\u2068";

    /// <summary>For what reads from the left whatever surrounds it: a clock, a code, a fraction.</summary>
    public static string LeftToRight(string text) => OpenLeftToRight + text + Close;

    /// <summary>For a name in either script, so that it neither takes in nor reorders the words and numbers around it.</summary>
    public static string Name(string? name) => OpenByContent + Strip(name ?? "") + Close;

    /// <summary>A grouped number with its sign on the left: +1,200 or -500.</summary>
    public static string Signed(long number) => LeftToRight(number.ToString("+#,0;-#,0;0", CultureInfo.InvariantCulture));

    /// <summary>Hours, minutes and seconds, with whole days counted in the hours: 26:00:00.</summary>
    public static string Clock(TimeSpan time)
    {
        time = time < TimeSpan.Zero ? TimeSpan.Zero : time;
        return LeftToRight($"{(long)time.TotalHours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }

    /// <summary>The text without its isolates, embeddings and overrides.</summary>
    public static string Strip(string text) => text.Any(IsControl) ? string.Concat(text.Where(c => !IsControl(c))) : text;

    internal static bool Opens(string text) => text is OpenLeftToRight or OpenRightToLeft or OpenByContent;

    /// <summary>Whether the isolate that the opener begins reads from the right: by its first strong letter when it goes by content.</summary>
    internal static bool DirectionOf(string opener, IEnumerable<string> inside)
    {
        if (opener != OpenByContent)
        {
            return opener == OpenRightToLeft;
        }

        var depth = 0;
        foreach (var text in inside)
        {
            depth += Opens(text) ? 1 : text == Close ? -1 : 0;
            if (depth == 0 && text.FirstOrDefault(char.IsLetter) is var letter and not '\0')
            {
                return IsRightToLeft(letter);
            }
        }

        return false;
    }

    /// <summary>Whether the text holds a letter of that direction, or for left to right, a digit, which is set that way too.</summary>
    internal static bool HoldsTextOf(string text, bool rightToLeft) =>
        text.Any(c => rightToLeft ? char.IsLetter(c) && IsRightToLeft(c) : char.IsDigit(c) || (char.IsLetter(c) && !IsRightToLeft(c)));

    private static bool IsRightToLeft(char letter) => letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    internal static bool IsControl(char c) => c is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
