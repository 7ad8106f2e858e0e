/*
 * Moves a bar towards a target that is polled on each update, so a jump in the target still shows
 * as a steady climb. A target that falls back only pauses the bar. On reaching 100 it waits half a
 * second and then calls the finished callback.
 */
namespace Varnetta.Client.Scenes.Loading;

/// <summary>Climbs one percent a frame towards the progress of the start-up chain.</summary>
public sealed class ProgressBar : Component
{
    private const int Full = 100;
    private const int RestMilliseconds = 500;

    private readonly Bar _bar = new() { Height = 44, Color = Palette.Primary, TrackColor = Palette.Night };
    private readonly Func<int> _target;
    private readonly Action _finished;

    public ProgressBar(GameApp app, Func<int> target, Action finished)
        : base(app)
    {
        (_target, _finished) = (target, finished);
        Name = "ProgressBar";
        Width = 1500;
        Padding = 8;
        Background = new Plate(Palette.Panel, Palette.Ground, Metrics.Round) { Shadow = 5 };
        Children.Add(_bar);
    }

    public int Currentvalue { get; private set; }

    protected override void Update(float deltaTime)
    {
        if (Currentvalue >= _target())
        {
            return;
        }

        _bar.Value = ++Currentvalue / (float)Full;
        // The count rises by exactly one and never falls, so this equality holds once and the
        // callback runs only once.
        if (Currentvalue == Full)
        {
            Run(Finish);
        }
    }

    private async Task Finish()
    {
        await Delay(RestMilliseconds);
        _finished();
    }
}
