/*
 * Stacks three buttons that run the actions handed to the constructor: continue a life, start a
 * random one, start a custom one. The constructor builds them in their plain arrangement, and Show
 * then adapts the column to whether a life exists. Call Show again when that life or its world's
 * name changes, since nothing here watches for it.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The three ways into a life, in the doorway of the menu. The likeliest one is saffron.</summary>
internal sealed class LifeButtons : Column
{
    private readonly Label _worldName = new() { Name = "WorldName", Style = Fonts.Strong.In(Palette.OnPrimary), Align = Align.Center };
    private readonly PushButton _continue;
    private readonly PushButton _random;
    private readonly PushButton _custom;

    public LifeButtons(Action continueLife, Action randomLife, Action customLife)
    {
        At = new SKPoint(1600, 932);
        Width = 740;
        Gap = 26;
        // The caption stays empty because the face gets its own children below: the play disc, and
        // the title over the world's name.
        _continue = new PushButton("", ButtonLook.Primary) { Name = "btnContinue", Height = 204, Radius = 48, OnClick = continueLife };
        var title = new Label("ادامه زندگی") { Style = Fonts.Heading.In(Palette.OnPrimary), Align = Align.Center };
        var play = new Node
        {
            Square = 136,
            Background = Skins.Capsule(Palette.Accent) with { Border = Palette.Panel, BorderWidth = 9, Shadow = 3 },
            Children = { GlyphSkin.Node(Glyph.Play, Palette.White, 88) },
        };
        _continue.Face.Children.Add([play, new Column { Grow = 1, Children = { title, _worldName } }]);
        _random = NewLifeButton("btnNewRandom", "زندگی تصادفی", "🎲", randomLife);
        _custom = NewLifeButton("btnNewCustom", "زندگی دلخواه", "🎨", customLife);
        Children.Add([_continue, _random, _custom]);
    }

    /// <param name="worldName">Null when there is no life to continue.</param>
    public void Show(string? worldName)
    {
        var hasLife = worldName is not null;
        _continue.Active = hasLife;
        _worldName.Text = hasLife ? Bidi.Name(worldName) : "";
        // Without a life to continue, the random button takes over the primary look and grows from
        // 128 to 196 in height.
        _random.Look = hasLife ? ButtonLook.Plain : ButtonLook.Primary;
        (_random.Height, _random.TextSize, _random.IconSize) = hasLife ? (128, 56, 84) : (196, 72, 124);
        // The custom button keeps the 660 it was built with, so its width serves as the normal
        // one; without a life the random button fills the column's 740.
        _random.Width = hasLife ? _custom.Width : Width;
    }

    private static PushButton NewLifeButton(string name, string title, Sprite icon, Action onClick) => new(title, ButtonLook.Plain)
    {
        Name = name,
        Icon = icon,
        IconSize = 84,
        Width = 660,
        Height = 128,
        Caption = { Grow = 1 },
        OnClick = onClick,
    };
}
