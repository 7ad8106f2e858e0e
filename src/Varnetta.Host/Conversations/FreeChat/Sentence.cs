using System.Globalization;
using System.Text;

namespace Varnetta.Host.Conversations;

/// <summary>A typed message, read loosely: spelling variants, half-spaces, drawn-out letters and common endings do not matter.</summary>
public sealed class Sentence(string text)
{
    private static readonly string[] Endings =
        ["", .. "ی م ت ش ه و ا ها های هام هات ام ات اش ای یم ید یه تو مو مون تون مان تان".Split(' ')];

    private static readonly string[] QuestionWords = ["چرا", "چی", "چه", "کجا", "کی", "ایا", "چند", "چطور", "کدوم", "کدام", "مگه"];

    private readonly string _words = $" {Normalise(text)} ";

    public bool IsQuestion => text.AsSpan().ContainsAny("؟?") || QuestionWords.Any(word => _words.Contains($" {word} "));

    /// <summary>The subject of the highest rank that the message touches; among equals, the one told by the longest words.</summary>
    public ChatSubject? SubjectAmong(IEnumerable<ChatSubject> subjects) => subjects
        .SelectMany(subject => subject.Words.Where(Mentions).Select(word => (subject, word.Length)))
        .OrderByDescending(match => (match.subject.Rank, match.Length))
        .Select(match => match.subject)
        .FirstOrDefault();

    internal static string Normalise(string text)
    {
        var plain = new StringBuilder();
        foreach (var typed in text.Where(unit => !IsOrnament(unit)))
        {
            var letter = typed switch
            {
                'ي' or 'ى' or 'ئ' => 'ی',
                'ك' => 'ک',
                'آ' or 'أ' or 'إ' => 'ا',
                'ة' or 'ۀ' => 'ه',
                _ => char.IsLetterOrDigit(typed) ? char.ToLowerInvariant(typed) : ' ',
            };
            if (plain.Length == 0 || plain[^1] != letter)
            {
                plain.Append(letter);
            }
        }

        // The verb prefix is written joined, with a half-space or apart.
        return $" {plain}".Replace(" می ", " می").Replace(" نمی ", " نمی").Trim();
    }

    private static bool IsOrnament(char unit) =>
        unit == 'ـ' || char.GetUnicodeCategory(unit) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;

    // With an ending, a word of two letters would too often be another word.
    private bool Mentions(string word) =>
        Endings.Take(word.Length > 2 ? Endings.Length : 1).Any(ending => _words.Contains($" {word}{ending} "));
}
