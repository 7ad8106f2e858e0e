using System.Globalization;
using System.Text;

namespace Varnetta.Protocol;

/// <summary>What a player may write for other players to read: names, chat lines, the names of pages and companies.</summary>
public static class PlayerText
{
    private const char HalfSpace = '\u200C';
    private const char Joiner = '\u200D';

    /// <summary>
    /// Line breaks, direction controls, zero-width spaces and byte-order marks would spill into the text around it on
    /// other players' screens, or hide what it says. The half-space and the joiner belong to Persian and to emoji.
    /// </summary>
    public static bool IsPrintable(char unit) => IsPrintable(unit, char.GetUnicodeCategory(unit));

    /// <summary>Reads letters whole, so that an invisible letter beyond the first plane (a tag) is refused like one within it.</summary>
    public static bool IsPrintable(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (!IsPrintable(letter.Value, Rune.GetUnicodeCategory(letter)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>For an input: drops what <see cref="IsPrintable(char)"/> refuses.</summary>
    public static char? Keep(char typed) => IsPrintable(typed) ? typed : null;

    private static bool IsPrintable(int letter, UnicodeCategory category) => letter is HalfSpace or Joiner || category is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
