namespace Varnetta.Client.Scenes.Game;

/// <summary>The ribbon that announces a new age: a second to slide in from the right, three on show, one to leave.</summary>
internal sealed class AgeAnim : Component
{
    private const float Seconds = 5;
    private const float RibbonWidth = 600;
    private const float MakeWaySeconds = 0.3f;

    private readonly Label _text = new()
    {
        Style = Fonts.Heading.OnDark(),
        Align = Align.Center,
        Margin = new Edges(Top: 10, Right: 150, Bottom: 34, Left: 150),
    };

    private readonly TopBarLane _lane;
    private int _age = -1;
    private float _time = Seconds;

    /// <param name="lane">The top bar's free room, in whose middle the ribbon stands.</param>
    public AgeAnim(GameApp app, TopBarLane lane)
        : base(app)
    {
        _lane = lane;
        Name = "Age Banner";
        (Width, Height) = (RibbonWidth, 130);
        AlignY = Align.Start;
        Margin = new Edges(Top: 24);
        IgnoresPointer = true;
        Children.Add([new Picture("game/ribbon"), _text]);
    }

    public static string Caption(int age) => (age == 0 ? "صفر" : $"{age}") + " سالگی";

    protected override void Update(float deltaTime)
    {
        if (GameData.world is { } world && world.Age != _age)
        {
            (_age, _time) = (world.Age, 0);
            _text.Text = Caption(_age);
        }

        // A toast or a banner takes the middle of the top bar; the ribbon, whose age the name pill shows too, makes way.
        if (_lane.IsHeld)
        {
            _time = Math.Max(_time, Seconds - MakeWaySeconds);
        }

        _time = Math.Min(_time + deltaTime, Seconds);
        Alpha = Math.Min(_time, Seconds - _time);
        Offset = new SKPoint((1 - Alpha) * RibbonWidth, 0);
    }
}
