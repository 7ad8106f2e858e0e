/*
 * Plays a timed film in a popup and reports whether it was watched to its end. Play takes the
 * popup from the advert layer, adding one if there is none, and Begin rewinds and opens it. Update
 * then moves the clock on while the popup is open. Both ways out, the clock reaching Seconds and
 * Back, go through End, which closes the popup and tells the caller.
 */
namespace Varnetta.Client;

/// <summary>A house advert as a short film with a countdown. Closing it before the end forfeits the reward.</summary>
internal sealed class HouseVideo : Popup
{
    private const float Seconds = 5;

    private readonly Label _countdown = new() { Name = "Countdown", Style = Fonts.Heading, Align = Align.Center };
    private readonly Bar _progress = new() { Grow = 1, Color = Palette.Primary, TrackColor = Palette.HeaderLight };
    private readonly Node _screen = new() { Width = 2400, Height = 1120 };
    private HouseFilm? _film;
    private Action<bool>? _onEnd;
    private float _time;

    private HouseVideo(GameApp app)
        : base(app)
    {
        Name = "dlgAdvert";
        Panel.Padding = 36;
        Panel.Background = Skins.Showcase;
        var controls = new Row
        {
            Gap = 36,
            Children =
            {
                new Node { Square = 140, Background = StarSkin.Medallion with { Border = Palette.Primary }, Children = { _countdown } },
                new Label("برای دریافت جایزه تا پایان تماشا کن") { Style = Fonts.Label.OnDark() },
                _progress,
                new PushButton("بستن", ButtonLook.Refuse) { Name = "btnClose", Glyph = Glyph.Close, OnClick = Back },
            },
        };
        Panel.Children.Add(new Column { Gap = 28, Children = { _screen, controls } });
    }

    /// <param name="onEnd">Told whether the film was watched to its end.</param>
    public static void Play(GameApp app, Action<bool> onEnd) =>
        app.GameManager.Adverts.Children.FindOrAdd(() => new HouseVideo(app)).Begin(onEnd);

    protected override void Update(float deltaTime)
    {
        if (IsOpen)
        {
            Seek(_time + deltaTime);
            if (_time >= Seconds)
            {
                End(watched: true);
            }
        }
    }

    protected override void Back() => End(watched: false);

    private void Begin(Action<bool> onEnd)
    {
        _onEnd = onEnd;
        _screen.Children.ReplaceWith(_film = new HouseFilm(HouseAdvert.Pick(Random)));
        // The popup is used again, so the clock may still stand at the end of the last film, and
        // the first Update would then pay out at once.
        Seek(0);
        Open();
        // The task is not awaited, so the countdown does not wait for the film to be prepared.
        _ = Stage!.Prepare(_film);
    }

    private void Seek(float time)
    {
        _time = time;
        _film?.Pose(time);
        _progress.Value = time / Seconds;
        // Rounding up shows 5 at the start and 1 for the whole last second: at 4.2 the remaining
        // 0.8 becomes 1. Max keeps 0 from showing when the last step lands on or beyond 5.
        _countdown.Text = $"{Math.Max(1, MathF.Ceiling(Seconds - time))}";
    }

    private void End(bool watched)
    {
        Close();
        _onEnd?.Invoke(watched);
        _onEnd = null;
    }
}
