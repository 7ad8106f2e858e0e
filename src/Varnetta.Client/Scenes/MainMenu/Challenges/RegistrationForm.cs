/*
 * Collects a mobile number, a gender and an age group, and turns the controls' state into the
 * values a registration sends. Each property reads its control when asked, so nothing is stored
 * apart from what the player sees.
 */
using System.Globalization;

namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>What some servers want to know of an entrant.</summary>
internal sealed class RegistrationForm : Grid
{
    /// <summary>
    /// One year stands for a whole group: choosing the 1320s sends 1325. The drop-down's index
    /// selects the row, so titles and years must stay paired.
    /// </summary>
    private static readonly (string Title, int BirthYear)[] AgeGroups =
    [
        ("متولد پیش از 1320", 1318),
        ("متولد دهه‌ی 1320", 1325),
        ("متولد دهه‌ی 1330", 1335),
        ("متولد دهه‌ی 1340", 1345),
        ("متولد 1350 به بعد", 1355),
    ];

    private readonly TextField _mobile = new("09123456789") { Name = "txtMobile", Input = { DigitsAsWritten = true, MaxLength = 16 } };
    private readonly DropDown _gender = new("مرد", "زن") { Name = "ddGender" };
    /// <summary>
    /// Starts on the last group, index 4, so an untouched field sends 1355.
    /// </summary>
    private readonly DropDown _ageGroup = new(AgeGroups.Select(group => group.Title)) { Name = "ddAgeGroup", Value = AgeGroups.Length - 1 };

    public RegistrationForm()
        : base(3)
    {
        Name = "Form";
        Gap = 28;
        Children.Add([Field("شماره همراه", _mobile), Field("جنسیت", _gender), Field("گروه سنی", _ageGroup)]);
    }

    /// <summary>Null when the field does not hold a number in Latin digits.</summary>
    public long? Mobile => long.TryParse(_mobile.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Depends on the order of the captions above: index 0 is male and anything else is female.
    /// </summary>
    public Gender Gender => _gender.Value == 0 ? Gender.Male : Gender.Female;

    public int BirthYear => AgeGroups[_ageGroup.Value].BirthYear;

    private static Column Field(string caption, Node control) =>
        new() { Gap = 4, Children = { new Label(caption) { Style = Fonts.Sign, Margin = new Edges(Right: 16) }, control } };
}
