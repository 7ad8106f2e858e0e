namespace Varnetta.Bench;

/// <summary>Measures the game against its targets. The exit code is 1 when one is missed.</summary>
internal static class Program
{
    private const string Details = "--details";

    // Openings come before frames, so that each is the first in this process.
    private static readonly OrderedDictionary<string, Action<Report>> Sections = new()
    {
        ["start"] = StartUp.Measure,
        ["openings"] = Openings.Measure,
        ["frames"] = Frames.Measure,
        ["memory"] = LongSitting.Measure,
        ["host"] = report => HostLoad.Measure(report).GetAwaiter().GetResult(),
    };

    private static int Main(string[] args)
    {
        if (args is [LongSitting.ChildArgument])
        {
            LongSitting.Play();
            return 0;
        }

        var asked = args.Except([Details]).ToList();
        if (asked.Except(Sections.Keys).Any())
        {
            Console.Error.WriteLine($"Usage: ./run bench [{Details}] [{string.Join("] [", Sections.Keys)}]");
            return 2;
        }

        var report = new Report(args.Contains(Details));
        foreach (var (_, measure) in Sections.Where(section => asked.Count == 0 || asked.Contains(section.Key)))
        {
            measure(report);
        }

        return report.Finish() ? 0 : 1;
    }
}
