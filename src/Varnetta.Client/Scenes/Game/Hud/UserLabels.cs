/*
 * Polls the held world in Update and refills the name, age and money labels only when the world
 * differs from the tuple in _shown. A change of money also starts one of the two animations set up
 * in the constructor, which drive Flash on the coin and the value. A new portrait is loaded apart
 * from the labels, and ShowAvatar checks _shown again once the picture has arrived.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The character's portrait, name and money. It mirrors the held world, and opens the profile and the money exchange.</summary>
internal sealed class UserLabels : Component
{
    private const string Increase = nameof(Increase);
    private const string Decrease = nameof(Decrease);

    private readonly AvatarDisc _avatar = new(184) { Name = "Avatar Box", AlignX = Align.Start, Floats = true };
    private readonly Label _name = new() { Name = "Title", Style = Fonts.Label };
    private readonly Label _age = new() { Name = "Age", Style = Fonts.Caption with { LineHeight = 1.1f } };
    private readonly Label _value = new() { Name = "Value", Style = Fonts.Sign.In(Palette.Text), Align = Align.Center, Grow = 1 };
    private readonly Picture _coin = new("items/coin") { Square = 112 };
    /// <summary>
    /// Null until a world has been shown, so the first fill loads a portrait but plays no money
    /// animation.
    /// </summary>
    private (string? Name, string? Avatar, int Age, long Money)? _shown;

    public UserLabels(GameApp app, GameScene scene)
        : base(app)
    {
        Children.Add(new Row
        {
            Gap = 30,
            Children =
            {
                new FreeButton(NamePill(), _avatar) { Name = "Character Name", Height = 184, OnClick = () => scene.PersonInfo.Open() },
                new FreeButton(MoneyPill()) { Name = "Money", OnClick = scene.ShowMoneyExchange },
            },
        });
        Animator.Add(Increase, 0.9f, t => Flash(t, Palette.Income, 0.25f)).Add(Decrease, 0.9f, t => Flash(t, Palette.Cost, -0.2f));
    }

    protected override void Update(float deltaTime)
    {
        if (GameData.world is not { } world || _shown == (world.Fullname, world.Avatar, world.Age, world.Money))
        {
            return;
        }

        // Reads the old amount, so it has to run before _shown is overwritten below.
        if (_shown is { Money: var before } && before != world.Money)
        {
            Animator.Play(before < world.Money ? Increase : Decrease);
        }

        // Worked out before _shown takes the new values; afterwards the two avatars would always
        // be equal.
        var isNewFace = _shown is null || _shown.Value.Avatar != world.Avatar;
        _shown = (world.Fullname, world.Avatar, world.Age, world.Money);
        if (isNewFace)
        {
            Run(() => ShowAvatar(world.Avatar));
        }

        _name.Text = Bidi.Name(world.Fullname);
        _age.Text = AgeAnim.Caption(world.Age);
        _value.Text = world.Money.AsMoneyString(true);
    }

    // The old portrait stays until the new one is here.
    private async Task ShowAvatar(string? id)
    {
        var portrait = await Base.Load_Resource(id);
        // Loads can finish out of order. If A arrives after the world has moved on to B, _shown
        // holds B and A is dropped, unless no portrait is there yet.
        if (_shown?.Avatar == id || _avatar.Image.Sprite is null)
        {
            _avatar.Image.Sprite = portrait;
        }
    }

    private Column NamePill() => new()
    {
        Height = 124,
        MinWidth = 440,
        MaxWidth = 540,
        Justify = Align.Center,
        Margin = new Edges(Right: 70),
        Padding = new Edges(Right: 136, Left: 48, Bottom: 14),
        Background = Skins.Pill,
        Children = { _name, _age },
    };

    private Row MoneyPill() => new()
    {
        Width = 580,
        Height = 100,
        Gap = 10,
        Padding = new Edges(Right: -8, Left: 16, Bottom: Skins.Pill.Lip),
        Background = Skins.Pill,
        Children = { _coin, _value, new PlusMark(60) },
    };

    private void Flash(float t, SKColor color, float swell)
    {
        // The coin moves only in the first half of the run and rests at exactly 1 from t = 0.5. At
        // a pulse of 1, a swell of 0.25 gives a scale of 1.25 and -0.2 gives 0.8.
        var pulse = MathF.Sin(MathF.PI * Ease.Between(t, 0, 0.5f));
        _coin.Scale = t < 0.5f ? 1 + (swell * pulse) : 1;
        _value.Color = color.Mix(Palette.Text, Ease.In(t));
    }
}
