using Topten.RichTextKit;

namespace Varnetta.Engine;

/// <summary>
/// The only user of RichTextKit, which orders, shapes and wraps a paragraph. Its result is copied out as plain glyphs, so
/// that line heights, icons and painting are ours.
/// </summary>
internal sealed class TextShaper(IAssets assets) : FontMapper
{
    private const float IconAdvance = 1.3f;

    // RichTextKit misorders the text around a half-space unless the paragraph also holds an isolate.
    private const string EmptyIsolate = Bidi.OpenLeftToRight + Bidi.Close;

    // RichTextKit shares its shapers and buffers across the process.
    private static readonly Lock Gate = new();

    static TextShaper() => FontFallback.CharacterMatcher = new NoSystemFonts();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        assets.Font(Enum.Parse<Typeface>(style.FontFamily));

    /// <summary>Sets the clusters right to left, wrapping at the width if it is finite.</summary>
    public TextLayout Shape(IReadOnlyList<Cluster> clusters, TextStyle style, float width = float.PositiveInfinity)
    {
        var lines = new List<ShapedLine>();
        var paragraph = new List<Cluster>();
        foreach (var cluster in clusters)
        {
            if (cluster.IsBreak)
            {
                lines.AddRange(ShapeParagraph(paragraph, style, width));
                paragraph.Clear();
            }
            else
            {
                paragraph.Add(cluster);
            }
        }

        lines.AddRange(ShapeParagraph(paragraph, style, width));
        return new TextLayout(lines, style);
    }

    private List<ShapedLine> ShapeParagraph(List<Cluster> clusters, TextStyle style, float width)
    {
        if (clusters.Count == 0)
        {
            return [new ShapedLine(0, style.Size, [], [])];
        }

        lock (Gate)
        {
            return Set(clusters, style.Size, width, TextDirection.RTL);
        }
    }

    private List<ShapedLine> Set(List<Cluster> clusters, float size, float width, TextDirection direction)
    {
        // Those set apart are set first: the block's runs lie in buffers that the next layout reuses.
        var (flat, apart) = SetApart(clusters, size, direction);
        var wraps = float.IsFinite(width);
        var block = new TextBlock { FontMapper = this, BaseDirection = direction, MaxWidth = wraps ? width : null };
        var owners = Fill(block, flat, size, apart);
        var lines = block.Lines.Where(line => line.Start < owners.Count && owners[line.Start] is not null);
        return [.. lines.Select(line => Copy(line, owners, size, keepsTrailingBlanks: !wraps, apart))];
    }

    /// <summary>
    /// RichTextKit orders a line as if it had two levels, its own direction and the other, so an isolate of the other
    /// direction that holds text of this one comes out scrambled. Such an isolate is set as a line of its own, and the
    /// block holds a mark of its width in its place, neutral as the isolate would be.
    /// </summary>
    private (List<Cluster> Flat, Dictionary<Cluster, ShapedLine> Apart) SetApart(List<Cluster> clusters, float size, TextDirection direction)
    {
        var flat = new List<Cluster>(clusters.Count);
        var apart = new Dictionary<Cluster, ShapedLine>(ReferenceEqualityComparer.Instance);
        for (var index = 0; index < clusters.Count; index++)
        {
            var end = Bidi.Opens(clusters[index].Text) ? IsolateEnd(clusters, index) : index;
            var inside = clusters[Math.Min(index + 1, end)..Math.Min(end, clusters.Count)];
            if (end == index || DirectionApart(clusters[index], inside, direction) is not { } own)
            {
                flat.Add(clusters[index]);
                continue;
            }

            var mark = clusters[index].Companion(Markup.SpriteMark.ToString()) with { Face = Typeface.Medium };
            apart[mark] = Set(inside, size, float.PositiveInfinity, own).FirstOrDefault() ?? new ShapedLine(0, size, [], []);
            flat.Add(mark);
            index = end;
        }

        return (flat, apart);
    }

    /// <summary>The direction of an isolate to set apart from a block in the other direction; null to leave it in.</summary>
    private static TextDirection? DirectionApart(Cluster opener, List<Cluster> inside, TextDirection direction)
    {
        var rightToLeft = Bidi.DirectionOf(opener.Text, inside.Select(cluster => cluster.Text));
        var own = rightToLeft ? TextDirection.RTL : TextDirection.LTR;

        var isTangled = inside.Exists(cluster => Bidi.HoldsTextOf(cluster.Text, !rightToLeft));
        return own != direction && isTangled ? own : null;
    }

    /// <summary>The index of the close that matches the isolate opened at the index, or the count when it is never closed.</summary>
    private static int IsolateEnd(List<Cluster> clusters, int open)
    {
        for (int index = open + 1, depth = 1; index < clusters.Count; index++)
        {
            depth += Bidi.Opens(clusters[index].Text) ? 1 : clusters[index].Text == Bidi.Close ? -1 : 0;
            if (depth == 0)
            {
                return index;
            }
        }

        return clusters.Count;
    }

