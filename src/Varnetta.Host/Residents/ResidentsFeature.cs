using Varnetta.Host.Accounts;

namespace Varnetta.Host.Residents;

/// <summary>Opens the accounts of the computer residents, so that a player alone on a host still has company.</summary>
internal sealed class ResidentsFeature : Feature
{
    private static readonly string[] Women =
    [
        "نرگس", "شیرین", "پروانه", "گلنار", "مهتاب", "ترانه", "سوسن", "لاله", "یاسمن",
        "آرزو", "بنفشه", "فرشته", "رودابه", "ستاره", "نسیم", "هما", "ماه‌بانو", "تهمینه",
    ];

    private static readonly string[] Men =
    [
        "بهرام", "سهراب", "فرهاد", "کاوه", "بیژن", "آرش", "نادر", "سیاوش", "جمشید",
        "بابک", "هوشنگ", "پرویز", "کیوان", "مازیار", "رستم", "داریوش", "نیما", "اسفندیار",
    ];

    // Ids of profile avatars that suit the names.
    private static readonly int[] WomenAvatars = [1, 3, 5, 7, 9, 11, 13, 15, 17, 18, 20, 21, 27, 30, 32, 33, 36, 19];
    private static readonly int[] MenAvatars = [2, 4, 6, 8, 10, 12, 14, 16, 22, 23, 24, 25, 26, 28, 31, 34, 35, 29];

    public override string Name => "residents";

    public override void Start(Call call)
    {
        if (call.Db.Any("SELECT 1 FROM Players WHERE IsResident = 1"))
        {
            NameOldResidents(call);
            return;
        }

        var pastLives = new PastLives(Women, Men);
        var residents = Women.Zip(WomenAvatars, (name, avatar) => (name, avatar, woman: true))
            .Concat(Men.Zip(MenAvatars, (name, avatar) => (name, avatar, woman: false)))
            .ToArray();
        call.Chance.Shuffle(residents);
        foreach (var (name, avatarId, woman) in residents)
        {
            var resident = call.Players.Add(call, ResidentNames.Unused(call, name, woman), avatarId, isResident: true);
            foreach (var life in pastLives.Invent(call, resident))
            {
                FinishedLives.Add(call.Db, life);
            }
        }
    }

    // Earlier hosts called every resident by what it is, which made the town read as a test. Each gets a name once.
    private static void NameOldResidents(Call call)
    {
        var prefix = $"{UserNames.ResidentPrefix} ";
        foreach (var resident in ResidentRoll.All(call).Where(resident => resident.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            var first = resident.Name[prefix.Length..];
            var name = ResidentNames.Unused(call, first, Women.Contains(first));
            call.Db.Execute("UPDATE Players SET Name = @name, NameKey = @key WHERE Id = @Id", new { resident.Id, name, key = UserNames.KeyOf(name) });
        }
    }
}
