namespace Varnetta.Protocol;

/// <summary>The phone's prices in gold bars. No reply carries them: the host charges and the client deducts by this one table.</summary>
public static class SocialPrices
{
    public const int Recharge = 1;
    public const int AdLevels = 4;

    /// <summary>What an advert costs that is not on offer.</summary>
    public const int NotOffered = 999;

    public static IReadOnlyList<int> AdYears { get; } = [1, 3, 5];

    public static int CalculateRequiredGold(int level, int years) =>
        level is >= 1 and <= AdLevels && AdYears.Contains(years) ? level * (years + 1) / 2 : NotOffered;
}
