/*
 * Makes up one to seven finished lives for a resident out of random draws and the lists of names,
 * provinces and characteristics. The lives are yielded lazily, so the draws happen as the caller
 * enumerates, and enumerating again gives different lives. Nothing is stored here; that is left to
 * the caller.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Residents;

/// <summary>Makes up the lives that a resident has behind them. They score like ordinary lives, so a keen player overtakes them.</summary>
internal sealed class PastLives(string[] women, string[] men)
{
    /// <summary>
    /// A long, so that wealth is multiplied in 64 bits: 10,000 million is already too big for an
    /// int.
    /// </summary>
    private const long Million = 1_000_000;

    private static readonly string[] Families =
        ["کاشانی", "تبریزی", "فرهمند", "رستگار", "نیک‌نام", "دادگر", "بهاری", "کیانی", "روشن", "آزادی", "شایسته", "پارسا", "امیدوار"];

    private static readonly string[] Provinces =
        ["تهران", "اصفهان", "فارس", "گیلان", "یزد", "کرمان", "خوزستان", "مازندران", "آذربایجان شرقی", "خراسان رضوی", "کردستان", "هرمزگان"];

    /// <summary>
    /// Each LifeKind needs an entry here, because Invent looks up whichever kind was drawn and a
    /// missing key throws.
    /// </summary>
    private static readonly Dictionary<LifeKind, string[]> Characteristics = new()
    {
        [LifeKind.Criminal] = ["سابقه‌دار", "خلافکار کهنه‌کار", "استاد فرار"],
        [LifeKind.Educational] = ["دانشمند", "فرهیخته", "هنرمند"],
        [LifeKind.Social] = ["خانواده‌دوست", "رفیق بامرام", "نیکوکار"],
        [LifeKind.Financial] = ["سرمایه‌دار", "اهل حساب و کتاب"],
    };

    /// <summary>Oldest first. Each resident leans to one kind of life, which gives the top lists their differences.</summary>
    public IEnumerable<FinishedLife> Invent(Call call, Player resident)
    {
        var kinds = Enum.GetValues<LifeKind>();
        var favourite = Pick(call, kinds);
        for (var weeksAgo = call.Chance.Next(1, 8); weeksAgo > 0; weeksAgo--)
        {
            // The one draw in three that ignores the leaning can still land on the favourite, so
            // with four kinds it comes up 2/3 + 1/12, or three times in four.
            var kind = call.Chance.Next(3) == 0 ? Pick(call, kinds) : favourite;
            // Each life stays within its own week, which keeps the order: two weeks ago means 14
            // to 20 days back, one week ago 7 to 13.
            yield return Invent(call, resident, kind, call.Now.AddDays(-7 * weeksAgo - call.Chance.Next(7)));
        }
    }

    private static T Pick<T>(Call call, T[] choices) => choices[call.Chance.Next(choices.Length)];

    private FinishedLife Invent(Call call, Player resident, LifeKind kind, DateTime endedAt)
    {
        var chance = call.Chance;
        var gender = chance.Next(2) == 0 ? Gender.Female : Gender.Male;
        var age = kind == LifeKind.Criminal ? chance.Next(35, 75) : chance.Next(55, 96);
        var achievements = chance.Next(1, 7);
        // Scores run from 285 (age 35, one achievement, a draw of 150) to 814 (age 95, six
        // achievements, a draw of 349).
        return new()
        {
            PlayerId = resident.Id,
            Name = $"{Pick(call, gender == Gender.Female ? women : men)} {Pick(call, Families)}",
            Avatar = Portrait.Random(gender, chance).ImageAt(age),
            Age = age,
            Province = Pick(call, Provinces),
            Characteristic = Pick(call, Characteristics[kind]),
            Kind = kind,
            Score = (age * 3) + (achievements * 30) + chance.Next(150, 350),
            Achievements = achievements,
            Wealth = Million * (kind == LifeKind.Financial ? chance.Next(10_000, 40_000) : chance.Next(100, 6_000)),
            Fame = chance.Next(kind == LifeKind.Social ? 100 : 30),
            EndedAt = endedAt,
        };
    }
}
