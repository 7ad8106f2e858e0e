/*
 * Keeps a whole phone as one JSON text in the row of its life. Find returns a fresh object, so a
 * change to it is lost unless Save follows.
 */
using System.Text.Json;
using Varnetta.Host.Lives;

namespace Varnetta.Host.SocialApps;

/// <summary>Stores each life's phone. A life that has never used it has no row.</summary>
internal static class Phones
{
    public const string Table = "CREATE TABLE Phones (LifeId TEXT PRIMARY KEY, State TEXT NOT NULL);";

    public static Phone? Find(Call call, Life life) =>
        call.Db.First<string>("SELECT State FROM Phones WHERE LifeId = @Id", new { life.Id }) is { } state
            ? JsonSerializer.Deserialize<Phone>(state)
            : null;

    /// <summary>
    /// Replaces the entire row or adds the first one, so the phone passed in must be complete.
    /// </summary>
    public static void Save(Call call, Life life, Phone phone) =>
        call.Db.Execute("INSERT OR REPLACE INTO Phones VALUES (@Id, @State)", new { life.Id, State = JsonSerializer.Serialize(phone) });

    public static void Delete(Call call, Life life) => call.Db.Execute("DELETE FROM Phones WHERE LifeId = @Id", new { life.Id });
}
