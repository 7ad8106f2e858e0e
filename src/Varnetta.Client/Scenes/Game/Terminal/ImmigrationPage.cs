/*
 * Lets the player pick a destination and prices the move. SetProvinces must run before the page is
 * used: it loads the provinces, offers them and has Set_Cities list the cities of the selected
 * one. A change of province refills the cities, and a change of city recalculates RequiredMoney,
 * which the dialog checks against the held money.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A province of the home country, and one of its cities.</summary>
internal sealed class ImmigrationPage : TerminalPage
{
    private readonly DropDown _ddProvince = new() { Name = "selProvince", Grow = 1 };
    private readonly DropDown _ddCity = new() { Name = "selCity", Grow = 1 };
    private readonly Label _from = new() { Style = Fonts.Button, Align = Align.Center };
    private readonly Label _to = new() { Style = Fonts.Button, Align = Align.Center };
    private API_Province[] _provinces = [];
    private API_City[] _cities = [];

    public ImmigrationPage(GameApp app, Action onConfirm)
        : base(app, "اسباب‌کشی", onConfirm)
    {
        Name = "tabImmigrate";
        _ddProvince.OnChanged = Set_Cities;
        _ddCity.OnChanged = _ => RecalculateCost();
        Ask("به کدام استان و شهر می‌روی؟", new Row { Name = "Destination", Gap = 24, Children = { _ddProvince, _ddCity } });

        var lorry = new Picture("🚚") { Square = 200 };
        Ask("هرچه شهر بزرگ‌تر، مهاجرت گران‌تر", new Row
        {
            Padding = 32,
            Background = Skins.Info,
            Children = { Place("🏡", _from, Palette.Butter), Arrow(), lorry, Arrow(), Place("🏘️", _to, Palette.Sky) },
        });
    }

    /// <summary>
    /// Null while the city list is empty or nothing valid is selected.
    /// </summary>
    public API_City? City => _cities.ElementAtOrDefault(_ddCity.Value);

    public void SetProvinces()
    {
        _provinces = Settings.HomeProvinces();
        _from.Text = GameData.world?.CurrentCityName ?? "";
        OfferAtRandom(_ddProvince, _provinces.Select(province => province.Title));
        Set_Cities(_ddProvince.Value);
    }

    public override void RecalculateCost()
    {
        _to.Text = City?.Title ?? "-";
        // Without a city the earlier cost stays, so callers must check City before relying on
        // RequiredMoney.
        if (City is { } city)
        {
            RequiredMoney = Fares.Move(GameData.world?.ImmigrateBaseCost ?? 0, city.Type);
        }
    }

    private static Node Arrow() => GlyphSkin.Node(Glyph.Left, Palette.Accent, 90);

    private static Column Place(Sprite icon, Label name, SKColor color) =>
        new() { Grow = 1, Gap = 12, Children = { new Niche(icon, color, 250) { AlignX = Align.Center }, name } };

    private void Set_Cities(int province)
    {
        // Leaves out the current city, and gives no places for a province index out of range. A
        // city named like its county shows alone; others read as city (county).
        var places = (
            from county in _provinces.ElementAtOrDefault(province)?.Counties.Present() ?? []
            from city in county.Cities.Present()
            where city.ID != GameData.world?.CurrentCityId
            select (City: city, Text: city.Title == county.Title ? city.Title : $"{city.Title} ({county.Title})")).ToArray();
        // Kept in the order of the drop-down's texts, because City looks the selection up by
        // index.
        _cities = [.. places.Select(place => place.City)];
        OfferAtRandom(_ddCity, places.Select(place => place.Text));
        RecalculateCost();
    }
}
