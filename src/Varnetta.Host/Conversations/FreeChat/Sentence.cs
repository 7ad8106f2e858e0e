using System.Globalization;
using System.Text;

namespace Varnetta.Host.Conversations;

/// <summary>A typed message, read loosely: spelling variants, half-spaces and drawn-out letters do not matter.</summary>
public sealed class Sentence(string text)
{
    private static readonly string[] QuestionWords = ["چرا", "چی", "چه", "کجا", "کی", "ایا", "چند", "چطور", "کدوم", "کدام", "مگه"];

    private readonly string[] _words = Normalise(text).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public bool IsQuestion => text.AsSpan().ContainsAny("؟?") || _words.Any(QuestionWords.Contains);

    /// <summary>What the message is about: the subject of the highest rank that it touches; among equals, the one told
    /// by more words, then the one told nearer the end, where the verb and its object stand.</summary>
    public ChatSubject? SubjectAmong(IEnumerable<ChatSubject> subjects) => subjects
        .SelectMany(subject => subject.Words
            .Select(words => (subject, words, End: words.FindIn(_words, subject.Except)))
            .Where(match => match.End >= 0 && (!match.words.Asks || IsQuestion))
            .Where(match => !match.subject.Alone || match.words.Count == _words.Length))
        .OrderByDescending(match => (match.subject.Rank, match.words.Count, match.End, match.words.Text.Length))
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

            plain.Append(letter);
        }

        return JoinPrefixes(Collapse(plain.ToString())).Trim();
    }

    /// <summary>The verb prefix is written joined, with a half-space or apart.</summary>
    internal static string JoinPrefixes(string text) => $" {text}".Replace(" می ", " می").Replace(" نمی ", " نمی");

    // A letter drawn out (سلااام) is one letter; a doubled one (دوستت) stays two.
    private static string Collapse(string text)
    {
        var plain = new StringBuilder();
        for (var i = 0; i < text.Length;)
        {
            var run = 1;
            while (i + run < text.Length && text[i + run] == text[i])
            {
                run++;
            }

            plain.Append(text[i], run == 2 && text[i] != ' ' ? 2 : 1);
            i += run;
        }

        return plain.ToString();
    }

    private static bool IsOrnament(char unit) =>
        unit == 'ـ' || char.GetUnicodeCategory(unit) is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;
}
