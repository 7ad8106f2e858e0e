using System.Security.Cryptography;
using System.Text;
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>
/// A device holds one permanent token, which it trades for temporary ones. Both kinds are random and good only with the
/// device id they were issued to, and only their hashes are stored.
/// </summary>
internal static class Tokens
{
    // Requests under way may still carry an earlier token, and renewals may overlap.
    private const int MaxTemporaryPerPlayer = 8;

    /// <summary>Any earlier permanent token of the player stops working.</summary>
    public static string IssuePermanent(Call call, string playerId, string deviceId)
    {
        var token = NewToken();
        call.Db.Execute(
            "REPLACE INTO PermanentTokens VALUES (@playerId, @hash, @deviceId)",
            new { playerId, hash = Hash(token), deviceId });
        return token;
    }

    public static (string Token, DateTime ExpiresAt) IssueTemporary(Call call, string playerId, string deviceId)
    {
        var (token, expiresAt) = (NewToken(), call.Now + call.Settings.TokenLifetime);
        call.Db.Execute(
            """
            INSERT INTO TemporaryTokens VALUES (@hash, @playerId, @deviceId, @expiresAt);
            DELETE FROM TemporaryTokens WHERE rowid IN (
                SELECT rowid FROM TemporaryTokens WHERE PlayerId = @playerId ORDER BY rowid DESC LIMIT -1 OFFSET @keep);
            """,
            new { hash = Hash(token), playerId, deviceId, expiresAt, keep = MaxTemporaryPerPlayer });
        return (token, expiresAt);
    }

    public static ApiRenewResponse Renew(Call call, string deviceId, ApiRenewPayload request)
    {
        var playerId = call.Db.First<string>(
            "SELECT PlayerId FROM PermanentTokens WHERE Hash = @hash AND DeviceId = @deviceId",
            new { hash = Hash(request.PermanentToken ?? ""), deviceId });
        var (token, expiresAt) = IssueTemporary(call, playerId ?? throw Refusal.Unauthenticated("unknown permanent token"), deviceId);
        return new() { TemporaryToken = token, TokenExpireTime = expiresAt };
    }

    /// <summary>A renewal is due well before the expiry, which saves a device whose clock is slow from missing it.</summary>
    public static (Player Player, bool RenewalDue) Authenticate(Call call, string deviceId, string token)
    {
        var (player, expiresAt) = call.PreRead?.CallerIfUnchanged(call.Db) ?? Caller(call.Db, deviceId, token);
        return player is not null && call.Now < expiresAt
            ? (player, expiresAt - call.Now < call.Settings.TokenLifetime / 4)
            : throw Refusal.Unauthenticated("unknown or expired token");
    }

    /// <summary>The holder of a temporary token and its expiry; nulls for one that was never issued to the device.</summary>
    public static (Player? Player, DateTime ExpiresAt) Caller(Db db, string deviceId, string token) =>
        // One statement for both, since every request asks.
        db.First<Player, DateTime>(
            """
            SELECT Players.*, TemporaryTokens.ExpiresAt FROM TemporaryTokens JOIN Players ON Players.Id = TemporaryTokens.PlayerId
            WHERE Hash = @hash AND DeviceId = @deviceId
            """,
            new { hash = Hash(token), deviceId });

    /// <summary>The tables that <see cref="Caller"/> reads, by the names under which the queue notes their changes.</summary>
    public static string[] CallerTables { get; } = [WrittenTables.Record("Players"), WrittenTables.Record("TemporaryTokens")];

    private static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
