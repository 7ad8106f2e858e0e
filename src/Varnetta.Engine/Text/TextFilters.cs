namespace Varnetta.Engine;

/// <summary>What a typed or pasted character becomes in an input; null refuses it.</summary>
public delegate char? TextFilter(char typed);

public static class TextFilters
{
    /// <summary>Digits of any keyboard, kept as 0 to 9 so that the text parses.</summary>
    public static char? DigitsOnly(char typed) => Digits.ToLatin(typed) is var c && char.IsAsciiDigit(c) ? c : null;
}
