namespace Varnetta.Engine;

/// <summary>The characters to show, and the format of each when they came from markup.</summary>
internal sealed record RichText(string Text, TextFormat[]? Formats = null)
{
    public TextFormat FormatAt(int index) => Formats?[index] ?? TextFormat.Plain;

    public RichText WithDigits(bool asWritten) => asWritten ? this : this with { Text = Digits.ToPersian(Text) };
}

internal sealed record TextFormat(bool IsBold, float Scale, SKColor? Color, string? Sprite)
{
    public static readonly TextFormat Plain = new(false, 1, null, null);
}
