/*
 * Defines the tables of the weekly challenge, most of which refer to a row of ChallengeWeeks. The
 * highest number in that table is the open week, so RollOver inserts it before any entry of that
 * week. Contacts are keyed by player alone and so outlast the weeks.
 */
namespace Varnetta.Host.Challenges;

internal static class ChallengesSchema
{
    /// <summary>
    /// Several inserts name no columns, so the order of columns here must match their values. The
    /// result columns of ChallengeEntries may be null; a resident's invented result has no LifeId,
    /// for example. The composite keys let a repeated lottery entry or purchase be ignored and
    /// noticed.
    /// </summary>
    public static readonly string[] Steps =
    [
        """
        CREATE TABLE ChallengeWeeks (Week INTEGER PRIMARY KEY);

        CREATE TABLE ChallengeEntries (
            Week INTEGER NOT NULL REFERENCES ChallengeWeeks,
            PlayerId TEXT NOT NULL REFERENCES Players,
            LifeId TEXT,
            Age INTEGER,
            Wealth INTEGER,
            City TEXT,
            ReachedAt TEXT,
            PRIMARY KEY (Week, PlayerId)) WITHOUT ROWID;
        CREATE INDEX ChallengeEntriesByLife ON ChallengeEntries (LifeId);

        CREATE TABLE ChallengeContacts (
            PlayerId TEXT PRIMARY KEY REFERENCES Players,
            Mobile INTEGER NOT NULL,
            Gender INTEGER NOT NULL,
            BirthYear INTEGER NOT NULL);

        CREATE TABLE ChallengeWinners (
            Id INTEGER PRIMARY KEY,
            Week INTEGER NOT NULL REFERENCES ChallengeWeeks,
            PlayerId TEXT NOT NULL REFERENCES Players,
            Title TEXT NOT NULL,
            Reward TEXT NOT NULL,
            City TEXT);

        CREATE TABLE LotteryEntries (
            Week INTEGER NOT NULL REFERENCES ChallengeWeeks,
            PlayerId TEXT NOT NULL REFERENCES Players,
            PRIMARY KEY (Week, PlayerId)) WITHOUT ROWID;

        CREATE TABLE PrizePurchases (
            Week INTEGER NOT NULL REFERENCES ChallengeWeeks,
            PlayerId TEXT NOT NULL REFERENCES Players,
            PrizeId INTEGER NOT NULL,
            PRIMARY KEY (Week, PlayerId, PrizeId)) WITHOUT ROWID;
        """,
    ];
}
