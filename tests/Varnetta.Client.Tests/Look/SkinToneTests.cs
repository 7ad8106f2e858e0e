using System.Globalization;
using Varnetta.Art;

namespace Varnetta.Client.Tests;

public sealed class SkinToneTests
{
    // The icon set has these in yellow only.
    private static readonly string[] Untinted = ["🤝", "👪", "👯", "🤼", "⛷"];
    private static readonly string[] Tones = ["🏻", "🏼", "🏽", "🏾", "🏿"];

    [Fact]
    public void No_person_or_hand_in_the_code_or_the_content_is_yellow()
    {
        // A portrait adds the tone to its icons as it builds them, and a bust only asks how an icon begins.
        var yellow =
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*", SearchOption.AllDirectories)
            where Path.GetExtension(file) is ".cs" or ".yaml" && Path.GetFileName(file) is not ("Portrait.cs" or "Bust.cs")
            from line in File.ReadLines(file).Index()
            from icon in Symbols(line.Item)
            where IsYellow(icon)
            select $"{Path.GetFileName(file)}:{line.Index + 1} {icon}";

        Assert.Empty(yellow.ToList());
    }

    private static IEnumerable<string> Symbols(string line)
    {
        for (var elements = StringInfo.GetTextElementEnumerator(line); elements.MoveNext();)
        {
            if (elements.GetTextElement() is [> '\u2600', ..] symbol)
            {
                yield return symbol;
            }
        }
    }

    private static bool IsYellow(string icon)
    {
        var first = icon.EnumerateRunes().First().ToString();
        return Untinted.Contains(first) || (!Tones.Any(icon.Contains) && ArtLibrary.Load().Has(first + Tones[0]));
    }
}
