using Varnetta.Host.Accounts;

namespace Varnetta.Host.Residents;

/// <summary>
/// User names as people choose them: a first name with a family, a home town, a year or a word of affection. A resident
/// keeps the one it was given; what tells it from a person is a mark beside the name, never the name itself.
/// </summary>
internal static class ResidentNames
{
    private const string Lady = "بانو";

    private static readonly string[] Families =
        ["کاشانی", "فرهمند", "رستگار", "نیک‌نام", "دادگر", "بهاری", "کیانی", "روشن", "شایسته", "پارسا", "امیدوار", "کوهی"];

    private static readonly string[] Towns =
        ["شیرازی", "تبریزی", "اصفهانی", "رشتی", "یزدی", "کرمانی", "مشهدی", "قزوینی", "همدانی", "بوشهری", "سمنانی"];

    private static readonly string[] Words = ["مهربان", "خندان", "آرام", "شاد", "باران", "بهار", "دریا", "ماهور"];

    private static readonly Func<Random, string, bool, string>[] Styles =
    [
        (chance, first, _) => $"{first} {Pick(chance, Families)}",
        (chance, first, _) => $"{first}_{Pick(chance, Towns)}",
        (chance, first, _) => $"{first}{Digits(chance.Next(1340, 1390) % 100)}",
        (chance, first, _) => $"{first}{Digits(chance.Next(1340, 1400))}",
        (chance, first, _) => $"{first} {Pick(chance, Words)}",
        (_, first, woman) => woman ? $"{first} {Lady}" : $"آقا {first}",
        (_, first, woman) => woman ? $"{first}\u200Cجان" : $"{first} خان",
    ];

    /// <summary>A name that no player holds, for one of this first name. It may take a few tries when names are alike.</summary>
    public static string Unused(Call call, string first, bool woman)
    {
        // A name that is a title already takes no second one.
        var styles = first.EndsWith(Lady, StringComparison.Ordinal) ? Styles[..^2] : Styles;
        for (var tries = 0; ; tries++)
        {
            // Past a few tries, a year that has not been tried yet, so that the search ends.
            var name = tries < 4 * styles.Length ? Pick(call.Chance, styles)(call.Chance, first, woman) : $"{first}{Digits(1300 + tries)}";
            if (name.Length is >= UserNames.MinLength and <= UserNames.MaxLength && UserNames.IsFree(call, name))
            {
                return name;
            }
        }
    }

    private static T Pick<T>(Random chance, T[] choices) => choices[chance.Next(choices.Length)];

    private static string Digits(int number) => string.Concat($"{number}".Select(digit => (char)('۰' + (digit - '0'))));
}
