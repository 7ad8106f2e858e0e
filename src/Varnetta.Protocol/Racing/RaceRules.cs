namespace Varnetta.Protocol;

/// <summary>What the hub decides and the client foretells, so that the two cannot disagree.</summary>
public static class RaceRules
{
    public const int Players = 5;
    public const int Rounds = 8;

    /// <summary>Rather than play a shorter round than this, a client skips one.</summary>
    public const int ShortestRoundSeconds = 10;

    /// <summary>The values of <see cref="GHPlayerStatus.GameStatus"/>.</summary>
    public const byte Playing = 1, Finished = 2;

    public const int PhrasesPerPage = 50;
    public const int Emojis = 25;

    /// <summary>The item that unlocks the emojis. Phrase pages 1 to 3 are items 2 to 4, and page 0 is free.</summary>
    public const byte EmojiItem = 1;

    /// <summary>The lucky face counts as seven. A pair earns a bonus of 5, and three of a kind one of 10.</summary>
    public static (int Sum, int Bonus) Score(IReadOnlyList<byte> dice, byte lucky) =>
        (dice.Sum(face => face == lucky ? 7 : face), 5 * (dice.Count - dice.Distinct().Count()));

    /// <summary>The player indices from first place to last. Of two equal scores the lower index comes first.</summary>
    public static int[] Ranks(IReadOnlyList<int> scores) => [.. Enumerable.Range(0, scores.Count).OrderByDescending(i => scores[i])];

    /// <summary>The phrase of an id, or null when the pages have none there.</summary>
    public static string? Phrase(IReadOnlyList<string[]> pages, byte id) =>
        pages.ElementAtOrDefault(id / PhrasesPerPage)?.ElementAtOrDefault(id % PhrasesPerPage);
}
