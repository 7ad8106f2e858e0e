namespace Varnetta.Host.Lives;

/// <summary>For a moment that is only looked at, away from the queue: any draw is a mistake, and says so.</summary>
internal sealed class NoChance() : Random(0)
{
    public override int Next() => throw Drawn();

    public override int Next(int maxValue) => throw Drawn();

    public override int Next(int minValue, int maxValue) => throw Drawn();

    public override long NextInt64() => throw Drawn();

    public override long NextInt64(long maxValue) => throw Drawn();

    public override long NextInt64(long minValue, long maxValue) => throw Drawn();

    public override double NextDouble() => throw Drawn();

    public override float NextSingle() => throw Drawn();

    public override void NextBytes(byte[] buffer) => throw Drawn();

    public override void NextBytes(Span<byte> buffer) => throw Drawn();

    protected override double Sample() => throw Drawn();

    private static InvalidOperationException Drawn() => new("A moment that is only looked at drew on chance.");
}
