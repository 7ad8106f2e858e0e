namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Everything that lies over the track during a race.</summary>
public sealed class MiniGameHorseUI : Node
{
    public MiniGameHorseUI(GameApp app, MiniGameHorse scene)
    {
        (Name, Active, FillsWindow, Clips) = ("Hud", false, true, true);
        Timer = new MiniGameHorseTimer(app, scene) { Grow = 1 };
        LuckyDice = new LuckyMeter(app, scene);
        RightBar = new MiniGameHorseRightBar(app, scene);
        var chat = new MiniGameHorseChat(app, scene);
        var bottom = new Row
        {
            Gap = 32,
            AlignY = Align.End,
            Margin = new Edges(Right: MiniGameHorseRightBar.BarWidth + 32, Bottom: 20, Left: 32),
            Children = { LuckyDice, Timer, new Node { Width = 310, Children = { chat.ChatButton } } },
        };
        Children.Add([Rounds(scene), bottom, RightBar, chat]);
    }

    public MiniGameHorseTimer Timer { get; }

    public LuckyMeter LuckyDice { get; }

    public MiniGameHorseRightBar RightBar { get; }

    // The sky between the rounds and the side bar is the toasts' room, so that they hide neither. The rounds give it most
    // of the sky, so that the longest toast of a race takes two lines there.
    private static Row Rounds(MiniGameHorse scene) => new()
    {
        AlignY = Align.Start,
        Height = 140,
        Margin = new Edges(Top: 24, Right: MiniGameHorseRightBar.BarWidth),
        Children = { new TopBarLane { Grow = 3 }, RoundMarkers(scene), new Spacer() },
    };

    private static Row RoundMarkers(MiniGameHorse scene) => new()
    {
        Name = "Rounds",
        Padding = new Edges(Right: 48, Left: 36, Bottom: 8),
        Background = Skins.Pill,
        Children =
        {
            new Label("دور") { Style = Fonts.Button, Margin = new Edges(Left: 32) },
            Enumerable.Range(1, RaceRules.Rounds).Select(round => new MiniGameHorseRound(scene, round)),
        },
    };
}
