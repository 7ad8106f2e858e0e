using System.Globalization;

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
    public static bool IsPrintable(char unit) => unit is HalfSpace or Joiner || char.GetUnicodeCategory(unit) is not
        (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    public static bool IsPrintable(string text) => text.All(IsPrintable);

    /// <summary>For an input: drops what <see cref="IsPrintable(char)"/> refuses.</summary>
    public static char? Keep(char typed) => IsPrintable(typed) ? typed : null;
}
