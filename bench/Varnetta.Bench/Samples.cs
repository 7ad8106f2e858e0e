/*
 * Sorts a batch of durations once, so that each percentile is a plain read by rank.
 */
namespace Varnetta.Bench;

/// <summary>Durations in milliseconds.</summary>
internal sealed class Samples(IEnumerable<double> milliseconds)
{
    private readonly double[] _sorted = [.. milliseconds.Order()];

    public int Count => _sorted.Length;

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Longest => _sorted[^1];

    public override string ToString() => $"median {Median:F1}, longest {Longest:F1} of {Count}";

    /// <summary>
    /// Nearest rank: for 31 samples a share of 0.5 gives ceiling(15.5) - 1, index 15. An empty
    /// batch throws.
    /// </summary>
    private double Percentile(double share) => _sorted[(int)Math.Ceiling(share * Count) - 1];
}
