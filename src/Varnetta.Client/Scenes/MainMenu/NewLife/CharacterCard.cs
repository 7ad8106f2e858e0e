namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>One of the characters on offer: a portrait in an arch, over the name, gender and city.</summary>
internal sealed class CharacterCard : TileButton
{
    private readonly Picture _avatar = new() { Name = "Avatar", Margin = new Edges(90, 36, 18, 36) };
    private readonly Label _name = new() { Name = "Name", Style = Fonts.Label, Align = Align.Center, Height = 64 };
    private readonly Tag _gender = new("", Palette.Confirm) { Name = "Gender", MinWidth = 150 };
    private readonly Label _city = new() { Name = "City", Style = Fonts.Body };
    private readonly Node _arch;
    private readonly Node _tick;
    private readonly SKColor _pale;

    public CharacterCard(int number)
    {
        Name = $"Character{number}";
        _pale = Palette.Pastel(number);
        _arch = new Node { Height = 400, Margin = new Edges(Bottom: 8), Children = { _avatar } };
        var city = new Row { Gap = 8, Justify = Align.Center, Children = { new Picture("📍") { Square = 48 }, _city } };
        Face.Padding = 26;
        Face.Children.Add(new Column { Gap = 14, Children = { _arch, _name, _gender, city } });
        _tick = Face.Children.Add(new Node
        {
            Floats = true,
            AlignX = Align.Start,
            AlignY = Align.Start,
            Margin = 18,
            Square = 84,
            Background = Skins.Capsule(Palette.Income) with { Border = Palette.White, BorderWidth = 5 },
            Children = { GlyphSkin.Node(Glyph.Check, Palette.White, 52) },
        });
    }

    public void Show(Random_Character character, Sprite avatar)
    {
        _avatar.Sprite = avatar;
        _name.Text = $"{character.First_Name} {character.Last_Name}";
        (_gender.Text, _gender.Color) = character.Gender == Gender.Female ? ("زن", Palette.Cost) : ("مرد", Palette.Confirm);
        _city.Text = character.CityName ?? "";
    }

    public void Highlight(bool isChosen)
    {
        if (isChosen && !IsChosen)
        {
            _tick.Animate(0.25f, t => _tick.Scale = float.Lerp(0.4f, 1, t), Ease.OutBack);
            _avatar.Animate(0.4f, t => _avatar.Offset = new SKPoint(0, -26 * MathF.Sin(t * MathF.PI)), Ease.Linear);
        }

        IsChosen = _tick.Active = isChosen;
        _arch.Background = isChosen ? ArchSkin.Tiled() : ArchSkin.Pale(_pale);
    }
}
