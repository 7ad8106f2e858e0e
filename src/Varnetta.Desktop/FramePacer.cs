using System.Diagnostics;
using Varnetta.Engine;

namespace Varnetta.Desktop;

/// <summary>Holds the loop to its frame rate by sleeping. An overlong frame is not made up for with a burst of short ones.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame()
    {
        _due += FrameLoop.FrameTime;
        var left = _due - _clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
        else
        {
            _due -= left;
        }
    }
}
