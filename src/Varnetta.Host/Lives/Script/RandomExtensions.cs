/*
 * Draws list items and whole numbers from a Random, evenly or by weight.
 */
namespace Varnetta.Host.Lives;

internal static class RandomExtensions
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>
    /// Both ends are included.
    /// </summary>
    public static int Between(this Random random, int least, int most) => random.Next(least, most + 1);

    public static T? PickWeighted<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        var remaining = random.NextDouble() * items.Sum(weight);
        // With weights 1 and 3 and a draw of 2, the first leaves 1 and the second -2, so the
        // second is picked. An empty list gives the default.
        return items.FirstOrDefault(item => (remaining -= weight(item)) < 0);
    }
}
