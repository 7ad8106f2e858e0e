/*
 * Groups the flat list of cities into the tree of country, provinces, counties and cities that
 * goes on the wire.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

internal static class GeographyView
{
    public static API_Country[] ToWire(Geography geography)
    {
        var provinces = geography.Cities.GroupBy(city => city.Province).Select(Province);
        return [new() { ID = Geography.CountryId, Title = "ایران", Provinces = [.. provinces] }];
    }

    private static API_Province Province(IGrouping<Province, City> cities) =>
        new() { ID = cities.Key.Id, Title = cities.Key.Name, Counties = [.. cities.GroupBy(city => city.County).Select(County)] };

    /// <summary>
    /// A county is only a name on its cities, so it borrows the id of its first city, and
    /// reordering the cities can change it.
    /// </summary>
    private static API_County County(IGrouping<string, City> cities) =>
        new() { ID = cities.First().Id, Title = cities.Key, Cities = [.. cities.Select(City)] };

    private static API_City City(City city) =>
        new() { ID = city.Id, Title = city.Name, Type = city.Size, TravelImage = ImageId.Of(city.LandmarkDrawing) };
}
