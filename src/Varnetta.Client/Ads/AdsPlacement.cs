namespace Varnetta.Client;

/// <summary>The occasion of a video. Its number selects the ad unit or zone in <see cref="AdvertOptions"/>.</summary>
public enum AdsPlacement
{
    BronzeBar = 0,
    HealthPack = 1,
    LowMoney = 2,
    LifeElixir = 3,
    SmartnessPack = 4,
    EasterEgg = 5,
    LookPack = 6,
    HappinessPack = 7,
    NextYear = 8,
    CatchPlane = 9,
    AIChatCredit = 10,
}
