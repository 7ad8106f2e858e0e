namespace Varnetta.Host.SocialApps;

/// <summary>What a page is about. The values are the category ids on the wire and in saved pages.</summary>
public enum Topic : byte
{
    Lifestyle = 1,
    Cooking,
    Fashion,
    Nature,
    Sport,
    Comedy,
    Music,
    Science,
    Crafts,
    Animals,
}
