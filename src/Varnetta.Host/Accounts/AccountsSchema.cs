/*
 * Holds the SQLite statements that create the accounts tables, which AccountsFeature passes on as
 * its Schema. Nearly every table hangs off Players by its Id; SignUps stands apart and records
 * only a network and a time.
 */
namespace Varnetta.Host.Accounts;

/// <summary>
/// The keys hold rules that callers must work within. A device has at most one registration
/// challenge, whose PlayerId may be null, and a player has one permanent token but may have several
/// temporary ones. Items has one row per player and type, and its check rejects a negative
/// quantity: taking 3 from 2 fails instead of storing -1. A second report of the same player by the
/// same reporter clashes with the first. PlayersByScore adds Id so that equal scores have a fixed
/// order.
/// </summary>
internal static class AccountsSchema
{
    /// <summary>
    /// The order matters: the second step indexes Players, which the first creates. No statement
    /// says IF NOT EXISTS, so a step run twice on one database fails, and editing a step changes
    /// nothing in a database that already has its tables.
    /// </summary>
    public static readonly string[] Steps =
    [
        """
        CREATE TABLE Players (
            Id TEXT PRIMARY KEY,
            Name TEXT NOT NULL,
            NameKey TEXT NOT NULL UNIQUE,
            AvatarId INTEGER NOT NULL,
            AvatarColor INTEGER NOT NULL,
            IsResident INTEGER NOT NULL,
            RefCode INTEGER NOT NULL UNIQUE,
            ReferredBy TEXT REFERENCES Players,
            Score INTEGER NOT NULL DEFAULT 0,
            Achievements INTEGER NOT NULL DEFAULT 0,
            JoinedAt TEXT NOT NULL,
            LastSeen TEXT NOT NULL,
            NextElixirAt TEXT NOT NULL,
            NextRenameAt TEXT NOT NULL);
        CREATE INDEX PlayersByScore ON Players (Score DESC, Id);
        CREATE INDEX PlayersByLastSeen ON Players (IsResident, LastSeen);

        CREATE TABLE RegistrationChallenges (
            Id TEXT PRIMARY KEY,
            DeviceId TEXT NOT NULL UNIQUE,
            Question TEXT NOT NULL,
            ExpiresAt TEXT NOT NULL,
            PlayerId TEXT REFERENCES Players);
        CREATE INDEX RegistrationChallengesByExpiry ON RegistrationChallenges (ExpiresAt);

        CREATE TABLE PermanentTokens (
            PlayerId TEXT PRIMARY KEY REFERENCES Players,
            Hash BLOB NOT NULL UNIQUE,
            DeviceId TEXT NOT NULL);

        CREATE TABLE TemporaryTokens (
            Hash BLOB NOT NULL UNIQUE,
            PlayerId TEXT NOT NULL REFERENCES Players,
            DeviceId TEXT NOT NULL,
            ExpiresAt TEXT NOT NULL);
        CREATE INDEX TemporaryTokensByPlayer ON TemporaryTokens (PlayerId);

        CREATE TABLE Items (
            PlayerId TEXT NOT NULL REFERENCES Players,
            Type INTEGER NOT NULL,
            Quantity INTEGER NOT NULL CHECK (Quantity >= 0),
            PRIMARY KEY (PlayerId, Type)) WITHOUT ROWID;

        CREATE TABLE PurchasedAvatars (
            PlayerId TEXT NOT NULL REFERENCES Players,
            AvatarId INTEGER NOT NULL,
            PRIMARY KEY (PlayerId, AvatarId)) WITHOUT ROWID;

        CREATE TABLE FinishedLives (
            Id INTEGER PRIMARY KEY,
            PlayerId TEXT NOT NULL REFERENCES Players,
            Name TEXT NOT NULL,
            Avatar TEXT NOT NULL,
            Age INTEGER NOT NULL,
            Province TEXT NOT NULL,
            Custom INTEGER NOT NULL,
            Characteristic TEXT NOT NULL,
            Kind INTEGER,
            Score INTEGER NOT NULL,
            Achievements INTEGER NOT NULL,
            Wealth INTEGER NOT NULL,
            Fame INTEGER NOT NULL,
            EndedAt TEXT NOT NULL);
        CREATE INDEX FinishedLivesByPlayer ON FinishedLives (PlayerId);

        CREATE TABLE PlayerReports (
            ReporterId TEXT NOT NULL REFERENCES Players,
            ReportedId TEXT NOT NULL REFERENCES Players,
            ReportedAt TEXT NOT NULL,
            PRIMARY KEY (ReporterId, ReportedId)) WITHOUT ROWID;
        """,
        """
        CREATE TABLE SignUps (
            Network TEXT NOT NULL,
            At TEXT NOT NULL);
        CREATE INDEX SignUpsByNetwork ON SignUps (Network, At);
        CREATE INDEX SignUpsByTime ON SignUps (At);

        CREATE INDEX PlayersByReferrer ON Players (ReferredBy);
        """,
    ];
}
