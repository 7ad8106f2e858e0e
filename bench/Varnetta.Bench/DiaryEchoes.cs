namespace Varnetta.Bench;

/// <summary>Whole lives on the built stand-alone host, answered at random: a life should read as its own, so no long line of
/// the diary may stand in many of them.</summary>
internal static class DiaryEchoes
{
    private const int Lives = 40;
    private const int Letters = 25;
    private const int MostSharing = 12;

    public static async Task Measure(Report report)
    {
        using var host = new LoopbackHost();
        var diaries = await Task.WhenAll(Enumerable.Range(0, Lives).Select(async _ =>
        {
            using var player = await host.NewbornAsync();

            // Seeds that follow each other would give the lives' first choices alike.
            var whim = new Random();
            await player.AnswerPopups(whim);
            while (player.IsAlive)
            {
                await player.Age();
                await player.AnswerPopups(whim);
            }

            return player.DiaryLines.Where(line => line.Count(char.IsLetter) >= Letters).ToHashSet();
        }));

        var shared = diaries.SelectMany(lines => lines).CountBy(line => line).OrderByDescending(pair => pair.Value).ToList();
        report.Row($"of {Lives} lives, the most that share a diary line", shared[0].Value, MostSharing + 1, "", shared[0].Key);
        report.Detail($"{diaries.Sum(lines => lines.Count) / Lives} long lines in a life; the most shared:");
        shared.Take(20).ToList().ForEach(pair => report.Detail($"{pair.Value,4}  {pair.Key}"));
    }
}
