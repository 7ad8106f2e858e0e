/*
 * Builds the home country's cities and provinces from a content node, all in the constructor.
 * Reading a city node also enters the city in a dictionary by id, which later serves the lookups;
 * the provinces are then gathered from the finished cities. A city id that is already taken stops
 * the construction with an error.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>The provinces and cities of the home country.</summary>
public sealed class Geography
{
    public const short CountryId = 97;

    private readonly Dictionary<int, City> _byId = [];

    public Geography(ContentNode root)
    {
        Cities = [.. root.Items.SelectMany(province => province["cities"].Items.Select((city, place) => Read(province, city, place)))];
        // Each city carries a Province instance of its own, and Distinct merges them because
        // records compare by value. A province without cities does not appear here.
        Provinces = [.. Cities.Select(city => city.Province).Distinct()];
    }

    public IReadOnlyList<City> Cities { get; }

    public IReadOnlyList<Province> Provinces { get; }

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id, where Find returns null.
    /// </summary>
    public City this[int cityId] => _byId[cityId];

    public City? Find(int cityId) => _byId.GetValueOrDefault(cityId);

    private City Read(ContentNode province, ContentNode node, int place)
    {
        node.Allow("name size county climate landmark");
        var home = new Province(province["id"].Number, province["name"].Text);
        // The id follows from the city's place: the third city of province 3 gets 3 * 100 + 2 + 1
        // = 303. Moving or inserting a city renumbers its neighbours, and 100 cities fill a
        // province's range.
        var city = new City(
            (home.Id * 100) + place + 1,
            node["name"].Text,
            (node.Find("county") ?? node["name"]).Text,
            home,
            node["size"].As<CityType>(),
            (node.Find("climate") ?? province["climate"]).As<Climate>(),
            (node.Find("landmark") ?? province["landmark"]).As<Landmark>());
        return _byId.TryAdd(city.Id, city) ? city : throw province.Error($"province {home.Id} is listed twice");
    }
}

public sealed record Province(int Id, string Name);

public sealed record City(int Id, string Name, string County, Province Province, CityType Size, Climate Climate, Landmark Landmark)
{
    public string BackdropDrawing => "towns/" + Climate.ToString().ToLowerInvariant();

    public string LandmarkDrawing => "landmarks/" + Landmark.ToString().ToLowerInvariant();
}

public enum Climate
{
    Desert,
    Mountain,
    Caspian,
    Gulf,
}

public enum Landmark
{
    Mosque,
    Windtower,
    Tower,
    Bridge,
    Columns,
    Citadel,
    Lighthouse,
    Tomb,
}
