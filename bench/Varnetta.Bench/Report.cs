namespace Varnetta.Bench;

/// <summary>The table, printed row by row, and the notes under it.</summary>
internal sealed class Report
{
    private readonly long _started = Stopwatch.GetTimestamp();
    private readonly List<string> _notes = [];
    private readonly bool _showsDetails;
    private int _missed;

    public Report(bool showsDetails)
    {
        _showsDetails = showsDetails;
        Print("what", "measured", "target", "", "");
    }

    public double Seconds => Stopwatch.GetElapsedTime(_started).TotalSeconds;

    public void Row(string what, double value, double limit, string unit, string remark = "")
    {
        _missed += value < limit ? 0 : 1;
        Print(what, $"{Round(value)} {unit}", $"< {limit} {unit}", value < limit ? "ok" : "MISS", remark);
    }

    /// <summary>A row that is met when the value is above the floor, as with a rate.</summary>
    public void RowAbove(string what, double value, double floor, string unit, string remark = "")
    {
        _missed += value > floor ? 0 : 1;
        Print(what, $"{Round(value)} {unit}", $"> {floor} {unit}", value > floor ? "ok" : "MISS", remark);
    }

    /// <summary>A measure without a target of its own, which another row compares with.</summary>
    public void Figure(string what, double value, string unit, string remark = "") => Print(what, $"{Round(value)} {unit}", "", "", remark);

    public void Detail(string line)
    {
        if (_showsDetails)
        {
            Console.WriteLine($"    {line}");
        }
    }

    public void Note(string text) => _notes.Add(text);

    /// <summary>Whether every target was met.</summary>
    public bool Finish()
    {
        Console.WriteLine();
        _notes.ForEach(Console.WriteLine);
        Console.WriteLine($"{_missed} missed. Measured in {Seconds:F0} s on {Environment.ProcessorCount} cores.");
        return _missed == 0;
    }

    private static string Round(double value) => value.ToString(value >= 100 || double.IsInteger(value) ? "F0" : value >= 10 ? "F1" : "F2");

    private static void Print(string what, string measured, string target, string verdict, string remark) =>
        Console.WriteLine($"{what,-50} {measured,9}  {target,9}  {verdict,-4}  {remark}".TrimEnd());
}
