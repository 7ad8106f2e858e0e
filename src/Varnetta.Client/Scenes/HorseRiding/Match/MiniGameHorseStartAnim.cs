/*
 * Covers the track from the opening of a match until just after the off. While the scene is in its
 * Opening state, Update shows the waiting pill with the number of riders. The controller then
 * awaits Show, which starts the countdown animation, moves the scene to CountingDown, and after
 * three seconds sets the riders running.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>What stands over the track before the off: the wait for riders, then three, two, one.</summary>
public sealed class MiniGameHorseStartAnim : Component
{
    /// <summary>
    /// Pose picks one by the whole seconds gone, so there must be an entry for each second begun in
    /// the 3.7 of the animation.
    /// </summary>
    private static readonly string[] Calls = ["3", "2", "1", "برو!"];

    private readonly MiniGameHorse _scene;
    private readonly Label _call = new() { Name = "Count", Align = Align.Center, AlignY = Align.Center };
    private readonly Label _joined = new() { Name = "Joined", Style = Fonts.Button.In(Palette.TileBand) };
    private readonly Node _medallion;
    private readonly Node _waiting;

    public MiniGameHorseStartAnim(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        _scene = scene;
        IgnoresPointer = true;
        _medallion = Children.Add(new Node
        {
            Square = 620,
            Active = false,
            Background = new StarSkin(Palette.Header, 0.765f) { Border = Palette.Panel },
            Children = { new Node { Square = 520, Background = new StarSkin(Palette.Primary, 0.765f) { Border = Palette.Panel } }, _call },
        });
        _waiting = Children.Add(new Row
        {
            Name = "Waiting",
            Active = false,
            AlignY = Align.Start,
            Height = 150,
            Margin = new Edges(Top: Metrics.ScreenMargin),

            // Toasts keep to the sky beside the pill.
            Children =
            {
                new TopBarLane(),
                new Row
                {
                    Gap = 32,
                    Padding = new Edges(Right: 36, Left: 60, Bottom: 8),
                    Background = Skins.Pill,
                    Children = { new Spinner(96), new Label("در انتظار سوارکاران") { Style = Fonts.Button }, _joined },
                },
                new Spacer(),
            },
        });
        // Turns the share of the animation played into seconds, which Pose works in.
        Animator.Add("Starting", 3.7f, t => Pose(t * 3.7f));
    }

    public async Task Show()
    {
        GameManager.PlayAudio(Sounds.CountDown);
        _scene.State = MiniGameHorseState.CountingDown;
        Animator.Play("Starting");
        // Three seconds is when Pose turns to the fourth call, so the riders set off as it
        // appears. The wait uses the match's token, so a match given up during the count does not
        // start the race.
        await _scene.Controller.Wait(3000);
        GameManager.PlayMusicClip(Sounds.RaceMusic);
        _scene.Hud.RightBar.Visible = true;
        Run(_scene.Hud.Timer.Show);
        _scene.Players.Run();
        _scene.State = MiniGameHorseState.Running;
    }

    protected override void Update(float deltaTime)
    {
        // Goes by the animation and not by the state, since the last 0.7 seconds play over the
        // running race. The menu check hides a count cut short.
        _medallion.Active = Animator.IsPlaying && _scene.State != MiniGameHorseState.Menu;
        _waiting.Active = _scene.State == MiniGameHorseState.Opening;
        if (_waiting.Active)
        {
            _joined.Text = $"{_scene.Controller.CountJoinedPlayers()} از {RaceRules.Players}";
        }
    }

    private void Pose(float seconds)
    {
        var beat = (int)seconds;
        _call.Text = Calls[beat];
        // The three digits are drawn larger than the word that follows them.
        _call.Style = (Fonts.Title with { Size = beat < 3 ? 300 : 180 }).In(Palette.OnPrimary);
        // Each call grows from half size to full in the first 0.3 seconds of its beat: at 2.15
        // seconds the third call is 0.15 seconds into its growth.
        _medallion.Scale = float.Lerp(0.5f, 1, Ease.OutBack(Ease.Between(seconds - beat, 0, 0.3f)));
        // Fades out only at the very end, from 3.45 to 3.7 seconds.
        _medallion.Alpha = 1 - Ease.Between(seconds, 3.45f, 3.7f);
    }
}
