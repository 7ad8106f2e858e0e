namespace Varnetta.Host;

/// <summary>Days as the players count them: from one midnight in Iran to the next.</summary>
public static class GameDay
{
    private static readonly TimeSpan AheadOfUtc = TimeSpan.FromHours(3.5);

    // A Saturday, so that every seventh day from it begins a Persian week.
    private static readonly DateTime First = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static int Of(DateTime utc) => (utc + AheadOfUtc - First).Days;

    public static DateTime StartOf(int day) => First.AddDays(day) - AheadOfUtc;
}
