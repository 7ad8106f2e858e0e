namespace Varnetta.Client.Scenes.Game;

/// <summary>Where a building stands in every town, and what it is called.</summary>
/// <param name="Foot">The middle of the building's base, on the map.</param>
public sealed record Plot(Building Building, string Name, string Title, string Drawing, SKPoint Foot, float Scale)
{
    /// <summary>The front row comes first, so that no roof covers the sign board of the row behind it.</summary>
    public static IReadOnlyList<Plot> All { get; } =
    [
        new(Building.CrimeCenter, "CrimeCenter", "خلافکده", "crime-center", new(340, 1310), 0.98f),
        new(Building.Terminal, "Terminal", "ترمینال", "terminal", new(850, 1320), 1),
        new(Building.BeautySalon, "Beauty Salon", "سالن زیبایی", "beauty-salon", new(2370, 1320), 1),
        new(Building.AmusementPark, "Amusement Park", "شهربازی", "amusement-park", new(2915, 1310), 1),
        new(Building.SkillCenter, "Skill Center", "مرکز مهارت‌آموزی", "skill-center", new(560, 950), 1),
        new(Building.Hospital, "Hospital", "بیمارستان", "hospital", new(1080, 958), 1),
        new(Building.Home, "Home", "خانه", "home", new(1600, 962), 1.08f),
        new(Building.Work, "Work", "اشتغال", "work", new(2130, 958), 0.98f),
        new(Building.Store, "Store", "فروشگاه", "store", new(2640, 950), 1),
        new(Building.Prison, "Prison", "زندان", "prison", new(240, 574), 0.9f),
        new(Building.Stadium, "Stadium", "ورزشگاه", "stadium", new(670, 582), 0.92f),
        new(Building.CulturalScientificCenter, "CulturalScientificCenter", "مرکز علمی فرهنگی", "cultural-center", new(1085, 586), 0.92f),
        new(Building.School, "School", "تحصیلات", "school", new(2115, 586), 0.92f),
        new(Building.Bank, "Bank", "بانک", "bank", new(2535, 582), 0.92f),
        new(Building.TradeCenter, "TradeCenter", "بورس راز ارز", "trade-center", new(2950, 576), 0.95f),
    ];

    public Sprite Sprite => "buildings/" + Drawing;

    public static Plot? Of(Building building) => All.FirstOrDefault(plot => plot.Building == building);
}
