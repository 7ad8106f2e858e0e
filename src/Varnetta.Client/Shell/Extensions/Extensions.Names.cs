using System.Collections.Frozen;

namespace Varnetta.Client;

public static partial class Extensions
{
    private const short HomeCountryId = 97;

    private static readonly FrozenSet<string> BadWords = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "کیر", "کس", "جنده", "کیرخر", "کون", "کونی", "کیری", "کونده", "سکس", "سکسی", "ساک", "ممه", "پستان", "پستون", "سوتین", "کوس",
        "هیتلر", "استالین",
        "fuck", "sex", "sexy", "suck", "ass", "asshole", "asss", "bitch", "dick", "penis", "vagina", "boob", "boobs", "cunt");

    /// <summary>Whether a name holds a forbidden word. Only whole words count.</summary>
    public static bool ContainsBadWords(this string text) => GetWords(text).Any(IsBadWord);

    /// <summary>Splits at blanks and full stops, with the Arabic yeh and kaf turned into their Persian forms.</summary>
    public static string[] GetWords(string s) =>
        s.Replace('\u064A', '\u06CC').Replace('\u0643', '\u06A9').Replace('.', ' ').Replace("  ", " ").Replace("  ", " ").Split(' ');

    public static bool IsBadWord(string word) => BadWords.Contains(word);

    public static string GetProductName(this ShortCompanyData company, Settings settings) =>
        Array.Find(settings.TemporaryData.CompanyProducts, product => product.Id == company.ProductId)?.Title ?? "???";

    public static string GetIndustryName(this ShortCompanyData company) => company.ProductCategory switch
    {
        1 => "داروسازی",
        2 => "تولید اسباب بازی",
        3 => "تولید پوشاک",
        4 => "تولید لوازم آموزشی",
        _ => "متفرقه",
    };

    public static string GetProvinceName(this ShortCompanyData company, Settings settings)
    {
        var home = settings.Data.GeoData.Present().FirstOrDefault(country => country.ID == HomeCountryId);
        return home?.Provinces.Present().FirstOrDefault(province => province.ID == company.ProvinceId)?.Title ?? "-";
    }
}
