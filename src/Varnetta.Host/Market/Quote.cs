namespace Varnetta.Host.Market;

/// <summary>
/// The last price at which a life traded a stock, and the earliest moment at which a client's simulation can have come
/// to it. The simulation moves a price once a second and by two percent at most, so a price further from the last one
/// than the time since allows is not the game's.
/// </summary>
internal readonly record struct Quote(double Price, DateTime Since)
{
    // The most that one step moves a price, with room for single precision.
    private static readonly double StepLog = Math.Log(1.02) + 1e-6;

    // How long an order may take from the press of its button to its turn here: the network, a retry, a busy host.
    // An order arriving later still is taken, but may leave less room to the next one than it should.
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1);

    /// <summary>The first price traded: the button was pressed within the delay, a step or less after the price came.</summary>
    public static Quote First(double price, DateTime now) => new(price, Earliest(now));

    /// <summary>
    /// The quote of the next order, or null when no simulation can have come to its price since this one. A scene that
    /// starts again starts each price anew, and its first step puts it within the band of no event.
    /// </summary>
    public Quote? Next(double price, (double Low, double High) calm, DateTime now)
    {
        var steps = Math.Max(0, Math.Floor((now - Since) / Step));
        var needed = Math.Min(Steps(Price, Price, price), 1 + Steps(calm.Low, calm.High, price));
        return needed <= steps ? new Quote(price, Max(Earliest(now), Since + (needed * Step))) : null;
    }

    private static DateTime Earliest(DateTime now) => now - Delay - Step;

    private static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;

    /// <summary>The fewest steps that take a price within the band to the given one.</summary>
    private static int Steps(double low, double high, double price) =>
        (int)Math.Ceiling(Math.Max(0, Math.Max(Math.Log(price / high), Math.Log(low / price))) / StepLog);
}
