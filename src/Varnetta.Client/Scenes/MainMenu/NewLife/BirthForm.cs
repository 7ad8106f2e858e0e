/*
 * Collects the names and the birthplace for New_Custom_Game, which calls Reset at each opening and
 * reads Problem before it uses the values. Reset draws a province, and Set_Cities then rebuilds
 * the city list for it and draws a city. The drop-downs hold only positions, so _provinces and
 * _cities must keep the same order as the options shown.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The names and the birthplace of a custom life.</summary>
internal sealed class BirthForm : Grid
{
    private const int MinNameLength = 3;
    private const int MaxNameLength = 20;

    private readonly TextField _firstName = new("مثلاً نگار") { Name = "FirstName" };
    private readonly TextField _lastName = new("مثلاً کاشانی") { Name = "LastName" };
    private readonly DropDown _province = new() { Name = "Province" };
    private readonly DropDown _city = new() { Name = "City" };
    private readonly Random _random;
    private API_Province[] _provinces = [];
    private API_City[] _cities = [];

    public BirthForm(Random random)
        : base(2)
    {
        _random = random;
        // A change of province rebuilds the cities, so a city chosen before is replaced by a newly
        // drawn one.
        _province.OnChanged = Set_Cities;
        Gap = 28;
        Padding = 32;
        Background = Skins.Section;
        Children.Add(
        [
            Entry("✍🏽", "نام", _firstName),
            Entry("🏠", "نام خانوادگی", _lastName),
            Entry("🗺️", "استان", _province),
            Entry("📍", "شهر تولد", _city),
        ]);
    }

    public string FirstName => _firstName.Text;

    public string LastName => _lastName.Text;

    /// <summary>
    /// Gives 0 when the position has no city, as before the first Reset or in a province without
    /// cities.
    /// </summary>
    public int CityId => _cities.ElementAtOrDefault(_city.Value)?.ID ?? 0;

    /// <summary>What is wrong with the names, or null.</summary>
    public string? Problem => NameProblem(FirstName, "نام شخصیت") ?? NameProblem(LastName, "نام خانوادگی شخصیت");

    /// <summary>Empties the names and draws a birthplace.</summary>
    public void Reset(API_Province[] provinces)
    {
        _firstName.Text = _lastName.Text = "";
        _provinces = provinces;
        _province.Options = [.. provinces.Select(province => new DropDownOption(province.Title ?? ""))];
        // Next leaves out its upper bound, so the position is valid. The array must not be empty,
        // because Set_Cities would then index past its end; the caller checks this.
        _province.Value = _random.Next(provinces.Length);
        Set_Cities(_province.Value);
    }

    /// <summary>
    /// Zero needs its own arm ahead of the range, which would also match it. Lengths 3 to 20 pass,
    /// 2 and 21 do not; spaces count, as nothing is trimmed.
    /// </summary>
    private static string? NameProblem(string name, string caption) => name.Length switch
    {
        0 => $"{caption} را وارد نمایید",
        < MinNameLength or > MaxNameLength => $"{caption} باید بین {MinNameLength}  تا {MaxNameLength} حرف داشته باشد.",
        _ => null,
    };

    private static Column Entry(Sprite icon, string caption, Node field) => new()
    {
        Gap = 10,
        Children =
        {
            new Row { Gap = 12, Children = { new Picture(icon) { Square = 52 }, new Label(caption) { Style = Fonts.Sign } } },
            field,
        },
    };

    private void Set_Cities(int province)
    {
        // Flattens counties into one list of cities. City A in county A is shown as "A", city B in
        // county A as "B (A)".
        var places = (
            from county in _provinces[province].Counties.Present()
            from city in county.Cities.Present()
            select (City: city, Text: city.Title == county.Title ? city.Title ?? "" : $"{city.Title} ({county.Title})")).ToList();
        _cities = [.. places.Select(place => place.City)];
        _city.Options = [.. places.Select(place => new DropDownOption(place.Text))];
        // Without places, Next(0) gives 0 and CityId falls back to 0.
        _city.Value = _random.Next(places.Count);
    }
}
