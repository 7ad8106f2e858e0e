namespace Varnetta.Client;

/// <summary>Counts fixed steps for something that happens once a second.</summary>
public sealed class SecondTicker
{
    private const int StepsPerSecond = (int)(1 / FrameLoop.FixedStep);

    private int _steps;

    /// <summary>Call it in every fixed step; true in the one that completes a second.</summary>
    public bool Step() => (_steps = (_steps + 1) % StepsPerSecond) == 0;
}
