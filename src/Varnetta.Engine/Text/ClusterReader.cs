using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Varnetta.Engine;

/// <summary>Splits a text into clusters and finds each a face or an icon among the game's own, never the system's.</summary>
internal sealed partial class ClusterReader(IAssets assets, Typeface face) : IDisposable
{
    private const string StandIn = "?";
    private const string EmojiSelector = "\uFE0F";

    private readonly SKFont?[] _fonts = new SKFont?[Enum.GetValues<Typeface>().Length];

    public List<Cluster> Read(RichText text)
    {
        var clusters = new List<Cluster>(text.Text.Length);
        for (var index = 0; index < text.Text.Length; index += clusters[^1].Length)
        {
            // Going through runes mends half a surrogate pair, which would put the shaper's count of code points out.
            var element = StringInfo.GetNextTextElement(text.Text, index);
            element = element.Any(char.IsSurrogate) ? string.Concat(element.EnumerateRunes()) : element;
            clusters.Add(Resolve(index, element, text.FormatAt(index)));
        }

        return clusters;
    }

    /// <summary>Keeps a sign on the left of its number and a percent sign on its right, wherever the number stands.</summary>
    public static void IsolateNumbers(List<Cluster> clusters, string text)
    {
        foreach (var number in MarkedNumber().Matches(text).Reverse())
        {
            var first = clusters.FindLastIndex(cluster => cluster.Index <= number.Index);
            var last = clusters.FindLastIndex(cluster => cluster.Index < number.Index + number.Length);
            clusters.Insert(last + 1, clusters[last].Companion(Bidi.Close));
            clusters.Insert(first, clusters[first].Companion(Bidi.OpenLeftToRight));
        }
    }

    public void Dispose() => Array.ForEach(_fonts, font => font?.Dispose());

    private Cluster Resolve(int index, string text, TextFormat format)
    {
        var wanted = format.IsBold && face == Typeface.Medium ? Typeface.Bold : face;
        var cluster = new Cluster(index, text.Length, text, wanted, format);
        if (char.IsControl(text[0]) || text[0] is '\u2028' or '\u2029')
        {
            return cluster with { Text = text[0] is '\r' or '\n' or '\u2028' or '\u2029' ? "\n" : " " };
        }

        var covering = Covers(wanted, text) ? wanted : Covers(Typeface.Bold, text) ? Typeface.Bold : (Typeface?)null;
        var wantsIcon = covering is null || format.Sprite is not null || text.Contains(EmojiSelector, StringComparison.Ordinal);
        if (wantsIcon && FindIcon(text, format) is { } icon)
        {
            return cluster with { Text = Markup.SpriteMark.ToString(), Face = Typeface.Medium, Icon = icon };
        }

        return covering is { } found && format.Sprite is null
            ? cluster with { Face = found }
            : cluster with { Text = StandIn, IsMissing = true };
    }

    // A sequence that the icon set lacks falls back to its first emoji: a person without the skin tone, say.
    private IDrawing? FindIcon(string text, TextFormat format) => format.Sprite is { } sprite
        ? assets.Find(sprite)
        : assets.Find(text) ?? (text[0] > '\u2000' ? assets.Find(text.EnumerateRunes().First().ToString()) : null);

    private bool Covers(Typeface candidate, string text)
    {
        var font = _fonts[(int)candidate] ??= new SKFont(assets.Font(candidate));
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune) && !font.ContainsGlyph(rune.Value))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsInvisible(Rune rune) =>
        rune.Value is (>= 0x200B and <= 0x200F) or (>= 0x202A and <= 0x202E) or (>= 0x2060 and <= 0x2069)
            or (>= 0xFE00 and <= 0xFE0F) or 0xAD or 0x061C or 0xFEFF;

    [GeneratedRegex(@"(?<![\w%٪)][\u2069]?|[\d.,٬٫])(?:[-+−]\d+(?:[.,٬٫]\d+)*[%٪]?|\d+(?:[.,٬٫]\d+)*[%٪])")]
    private static partial Regex MarkedNumber();
}
