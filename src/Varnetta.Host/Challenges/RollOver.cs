using Varnetta.Host.Lives;
using Varnetta.Host.Residents;

namespace Varnetta.Host.Challenges;

/// <summary>Turns the week when the first call after its end arrives, so that a host which was off at midnight misses nothing.</summary>
internal static class RollOver
{
    // Clients tell a player without a result that they are below tenth place, so ten results are there from the start.
    private const int EarlyResidents = 10;
    private const int LateResidents = 8;

    // How far back the residents are taken to have played by themselves, on a host that is new or has been idle.
    private const int WeeksWithoutPlayers = 2;

    /// <summary>Only the latest week is open. A clock that has been set back never reopens one that has been paid out.</summary>
    public static Week CurrentWeek(Call call)
    {
        var today = Week.Of(call.Now).Number;
        var week = call.Db.First<int?>("SELECT max(Week) FROM ChallengeWeeks") is { } latest
            ? new Week(latest)
            : Open(call, new Week(today - WeeksWithoutPlayers));
        while (week.Number < today)
        {
            Winners.Pay(call, week);
            Lottery.Draw(call, week);
            week = Open(call, new Week(Math.Max(week.Number + 1, today - WeeksWithoutPlayers)));
        }

        return week;
    }

    private static Week Open(Call call, Week week)
    {
        call.Db.Execute("INSERT INTO ChallengeWeeks VALUES (@Number)", new { week.Number });
        foreach (var (index, resident) in ResidentRoll.Pick(call, EarlyResidents + LateResidents).Index())
        {
            var self = call.As(resident);
            Standings.Register(self, week);
            Standings.Record(self, week, Invent(call.Chance, week, isLate: index >= EarlyResidents));
            if (index % 3 == 0)
            {
                Lottery.Add(self, week);
            }
        }

        return week;
    }

    /// <summary>The later a result comes the better it may be, which keeps the table moving all week.</summary>
    private static ChallengeResult Invent(Random chance, Week week, bool isLate)
    {
        var theme = week.Theme;
        var lateness = isLate ? chance.NextDouble() : 0;
        var shareOfPar = 0.05 + (0.55 * chance.NextDouble()) + (0.4 * lateness);
        return new ChallengeResult(
            LifeId: null,
            chance.Between((int)theme.Ages.Least, (int)theme.Ages.Most),
            (long)(theme.Par * shareOfPar / Toman.Million) * Toman.Million,
            chance.Pick(LifeContent.BuiltIn.Geography.Cities).Name,
            week.Start + ((week.End - week.Start) * lateness));
    }
}
