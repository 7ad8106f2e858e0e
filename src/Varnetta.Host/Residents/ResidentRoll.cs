using Varnetta.Host.Accounts;

namespace Varnetta.Host.Residents;

/// <summary>The computer residents, for features that need neighbours. <see cref="Call.As"/> acts as one of them.</summary>
public static class ResidentRoll
{
    /// <summary>Always in the same order.</summary>
    public static List<Player> All(Call call) => call.Db.Query<Player>("SELECT * FROM Players WHERE IsResident = 1 ORDER BY rowid");

    /// <summary>Different residents, chosen at random.</summary>
    public static Player[] Pick(Call call, int count)
    {
        var residents = All(call).ToArray();
        call.Chance.Shuffle(residents);
        return [.. residents.Take(count)];
    }
}