    /// <summary>Adds the clusters to the block, and returns the cluster of each of its code points.</summary>
    private List<Cluster?> Fill(TextBlock block, List<Cluster> clusters, float size, Dictionary<Cluster, ShapedLine> apart)
    {
        var owners = new List<Cluster?>();
        for (int start = 0, end = 0; start < clusters.Count; start = end)
        {
            var first = clusters[start];
            var text = new System.Text.StringBuilder();
            for (; end < clusters.Count && SharesRun(first, clusters[end], apart); end++)
            {
                text.Append(clusters[end].Text);
                owners.AddRange(Enumerable.Repeat(clusters[end], clusters[end].Text.EnumerateRunes().Count()));
            }

            var fontSize = apart.TryGetValue(first, out var line) ? Math.Max(line.Width, 0.01f) / MarkAdvance()
                : size * first.Format.Scale * (first.Icon is null ? 1 : IconAdvance / MarkAdvance());
            block.AddText(text.ToString(), new Style { FontFamily = first.Face.ToString(), FontSize = fontSize });
        }

        block.AddText(EmptyIsolate, new Style { FontFamily = nameof(Typeface.Medium), FontSize = size });
        owners.AddRange([null, null]);
        return owners;
    }

    private static bool SharesRun(Cluster a, Cluster b, Dictionary<Cluster, ShapedLine> apart) =>
        ReferenceEquals(a, b) || (a.Face == b.Face && a.Format == b.Format && (a.Icon is null) == (b.Icon is null)
            && !apart.ContainsKey(a) && !apart.ContainsKey(b));

    // An icon's room is held by a mark that is never drawn, set at whatever size makes it wide enough.
    private float MarkAdvance()
    {
        using var font = new SKFont(assets.Font(Typeface.Medium), 1000);
        return font.MeasureText(Markup.SpriteMark.ToString()) / font.Size;
    }

    private static ShapedLine Copy(TextLine line, List<Cluster?> owners, float size, bool keepsTrailingBlanks, Dictionary<Cluster, ShapedLine> apart)
    {
        var runs = line.Runs
            .Where(run => run.Length > 0 && owners[run.Start] is not null && (keepsTrailingBlanks || run.RunKind == FontRunKind.Normal))
            .ToList();
        if (runs.Count == 0)
        {
            return new ShapedLine(0, size, [], []);
        }

        var origin = new SKPoint(runs.Min(run => run.XCoord), line.YCoord + line.BaseLine);
        var glyphs = new List<GlyphRun>();
        var cells = new List<TextCell>();
        foreach (var run in runs)
        {
            if (apart.TryGetValue(owners[run.Start]!, out var set))
            {
                var left = run.XCoord - origin.X;
                glyphs.AddRange(set.Runs.Select(glyphRun => glyphRun.Moved(left)));
                cells.AddRange(set.Cells.Select(cell => cell with { From = cell.From + left, To = cell.To + left }));
            }
            else
            {
                glyphs.AddRange(owners[run.Start]!.Icon is null ? [CopyGlyphs(run, owners, origin)] : []);
                cells.AddRange(CopyCells(run, owners, origin.X));
            }
        }

        return new ShapedLine(
            runs.Max(run => run.XCoord + run.Width) - origin.X,
            runs.Max(run => apart.TryGetValue(owners[run.Start]!, out var set) ? set.Size : size * owners[run.Start]!.Format.Scale),
            [.. glyphs],
            [.. cells]);
    }

    private static GlyphRun CopyGlyphs(FontRun run, List<Cluster?> owners, SKPoint origin) => new(
        run.Typeface,
        run.Style.FontSize,
        owners[run.Start]!.Format.Color,
        [.. run.Glyphs],
        [.. run.GlyphPositions.Select(position => position - origin)],
        [.. run.Clusters.Select(codePoint => owners[codePoint]!.Index)]);

    private static IEnumerable<TextCell> CopyCells(FontRun run, List<Cluster?> owners, float left)
    {
        // The letters of a ligature (لا) have one glyph between them, and share its width.
        var glyphStarts = run.Clusters.ToHashSet();
        for (int start = run.Start, end; start < run.End; start = end)
        {
            List<Cluster> letters = [owners[start]!];
            for (end = start + 1; end < run.End && (ReferenceEquals(owners[end], letters[^1]) || !glyphStarts.Contains(end)); end++)
            {
                if (!ReferenceEquals(owners[end], letters[^1]))
                {
                    letters.Add(owners[end]!);
                }
            }

            var from = run.GetXCoordOfCodePointIndex(start) - left;
            var step = (run.GetXCoordOfCodePointIndex(end) - left - from) / letters.Count;
            foreach (var letter in letters)
            {
                yield return new TextCell(letter, from, from += step, run.Direction == TextDirection.RTL);
            }
        }
    }

    private sealed class NoSystemFonts : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(string family, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int code) => null;
    }
}
