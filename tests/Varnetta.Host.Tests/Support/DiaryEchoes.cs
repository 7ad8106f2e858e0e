namespace Varnetta.Host.Tests;

/// <summary>How many lives tell the same long line word for word: a life should read as its own, not as everybody's.</summary>
internal static class DiaryEchoes
{
    /// <summary>Lines that are long enough to be noticed when they come again.</summary>
    public const int Letters = 25;

    /// <summary>Each long line with the number of diaries that hold it, the most shared first.</summary>
    public static List<(string Line, int Lives)> Count(IEnumerable<IEnumerable<string>> diaries) =>
    [
        .. diaries.SelectMany(diary => diary.Where(line => line.Count(char.IsLetter) >= Letters).Distinct())
            .CountBy(line => line)
            .Select(pair => (pair.Key, pair.Value))
            .OrderByDescending(echo => echo.Value)
            .DefaultIfEmpty(("", 0)),
    ];
}
