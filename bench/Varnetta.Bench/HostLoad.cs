/*
 * Measures how long a host takes to answer a request for a year, and how many years a second it
 * can answer when saturated. Measure keeps its players in this process and times one alone, then a
 * crowd asking together, then the same crowd spread over each second. MeasureCapacity starts a
 * host and a separate crowd process for each setting of cores; AskWithoutPause is the crowd's side
 * and is steered through standard input and output. GetReady runs between years and outside the
 * timings, since a player must be alive and have no open popups before asking again.
 */
namespace Varnetta.Bench;

/// <summary>The built stand-alone host on loopback: one player by themselves, then a crowd.</summary>
internal static class HostLoad
{
    private const int YearsAlone = 200;
    private const int Crowd = 200;
    private const int YearsInStep = 18;
    private const int YearsAtPace = 3;
    private const int Saturating = 100;

    // Three times as fast as the host's own wait between years allows.
    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Warming = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Counted = TimeSpan.FromSeconds(8);

    public static async Task Measure(Report report)
    {
        using var host = new LoopbackHost();
        // The first player is the one measured alone; the other 200 are the crowd. All are
        // registered and born before any timing.
        var players = (await Task.WhenAll(Enumerable.Range(0, 1 + Crowd).Select(_ => host.NewbornAsync()))).ToList();

        var alone = await AgeAlone(players[0]);
        report.Row("a year request on loopback, p99", alone.P99, 20, "ms", alone.ToString());
        var inStep = await AgeInStep(report, players[1..]);
        var atPace = (await Task.WhenAll(players[1..].Select(AgeAtPace))).SelectMany(years => years).ToList();
        var (paced, burst) = (Answered(atPace), Answered(inStep));
        report.Row($"{Crowd} players, a year a second each, p99", paced.P99, 100, "ms", paced.ToString());
        report.Row("  all asking in the same instant, p99", burst.P99, 100, "ms", burst.ToString());
        // Requests made less requests answered: of 3,600 in step and 600 at pace, 4,197 answers
        // would give 3. The limit of 1 allows none.
        report.Row("  errors", atPace.Count + inStep.Count - paced.Count - burst.Count, 1, "");
        report.Note($"The {Crowd} players have a TLS connection each to a host process, and answer their popups untimed.");
        report.Note($"For {YearsInStep} years all ask in the same instant. Then each asks once a second, {YearsAtPace} times, evenly spread.");
        players.ForEach(player => player.Dispose());
    }

    /// <summary>How many years a second a host can answer on all cores, and on one.</summary>
    public static async Task MeasureCapacity(Report report)
    {
        // The awaits run one after the other, so the two hosts do not compete for processors.
        var (all, one) = (await Capacity(cores: null), await Capacity(cores: "0"));
        report.RowAbove("host capacity on all cores", all.Years, 1000, "years/s", all.Cost);
        report.Figure("  on one core", one.Years, "years/s", $"taskset -c 0; {one.Cost}");
        report.RowAbove("  all cores against one", all.Years / one.Years, 2, "x");
        report.Note($"Capacity: {Saturating} players ask for their next year as soon as they have answered the last one's popups, for {Counted.TotalSeconds:F0} s.");
        report.Note("They run in a process of their own that collects garbage with every core, as players' own machines would: with");
        report.Note("one heap, as this one has for the frames, they were the bottleneck. Every player reads only what it needs of a reply.");
    }

    /// <summary>Years a second that a host answers when it is never idle, on the given processors or on all.</summary>
    private static async Task<(double Years, string Cost)> Capacity(string? cores)
    {
        using var host = new LoopbackHost(cores);
        // Declared after the host, so it is disposed first and the players are gone before the
        // host is killed.
        using var crowd = SaturatingCrowd.Start(host.Address, host.Pin, Saturating);
        await Task.Delay(Warming);
        var (before, started, busy) = (crowd.Years(), Stopwatch.GetTimestamp(), ProcessorTime.Of(host.Process));
        await Task.Delay(Counted);
        // The years of the warming are taken off. The time is measured too, as a delay can
        // overrun: 12,000 years in 8.0 s give 1,500 a second.
        var counted = crowd.Years() - before;
        var (seconds, used) = (Stopwatch.GetElapsedTime(started).TotalSeconds, ProcessorTime.Of(host.Process) - busy);
        return (counted / seconds, used.PerYear(counted));
    }

    /// <summary>The saturating players' own side: they ask until their input ends, and tell how many years they have had.</summary>
    public static async Task AskWithoutPause(Uri address, string pin, int count)
    {
        var players = (await Task.WhenAll(Enumerable.Range(0, count).Select(_ => LoopbackHost.NewbornAsync(address, pin)))).ToList();
        var years = 0;
        using var stop = new CancellationTokenSource();
        var asking = players.Select(player => Task.Run(async () =>
        {
            // Checked only between years, so a year that has been asked for is finished and
            // counted.
            while (!stop.IsCancellationRequested)
            {
                await GetReady(player);
                await player.Age();
                Interlocked.Increment(ref years);
            }
        })).ToList();

        // Written once every player is born and asking. From here on, each line read is answered
        // with the count so far, and the end of input stops the players.
        Console.WriteLine(SaturatingCrowd.Ready);
        while (Console.ReadLine() is not null)
        {
            Console.WriteLine(Volatile.Read(ref years));
        }

        await stop.CancelAsync();
        // Connections may be disposed only when no player is still using one. An exception from a
        // player comes out here.
        await Task.WhenAll(asking);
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

    private static async Task<List<double?>> AgeInStep(Report report, List<Player> players)
    {
        List<double?> times = [];
        for (var year = 1; year <= YearsInStep; year++)
        {
            await Task.WhenAll(players.Select(GetReady));
            // Task.Run starts the requests from pool threads, so that they do not leave one by one
            // from a single caller.
            times.AddRange(await Task.WhenAll(players.Select(player => Task.Run(() => TryAge(player)))));
            report.Detail($"year {year}: {Answered(times[^players.Count..])}");
        }

        // The paced round asks for a year before it calls GetReady, so the players must be left
        // ready.
        await Task.WhenAll(players.Select(GetReady));
        return times;
    }

    private static async Task<List<double?>> AgeAtPace(Player player, int index)
    {
        List<double?> times = [];
        // Spreads the first requests over one second: player 50 waits 250 ms, player 199 waits 995
        // ms. The timer starts after this delay and so keeps the offset.
        await Task.Delay(Pace * index / Crowd);
        using var timer = new PeriodicTimer(Pace);
        do
        {
            times.Add(await TryAge(player));
            await GetReady(player);
        }
        while (times.Count < YearsAtPace && await timer.WaitForNextTickAsync());
        return times;
    }

    /// <summary>
    /// Null stands for a refused or failed request, which is counted as an error. Other exceptions,
    /// such as that of a timeout, end the measurement.
    /// </summary>
    private static async Task<double?> TryAge(Player player)
    {
        try
        {
            return await player.Age();
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    /// <summary>
    /// OfType skips the nulls, so failures do not enter the percentiles.
    /// </summary>
    private static Samples Answered(List<double?> times) => new(times.OfType<double>());

    private static async Task GetReady(Player player)
    {
        // This also decodes the reply to the last year, so IsAlive is out of date until it has
        // run. A newborn can have popups of its own, hence the second call below.
        await player.AnswerPopups();
        if (!player.IsAlive)
        {
            await player.BeBorn();
            await player.AnswerPopups();
        }
    }
}
