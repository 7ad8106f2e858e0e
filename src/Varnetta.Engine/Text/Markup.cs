/*
 * Turns tagged text into plain characters and a parallel list of formats, one for each UTF-16
 * unit. Parse walks the tag matches from left to right, handing the text between them to a Parser,
 * whose state each tag changes for the text that follows. The checks for leftover tags run on the
 * regexes alone, without a Parser.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Varnetta.Engine;

/// <summary>
/// The tags of rich text: <c>&lt;b&gt;</c>, <c>&lt;size=80%&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> (or #RRGGBBAA) and
/// <c>&lt;sprite=3&gt;</c>. A tag that is unknown, malformed or closes nothing is left out.
/// </summary>
public static partial class Markup
{
    internal const char SpriteMark = '\uFFFC';

    /// <summary>Makes a player's text safe to put inside markup: it is shown as it was written.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<lt>") ?? "";

    /// <summary>The characters that the markup shows; a sprite counts as one.</summary>
    public static string Strip(string markup) => Parse(markup).Text;

    /// <summary>Whether the text holds one of the tags, or the start of one.</summary>
    public static bool HasTag(string text) => KnownTag().IsMatch(text);

    /// <summary>
    /// Whole tags give way to a space, not to nothing, so that the characters around one cannot
    /// close up into a new tag.
    /// </summary>
    internal static bool HasBrokenTag(string markup) => HasTag(Tag().Replace(markup, " "));

    internal static RichText Parse(string markup)
    {
        var parser = new Parser();
        var position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            // Goes in before the tag is applied, so this text keeps the format in force until
            // then.
            parser.Append(markup[position..tag.Index]);
            parser.Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value);
            position = tag.Index + tag.Length;
        }

        parser.Append(markup[position..]);
        return parser.ToText();
    }

    /// <summary>
    /// 80% gives 0.8; a missing percent sign, 0% or 1001% gives null.
    /// </summary>
    private static float? ParseScale(string value) =>
        value.EndsWith('%') && int.TryParse(value[..^1], out var percent) && percent is > 0 and <= 1000 ? percent / 100f : null;

    private static SKColor? ParseColor(string value)
    {
        if (value is not ['#', .. var hex] || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return null;
        }

        // SKColor takes alpha first, so eight digits have their last byte rotated to the front:
        // 112233FF becomes FF112233.
        return hex.Length switch
        {
            3 or 6 => SKColor.Parse(value),
            8 => new SKColor(uint.RotateRight(bits, 8)),
            _ => (SKColor?)null,
        };
    }

    [GeneratedRegex("<(?<name>/?[A-Za-z]+)(?:=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();

    /// <summary>
    /// The size, color and sprite openings match without a closing bracket, so a tag cut short is
    /// found too.
    /// </summary>
    [GeneratedRegex("</?b>|<(?:size|color|sprite)=|</(?:size|color)>|<lt>", RegexOptions.IgnoreCase)]
    private static partial Regex KnownTag();

    private sealed class Parser
    {
        private readonly StringBuilder _text = new();
        private readonly List<TextFormat> _formats = [];
        private readonly Stack<float> _scales = new();
        private readonly Stack<SKColor?> _colors = new();
        private int _bold;

        /// <summary>
        /// The innermost size replaces the outer one and does not multiply it: 50% inside 80% gives
        /// 0.5.
        /// </summary>
        private float Scale => _scales.TryPeek(out var scale) ? scale : 1;

        private SKColor? Color => _colors.TryPeek(out var color) ? color : null;

        public RichText ToText() => new(_text.ToString(), [.. _formats]);

        public void Append(string text, string? sprite = null)
        {
            _text.Append(text);
            _formats.AddRange(Enumerable.Repeat(new TextFormat(_bold > 0, Scale, Color, sprite), text.Length));
        }

        public void Apply(string name, string value)
        {
            switch (name)
            {
                case "b":
                    _bold++;
                    break;
                case "/b":
                    // Stops at 0, or a stray closing tag would cancel the next opening one.
                    _bold = Math.Max(0, _bold - 1);
                    break;
                case "size":
                    // A bad value pushes the current scale again, so that its closing tag pops
                    // this entry and not an outer tag's.
                    _scales.Push(ParseScale(value) ?? Scale);
                    break;
                case "/size":
                    _scales.TryPop(out _);
                    break;
                case "color":
                    _colors.Push(ParseColor(value) ?? Color);
                    break;
                case "/color":
                    _colors.TryPop(out _);
                    break;
                // A value outside 0 to 255 matches no case, and the tag vanishes.
                case "sprite" when byte.TryParse(value, out var index):
                    Append(SpriteMark.ToString(), $"emoji/{index}");
                    break;
                case "lt":
                    // Goes straight into the output, which is not scanned for tags again.
                    Append("<");
                    break;
            }
        }
    }
}
