using Varnetta.Host;

namespace Varnetta.Bench;

/// <summary>The built stand-alone host on loopback: one player by themselves, then a crowd.</summary>
internal static class HostLoad
{
    private const int YearsAlone = 200;
    private const int Crowd = 200;
    private const int YearsTogether = 20;

    public static async Task Measure(Report report)
    {
        using var host = new GameProcess("host", "--host:listen", "127.0.0.1:0", "--host:year-wait", "0");
        var words = host.WaitFor("listening on").Text.Split(' ');
        var players = Enumerable.Range(0, 1 + Crowd).Select(_ => new Player(new Uri(words[2]), pin: words[4])).ToList();
        await Task.WhenAll(players.Select(async player =>
        {
            await player.Register(new HostSettings().RegistrationSeed);
            await player.BeBorn();
        }));

        var alone = await AgeAlone(players[0]);
        report.Row("a year request on loopback, p99", alone.P99, 20, "ms", alone.ToString());
        var (together, errors) = await AgeTogether(report, players[1..]);
        report.Row($"{Crowd} players ageing at once, p99", together.P99, 100, "ms", together.ToString());
        report.Row($"{Crowd} players ageing at once, errors", errors, 1, "");
        report.Note($"The {Crowd} players have a TLS connection each to a host process, and all ask for each of {YearsTogether} years");
        report.Note("in the same instant. In between they answer their popups, which is not timed.");
        players.ForEach(player => player.Dispose());
    }

    private static async Task<Samples> AgeAlone(Player player)
    {
        List<double> times = [];
        while (times.Count < YearsAlone)
        {
            await GetReady(player);
            times.Add(await player.Age());
        }

        return new Samples(times);
    }

    private static async Task<(Samples Times, int Errors)> AgeTogether(Report report, List<Player> players)
    {
        List<double> times = [];
        var errors = 0;
        for (var year = 1; year <= YearsTogether; year++)
        {
            await Task.WhenAll(players.Select(GetReady));
            var requests = players.ConvertAll(player => Task.Run(player.Age));
            await ((Task)Task.WhenAll(requests)).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            var answered = requests.Where(request => request.IsCompletedSuccessfully).Select(request => request.Result).ToList();
            errors += requests.Count - answered.Count;
            times.AddRange(answered);
            report.Detail($"year {year}: {new Samples(answered)}");
        }

        return (new Samples(times), errors);
    }

    private static async Task GetReady(Player player)
    {
        await player.AnswerPopups();
        if (!player.IsAlive)
        {
            await player.BeBorn();
            await player.AnswerPopups();
        }
    }
}
