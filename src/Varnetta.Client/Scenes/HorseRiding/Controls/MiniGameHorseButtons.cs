namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The button that takes the dice as they lie, with what they would score.</summary>
public sealed class MiniGameHorseButtons : Component
{
    private readonly MiniGameHorse _scene;
    private readonly MiniGameHorseDice[] _dice;
    private readonly Label _score = new() { Name = "Score", IsMarkup = true, Style = Fonts.Heading.In(Palette.White) };

    public MiniGameHorseButtons(GameApp app, MiniGameHorse scene, MiniGameHorseDice[] dice)
        : base(app)
    {
        (_scene, _dice, _score.Align) = (scene, dice, Align.Center);
        var button = new PushButton("", ButtonLook.Primary) { Name = "ChooseCurrent", Height = 260, OnClick = Flow(ChooseCurrent) };
        Children.Add(button).Face.Children.Add(new Column
        {
            Gap = 6,
            Children =
            {
                new Label("انتخاب") { Style = Fonts.Heading.In(Palette.OnPrimary), Align = Align.Center },
                new Node { Width = 320, Height = 100, Background = new Plate(Palette.Night, Metrics.Round), Children = { _score } },
            },
        });
    }

    protected override void FixedUpdate() =>
        _score.Text = _scene.Controller.CurrentStatus is not { } status ? "-" : _dice.Any(die => die.IsThrowing) ? "" : Preview(status);

    /// <summary>What the dice would score: their sum, and any bonus in yellow.</summary>
    private static string Preview(GHPlayerStatus status)
    {
        var (sum, bonus) = RaceRules.Score([status.Dice1, status.Dice2, status.Dice3], status.LuckDiceNo);
        return Bidi.LeftToRight(bonus == 0 ? $"{sum}" : $"{sum}<color=#ffff00>+{bonus}</color>");
    }

    private async Task ChooseCurrent()
    {
        var controller = _scene.Controller;
        if (controller.CurrentStatus is not { } status || controller.PlayedRound || !_scene.Hud.Timer.IsRoundOpen)
        {
            return;
        }

        // Marked at once, or a choice in the round's last half second would be overtaken by the timer's empty move.
        controller.PlayedRound = true;
        foreach (var die in _dice.Where(die => die.StatusFace == status.LuckDiceNo))
        {
            _scene.Hud.LuckyDice.FillLucky(die, status.LuckDiceNo);
        }

        await controller.Wait(500);
        _scene.Hud.RightBar.Visible = false;
        await controller.ChooseCurrent();
    }
}
