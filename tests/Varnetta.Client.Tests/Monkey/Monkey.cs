using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

/// <summary>Presses, drags, scrolls and types at random. A game that it quits is started again.</summary>
internal sealed partial class Monkey(TestGame game, Random random)
{
    private static readonly string[] Texts =
    [
        "سلام، حالت چطور است؟", "شرکت آفتاب", "سارا", "ali77", "12", "۱۲۳۴۵۶", "09123456789", "99999999999999999999999", "-1", " ",
        "<b><color=#f00>x</size>", "<sprite=99>", "{0} %s ../../x", "\u202Eabc\u200C\u2066", "👩‍👩‍👧 漢", "\0\t\n", ":s99:", new('ش', 300),
    ];

    private readonly Curiosity _curiosity = new(random);
    private readonly Queue<string> _trail = [];

    public TestGame Game { get; private set; } = game;

    public int Inputs { get; private set; }

    public int ControlsTried => _curiosity.Tried;

    /// <summary>The scenes and the types of dialog in which it has made an input.</summary>
    public SortedSet<string> Places { get; } = [];

    /// <summary>Called with each game that takes the place of the last.</summary>
    public Action<TestGame>? OnRestart { get; set; }

    private TestWorld World => Game.World;

    public void Act()
    {
        if (Game.App.HasQuit)
        {
            Restart();
        }

        Inputs++;
        Places.UnionWith(Game.OpenDialogs.Select(dialog => dialog.GetType().Name).Append(Game.SceneName).OfType<string>());
        Action input = random.Next(100) switch
        {
            < 45 when Game.Stage.Input.Focused is TextInput => Type,
            < 78 => PressSomething,
            < 84 => () => Game.Click(Note("click", AnyPoint())),
            < 88 => () => Game.Drag(Note("drag", AnyPoint()), AnyPoint()),
            < 92 => () => Game.Wheel(Note("wheel", AnyPoint()), random.Next(-9, 10)),
            < 95 => () => Game.PressKey(Note("key", Key.Escape)),
            < 99 => () => Game.PressKey(Note("key", OneOf(Enum.GetValues<Key>())), (KeyModifiers)random.Next(4)),
            _ => () => Game.Capture().Dispose(),
        };
        input();
        Pause();
    }

    public void Restart()
    {
        Game.Close();
        Game = World.NewGame(Note("restart on", Game.DataFolder));
        OnRestart?.Invoke(Game);
        Game.Start();
        Game.Until(() => Game.SceneName is not null);
    }

    private void PressSomething()
    {
        if (Game.Controls() is not { Count: > 0 } controls)
        {
            Game.Click(Note("click", AnyPoint()));
            Pass(seconds: 1);
            return;
        }

        var control = _curiosity.Pick(controls, NameOf);
        Game.Do(() => control.Ancestors.OfType<ScrollView>().FirstOrDefault()?.Reveal(control));
        var point = Game.Reach(Note("press", control)) ?? AnyPoint();
        for (var clicks = random.Next(12) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            Game.Click(point);
        }
    }

    private void Type()
    {
        if (random.Next(2) == 0)
        {
            Game.PressKey(Key.A, KeyModifiers.Control);
        }

        Game.Stage.Input.Type(Note("type", OneOf(Texts)));
        Game.PressKey(OneOf(Key.Enter, Key.Tab, Key.End, Key.Backspace));
    }

    // Mostly as patient as a player. The rest of the time the next input meets a call or an animation in full flight.
    private void Pause()
    {
        if (random.Next(8) > 0)
        {
            Pass(seconds: random.Next(40) == 0 ? 20 : Game.SceneName == SceneNames.HorseRiding ? 1.5 : 0.25);
            WaitForInput(seconds: 10);
        }
    }

    private bool WaitForInput(double seconds)
    {
        for (var waited = 0.0; Game.IsShutOut && waited < seconds; waited += 0.25)
        {
            Pass(0.25);
        }

        return !Game.IsShutOut;
    }

    // In the longest frames that the loop takes at their full length.
    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.25)
        {
            World.Skip(TimeSpan.FromSeconds(0.25));
        }
    }

    // Tiles are numbered by their place on a page, which says nothing of what they do.
    private static string NameOf(Node control) => control.Ancestors.Any(node => node is BuildingViewer)
        ? string.Concat(TestGame.TextOf(control).TakeWhile(letter => letter != '\n' && !char.IsDigit(letter)).Take(8))
        : string.Concat(control.Path.Split('/').Where(name => name.Length != Settings.PlayerIdLength));

    private SKPoint AnyPoint() => new(random.Next((int)Stage.CanvasWidth), random.Next((int)Stage.CanvasHeight));

    private T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];

    private T Note<T>(string input, T what)
    {
        _trail.Enqueue($"{input} {what}");
        _ = _trail.Count > 12 && _trail.TryDequeue(out _);
        return what;
    }
}
