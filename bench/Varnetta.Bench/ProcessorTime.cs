using System.Globalization;

namespace Varnetta.Bench;

/// <summary>
/// The processor time that a process has used, and the part of it that went to its database thread, read from /proc.
/// Unlike the rates, these hardly change when other work shares the machine.
/// </summary>
internal readonly record struct ProcessorTime(double Total, double Queue)
{
    // The kernel counts in ticks of this length on every system that .NET runs on.
    private const double Tick = 0.01;

    public static ProcessorTime Of(Process process)
    {
        var folder = $"/proc/{process.Id}";
        if (!Directory.Exists(folder))
        {
            return default;
        }

        var queue = Directory.EnumerateDirectories($"{folder}/task")
            .FirstOrDefault(task => File.ReadAllText($"{task}/comm").Trim() == "Database");
        return new(Ticks($"{folder}/stat"), queue is null ? 0 : Ticks($"{queue}/stat"));
    }

    public static ProcessorTime operator -(ProcessorTime after, ProcessorTime before) =>
        new(after.Total - before.Total, after.Queue - before.Queue);

    public string PerYear(int years) => Total == 0 || years == 0
        ? ""
        : $"{1000 * Total / years:F2} ms of processor a year, {1000 * Queue / years:F2} ms of it in the queue";

    // The name in the second field may hold spaces, so the count starts after its closing bracket.
    private static double Ticks(string stat)
    {
        var text = File.ReadAllText(stat);
        var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) * Tick;
    }
}
