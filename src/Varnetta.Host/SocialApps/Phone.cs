using Varnetta.Protocol;

namespace Varnetta.Host.SocialApps;

/// <summary>One life's social apps. It is stored as JSON, so renaming a property loses what saved lives hold in it.</summary>
public sealed class Phone
{
    public const int MinAge = 15;
    public const int FullBattery = 100;
    public const int PostCharge = 25;

    public int ActionPoints { get; set; } = FullBattery;
    public PhotoPage? Page { get; set; }
    public VideoChannel? Channel { get; set; }
    public List<Purchase> Purchases { get; init; } = [];

    /// <summary>How much of the life's fame has come from the page.</summary>
    public long Fame { get; set; }

    public bool Owns(Gear gear) => Purchases.Contains(new(gear.Type, gear.Id));
}

public sealed record Purchase(SocialAppItemType Type, int Id);

public sealed record VideoChannel(string Name, Topic Topic);

public sealed record PhotoPage(string Name, Topic Topic)
{
    // No page outgrows the people who could read it.
    public long Followers { get; set => field = Math.Clamp(value, 0, 120_000_000); }
    public long Likes { get; set; }
    public long Comments { get; set; }
    public int Posts { get; set; }
    public int PostsThisYear { get; set; }
    public int? LastFeatureId { get; set; }
    public List<int> SponsorsThisYear { get; init; } = [];
    public int AdLevel { get; set; }
    public int AdYears { get; set; }
}
