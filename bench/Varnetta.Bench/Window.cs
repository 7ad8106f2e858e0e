namespace Varnetta.Bench;

/// <summary>Pixels in memory into which a game draws after each of its frames, and the time that the frames took.</summary>
internal sealed class Window : IDisposable
{
    private readonly TestGame _game;
    private readonly Stopwatch _sinceDrawn = Stopwatch.StartNew();
    private SKBitmap _pixels;
    private List<double>? _times;

    public Window(TestGame game)
    {
        _game = game;
        _pixels = Allocate(game.Stage.WindowSize);
        game.FrameEnded += Draw;
        game.Resuming += DrawIfDue;

        // The rig keeps many threads ready for tests that block them. The game has no more than the runtime gives it.
        ThreadPool.SetMinThreads(Environment.ProcessorCount, 1);
    }

    /// <summary>Above 1, the frames in between are not drawn.</summary>
    public int DrawsEvery { get; set; } = 1;

    public void Resize(SKSizeI size)
    {
        _pixels.Dispose();
        _pixels = Allocate(size);
        _game.Stage.Resize(size.Width, size.Height);
        _game.World.Step(3);
    }

    /// <summary>The frames of a piece of play. Each counts all that the loop did since the last: input, replies, drawing.</summary>
    public Samples Time(Action play)
    {
        var times = _times = [];
        _game.LoopTime.Reset();
        play();
        _times = null;
        return new Samples(times);
    }

    /// <summary>Milliseconds for one thread to copy as many pixels as the window has: a yardstick that holds across machines.</summary>
    public double BareCopy()
    {
        using var other = Allocate(_pixels.Info.Size);
        return new Samples(Enumerable.Range(0, 31).Select(_ =>
        {
            var started = Stopwatch.GetTimestamp();
            _pixels.GetPixelSpan().CopyTo(other.GetPixelSpan());
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        })).Median;
    }

    public void Dispose()
    {
        _game.FrameEnded -= Draw;
        _game.Resuming -= DrawIfDue;
        _pixels.Dispose();
    }

    private static SKBitmap Allocate(SKSizeI size) => new(size.Width, size.Height, Stage.PixelFormat, SKAlphaType.Premul);

    private void Draw()
    {
        if (_game.App.Loop.Frame % DrawsEvery == 0)
        {
            _game.Do(() => { _game.Stage.Render(_pixels.GetPixels(), _pixels.RowBytes); });
        }

        _times?.Add(_game.LoopTime.Elapsed.TotalMilliseconds);
        _game.LoopTime.Reset();
        _sinceDrawn.Restart();
    }

    // The rig's clock stands still while the game waits for the host. A real window goes on to its next frame.
    private void DrawIfDue()
    {
        if (DrawsEvery == 1 && _sinceDrawn.Elapsed - _game.LoopTime.Elapsed > FrameLoop.FrameTime)
        {
            Draw();
        }
    }
}
