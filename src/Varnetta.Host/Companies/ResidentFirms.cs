/*
 * Fills the table with companies owned by residents, one for each pairing of a province and a
 * level 1 product. They get no WorldId, which sets them apart from players' companies. A running
 * number over all pairs spreads owners, brands and product levels among them.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Residents;

namespace Varnetta.Host.Companies;

/// <summary>One company of each product line in every province, so that there is always temporary work.</summary>
internal static class ResidentFirms
{
    private const int HighestLevel = 3;

    private static readonly string[] Trades = ["داروسازی", "بازی‌سرای", "پوشاک", "نوشت‌افزار"];

    private static readonly string[] Brands =
    [
        "سیمرغ", "البرز", "فیروزه", "آفتاب", "زاگرس", "نیلوفر", "پرستو", "کارون", "سپیدار", "ارغوان", "باران", "ققنوس", "مروارید",
    ];

    public static void Seed(Call call)
    {
        // A single resident company is enough to skip seeding, so Seed can be called again without
        // making doubles.
        if (call.Db.Any("SELECT 1 FROM Companies WHERE WorldId IS NULL"))
        {
            return;
        }

        // The roll must not be empty, since owners are picked by the remainder of a division by
        // its count.
        var residents = ResidentRoll.All(call);
        // Pairs come province by province: two provinces and four level 1 products make eight,
        // numbered 0 to 7.
        var places = LifeContent.BuiltIn.Geography.Provinces
            .SelectMany(_ => Product.All.Where(product => product.Level == 1), ValueTuple.Create);
        Firms.Add(call, places.Select((place, number) =>
        {
            var (province, first) = place;
            // The product level cycles with the number: from a first id of 101, numbers 0, 1 and 2
            // give 101, 102 and 103. Every product line thus needs at least HighestLevel levels.
            // The budget stays that of level 1.
            return new Firm
            {
                OwnerId = residents[number % residents.Count].Id,
                Name = $"{Trades[(first.Category - 1) % Trades.Length]} {Brands[number % Brands.Length]}",
                ProvinceId = province.Id,
                ProductId = first.Id + (number % HighestLevel),
                Budget = first.Worth,
                LastShift = call.Now,
            };
        }));
    }
}
