namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The life that the player asks for, with up to two cards.</summary>
public sealed record NewLife(
    string? FirstName, string? LastName, Gender Gender, int CityId, int AvatarId, short RaceId, bool IsCustom, ClientCard[] Cards)
{
    /// <summary>Why the cards cannot be played together, or null when they can.</summary>
    public string? CardConflict => Cards switch
    {
        [var first, var second] when string.Equals(first.Group, second.Group, StringComparison.OrdinalIgnoreCase) =>
            "کارت‌های انتخابی نباید از دسته مشابه باشند.",
        [{ Rank: CardRank.Bronze }, { Rank: CardRank.Bronze }] => "امکان استفاده هم‌زمان از دو کارت برنزی وجود ندارد!",
        _ => null,
    };

    /// <summary>In life elixir.</summary>
    public static int Price(SettingsData settings, bool isCustom) =>
        isCustom ? settings.StartCustomGameElixirReq : settings.StartRandomGameElixirReq;
}
