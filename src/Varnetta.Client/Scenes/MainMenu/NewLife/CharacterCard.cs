/*
 * Adds a name, a gender tag and a city under the portrait of a PortraitTile; Dialog_New_Random
 * makes the cards once and calls Show again for each new draw.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>One of the characters on offer: a portrait over the name, gender and city.</summary>
internal sealed class CharacterCard : PortraitTile
{
    private readonly Label _name = new() { Name = "Name", Style = Fonts.Label, Align = Align.Center, Height = 64 };
    private readonly Tag _gender = new("", Palette.Confirm) { Name = "Gender", MinWidth = 150 };
    private readonly Label _city = new() { Name = "City", Style = Fonts.Body };

    /// <summary>
    /// Counts from 1; the base class also picks the pale arch colour by it.
    /// </summary>
    public CharacterCard(int number)
        : base(number)
    {
        Name = $"Character{number}";
        var city = new Row { Gap = 8, Justify = Align.Center, Children = { new Picture("📍") { Square = 48 }, _city } };
        Content.Children.Add([_name, _gender, city]);
    }

    /// <summary>
    /// Sets text, colour and portrait every time, so nothing of the previous character remains. The
    /// caller loads the sprite beforehand.
    /// </summary>
    public void Show(Random_Character character, Sprite avatar)
    {
        Avatar.Sprite = avatar;
        _name.Text = $"{character.First_Name} {character.Last_Name}";
        (_gender.Text, _gender.Color) = character.Gender == Gender.Female ? ("زن", Palette.Cost) : ("مرد", Palette.Confirm);
        _city.Text = character.CityName ?? "";
    }
}
