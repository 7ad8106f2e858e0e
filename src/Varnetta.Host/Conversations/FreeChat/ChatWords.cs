using Varnetta.Host.Lives;

namespace Varnetta.Host.Conversations;

/// <summary>Words that tell a subject, as written in <c>chat.yaml</c>: <c>فال حافظ</c> in a row, <c>امتحان .. افتادم</c>
/// with a few words between, <c>زانو+ت</c> for the listener's own, <c>سر+م</c> for the speaker's, and <c>ناراحتی؟</c> only
/// in a question.</summary>
public sealed class ChatWords
{
    private const int MostBetween = 3;

    private readonly Part[][] _runs;

    private ChatWords(Part[][] runs, string text, bool asks) => (_runs, Text, Asks) = (runs, text, asks);

    public string Text { get; }

    /// <summary>Whether they tell the subject only in a question: «ناراحتی؟» asks after the listener, «از ناراحتی» does not.</summary>
    public bool Asks { get; }

    /// <summary>How many words of a line it takes: more of them tell a subject more surely.</summary>
    public int Count => _runs.Sum(run => run.Length);

    internal static ChatWords Read(ContentNode node)
    {
        List<Part[]> runs = [[]];
        var asks = node.Text.EndsWith('؟') || node.Text.EndsWith('?');
        foreach (var written in Sentence.JoinPrefixes(node.Text.TrimEnd('؟', '?')).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (written is ".." or "…")
            {
                runs.Add(runs[^1].Length > 0 ? [] : throw node.Error("'..' goes between words"));
                continue;
            }

            var (stem, whose) = written.EndsWith("+ت", StringComparison.Ordinal) ? (written[..^2], Whose.Listener)
                : written.EndsWith("+م", StringComparison.Ordinal) ? (written[..^2], Whose.Speaker)
                : (written, Whose.Anyone);
            runs[^1] = [.. runs[^1], Sentence.Normalise(stem) is { Length: > 0 } plain && !plain.Contains(' ')
                ? new Part(plain, whose)
                : throw node.Error($"'{written}' is not a word")];
        }

        return runs[^1].Length > 0 ? new ChatWords([.. runs], node.Text, asks) : throw node.Error("a word needs letters");
    }

    /// <summary>Where in the words of a line these last end, or -1 when they are not there.</summary>
    public int FindIn(IReadOnlyList<string> words, IReadOnlySet<string> except)
    {
        for (var start = words.Count - 1; start >= 0; start--)
        {
            if (End(words, except, start, 0) is >= 0 and var end)
            {
                return end;
            }
        }

        return -1;
    }

    private int End(IReadOnlyList<string> words, IReadOnlySet<string> except, int start, int run)
    {
        var parts = _runs[run];
        if (start + parts.Length > words.Count)
        {
            return -1;
        }

        for (var i = 0; i < parts.Length; i++)
        {
            // Within a run, only the last word takes an ending of its own.
            if (except.Contains(words[start + i]) || !parts[i].Fits(words[start + i], i == parts.Length - 1))
            {
                return -1;
            }
        }

        var after = start + parts.Length;
        if (run == _runs.Length - 1)
        {
            return after - 1;
        }

        for (var next = after; next <= Math.Min(words.Count - 1, after + MostBetween); next++)
        {
            if (End(words, except, next, run + 1) is >= 0 and var end)
            {
                return end;
            }
        }

        return -1;
    }

    private enum Whose
    {
        Anyone,
        Listener,
        Speaker,
    }

    private sealed record Part(string Stem, Whose Whose)
    {
        // Spoken and written endings: کتابام، کتابامو، کتاب‌هایت، خونه‌ت. With them, a word of two letters would too
        // often be another word, unless whose it is has been said.
        private static readonly string[] Endings =
            ["", .. "ی م ت ش ه و ا ها های هام هات ام ات اش ای یم ید یه تو مو مون تون مان تان امو اتو اشو هامو هاتو ارو هارو".Split(' ')];

        private static readonly string[] Plurals = ["", "ا", "ها", "های", "ی"];

        public bool Fits(string word, bool isLast) => Whose switch
        {
            Whose.Listener => Owned(word, 'ت'),
            Whose.Speaker => Owned(word, 'م'),
            _ when !isLast || Stem.Length <= 2 => word == Stem,
            _ => word.StartsWith(Stem, StringComparison.Ordinal) && Array.IndexOf(Endings, word[Stem.Length..]) >= 0,
        };

        private bool Owned(string word, char ending) =>
            word.StartsWith(Stem, StringComparison.Ordinal) && word[Stem.Length..].TrimEnd('و') is { Length: > 0 } rest &&
            rest[^1] == ending && Array.IndexOf(Plurals, rest[..^1]) >= 0;
    }
}
