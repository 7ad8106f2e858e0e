using System.Globalization;

namespace Varnetta.Bench;

/// <summary>Measures the game against its targets. The exit code is 1 when one is missed.</summary>
internal static class Program
{
    private const string Details = "--details";

    // Openings come before frames, so that each is the first in this process. The long sitting runs at the lowest priority
    // from the end of the timed start, and is over before frames are timed.
    private static readonly string[] Sections = ["start", "openings", "host", "capacity", "diary", "memory", "frames"];

    private static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        if (args is [LongSitting.ChildArgument])
        {
            LongSitting.Play();
            return 0;
        }

        if (args is [SaturatingCrowd.ChildArgument, var address, var pin, var count])
        {
            HostLoad.AskWithoutPause(new Uri(address), pin, int.Parse(count, CultureInfo.InvariantCulture)).GetAwaiter().GetResult();
            return 0;
        }

        var asked = args.Except([Details]).ToArray() is { Length: > 0 } named ? named : Sections;
        if (asked.Except(Sections).Any())
        {
            Console.Error.WriteLine($"Usage: ./run bench [{Details}] [{string.Join("] [", Sections)}]");
            return 2;
        }

        var report = new Report(args.Contains(Details));
        var sitting = new Lazy<Process?>(() => asked.Contains("memory") ? LongSitting.Start() : null);
        foreach (var section in Sections.Intersect(asked))
        {
            Action<Report> measure = section switch
            {
                "start" => into => StartUp.Measure(into, afterStart: () => _ = sitting.Value),
                "openings" => Openings.Measure,
                "memory" => into => LongSitting.Measure(into, sitting.Value!),
                "frames" => Frames.Measure,
                "diary" => into => DiaryEchoes.Measure(into).GetAwaiter().GetResult(),
                "capacity" => into => HostLoad.MeasureCapacity(into).GetAwaiter().GetResult(),
                _ => into => HostLoad.Measure(into).GetAwaiter().GetResult(),
            };
            measure(report);
            report.Detail($"{report.Seconds:F0} s so far");
        }

        return report.Finish() ? 0 : 1;
    }
}
