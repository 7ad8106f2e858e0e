/*
 * Turns ids held by a company into names the player can read, with a fixed fallback text for an
 * unknown id, and passes text checks on to ForbiddenWords.
 */
namespace Varnetta.Client;

public static partial class Extensions
{
    private const short HomeCountryId = 97;

    public static bool ContainsBadWords(this string text) => ForbiddenWords.AppearIn(text);

    public static string GetProductName(this ShortCompanyData company, Settings settings) =>
        Array.Find(settings.TemporaryData.CompanyProducts, product => product.Id == company.ProductId)?.Title ?? "???";

    public static string GetIndustryName(this ShortCompanyData company) => company.ProductCategory switch
    {
        1 => "داروسازی",
        2 => "تولید اسباب‌بازی",
        3 => "تولید پوشاک",
        4 => "تولید لوازم آموزشی",
        _ => "متفرقه",
    };

    public static string GetProvinceName(this ShortCompanyData company, Settings settings) =>
        settings.HomeProvinces().FirstOrDefault(province => province.ID == company.ProvinceId)?.Title ?? "-";

    /// <summary>
    /// Present drops null entries and turns a missing list into an empty one, so absent geography
    /// data or an unlisted home country yields an empty array, and GetProvinceName then falls back
    /// to "-".
    /// </summary>
    public static API_Province[] HomeProvinces(this Settings settings) =>
        settings.Data.GeoData.Present().FirstOrDefault(country => country.ID == HomeCountryId)?.Provinces.Present() ?? [];
}
