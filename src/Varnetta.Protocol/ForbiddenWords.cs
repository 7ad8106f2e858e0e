using System.Collections.Frozen;

namespace Varnetta.Protocol;

/// <summary>The words that no chosen name may hold. Clients check before sending, and the host checks again.</summary>
public static class ForbiddenWords
{
    private static readonly FrozenSet<string> BadWords = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "کیر", "کس", "جنده", "کیرخر", "کون", "کونی", "کیری", "کونده", "سکس", "سکسی", "ساک", "ممه", "پستان", "پستون", "سوتین", "کوس",
        "هیتلر", "استالین",
        "fuck", "sex", "sexy", "suck", "ass", "asshole", "asss", "bitch", "dick", "penis", "vagina", "boob", "boobs", "cunt");

    /// <summary>Whether a name holds a forbidden word. Only whole words count.</summary>
    public static bool AppearIn(string text) => GetWords(text).Any(IsBadWord);

    /// <summary>Splits at blanks and full stops, with the Arabic yeh and kaf turned into their Persian forms.</summary>
    private static string[] GetWords(string s) =>
        s.Replace('\u064A', '\u06CC').Replace('\u0643', '\u06A9').Replace('.', ' ').Replace("  ", " ").Replace("  ", " ").Split(' ');

    private static bool IsBadWord(string word) => BadWords.Contains(word);
}
