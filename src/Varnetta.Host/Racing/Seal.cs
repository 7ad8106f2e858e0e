using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Varnetta.Host.Storage;

namespace Varnetta.Host.Racing;

/// <summary>Admits a player to a lobby of one kind of race.</summary>
internal sealed record Invitation(string PlayerId, byte GameType, DateTime ExpiresAt);

/// <summary>The place, counted from 0, that an entry finished in.</summary>
internal sealed record RaceResult(long EntryId, int Place);

/// <summary>Signs what a client carries between the API and the hub. The key is the database's, so it outlasts a restart.</summary>
internal static class Seal
{
    private const int Length = HMACSHA256.HashSizeInBytes;

    public static void EnsureKey(Db db) => db.Execute(
        "INSERT INTO RaceKey SELECT @key WHERE NOT EXISTS (SELECT 1 FROM RaceKey)", new { key = RandomNumberGenerator.GetBytes(Length) });

    public static byte[] Close<T>(Db db, T content)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(content);
        return [.. Signature<T>(db, body), .. body];
    }

    /// <summary>Refuses the call unless this host sealed the bytes as a <typeparamref name="T"/>.</summary>
    public static T Open<T>(Db db, ReadOnlySpan<byte> bytes)
    {
        var genuine = bytes.Length > Length && CryptographicOperations.FixedTimeEquals(bytes[..Length], Signature<T>(db, bytes[Length..]));
        Refusal.Unless(genuine, "broken seal");
        return JsonSerializer.Deserialize<T>(bytes[Length..])!;
    }

    private static byte[] Signature<T>(Db db, ReadOnlySpan<byte> body)
    {
        byte[] message = [.. Encoding.UTF8.GetBytes(typeof(T).Name), .. body];
        return HMACSHA256.HashData(db.First<byte[]>("SELECT Key FROM RaceKey")!, message);
    }
}
