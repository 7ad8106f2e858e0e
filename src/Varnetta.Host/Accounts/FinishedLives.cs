/*
 * Stores a row for each ended life and reads back a player's latest ones for the profile. Add also
 * raises the totals in the player's own row, so Score and Achievements go on counting lives too
 * old for Latest to return. Score stops at the largest int instead of passing it.
 */
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>The lives that have ended, from which profiles, scores and top lists are made.</summary>
public static class FinishedLives
{
    private const int ShownInProfile = 50;

    /// <summary>Also adds the life's score and achievements to its player's.</summary>
    public static void Add(Db db, FinishedLife life) => db.Execute(
        """
        INSERT INTO FinishedLives
            (PlayerId, Name, Avatar, Age, Province, Custom, Characteristic, Kind, Score, Achievements, Wealth, Fame, EndedAt)
        VALUES (
            @PlayerId, @Name, @Avatar, @Age, @Province, @Custom, @Characteristic, @Kind, @Score, @Achievements, @Wealth, @Fame, @EndedAt);
        UPDATE Players SET Score = min(Score + @Score, 2147483647), Achievements = Achievements + @Achievements WHERE Id = @PlayerId;
        """,
        life);

    /// <summary>Newest first.</summary>
    public static List<FinishedLife> Latest(Db db, string playerId) => db.Query<FinishedLife>(
        "SELECT * FROM FinishedLives WHERE PlayerId = @playerId ORDER BY Id DESC LIMIT @ShownInProfile",
        new { playerId, ShownInProfile });

    /// <summary>
    /// Keeps the order and limit of Latest. An age over 255 is sent as 255 rather than wrapping
    /// round.
    /// </summary>
    internal static UserCharacter[] ToWire(Db db, string playerId) =>
    [
        .. Latest(db, playerId).Select(life => new UserCharacter
        {
            Name = life.Name,
            Avatar = life.Avatar,
            DeathAge = byte.CreateSaturating(life.Age),
            Province = life.Province,
            Custom = life.Custom,
            Characteristic = life.Characteristic,
        }),
    ];
}
