using Varnetta.Host.Accounts;
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>A player's life decoded before their transaction began, from the state that was stored then.</summary>
/// <param name="commits">How many commits the read saw at least.</param>
internal sealed class PreRead(string playerId, byte[] state, Life life, long commits)
{
    private bool _taken;
    private bool _lived;

    /// <summary>The pages that the life offered as read, for a route that asks to have them read ahead too.</summary>
    public List<(Building Building, int Number)>? Pages { get; init; }

    /// <summary>The caller as the token named them then, with its expiry.</summary>
    public (Player? Player, DateTime ExpiresAt) Caller { get; init; }

    /// <summary>The caller as read ahead, when neither players nor tokens have changed since; null otherwise.</summary>
    public (Player? Player, DateTime ExpiresAt)? CallerIfUnchanged(Db db) =>
        Array.TrueForAll(Tokens.CallerTables, table => db.IsUnchangedSince(table, commits)) ? Caller : null;

    /// <summary>The life that the route's rules left, run ahead on a copy of the life as read; null if they did not run.</summary>
    public Life? Lived { get; init; }

    /// <summary>The pages read ahead, when the life is the one read ahead, as taken and not yet changed.</summary>
    public List<(Building Building, int Number)>? PagesOf(Life taken) => _taken && ReferenceEquals(taken, life) ? Pages : null;

    /// <summary>The life that the rules left, once, when the life is the one read ahead, as taken and not yet changed.</summary>
    public Life? LivedFrom(Life taken)
    {
        if (!_taken || !ReferenceEquals(taken, life) || _lived)
        {
            return null;
        }

        _lived = true;
        return Lived;
    }

    /// <summary>The decoded life, once, when the queue has not changed it since it was read; null otherwise.</summary>
    public Life? TakeIfUnchanged(Db db, string holder) =>
        holder == playerId && db.IsUnchangedSince(Worlds.Record(playerId), commits) ? Taken() : null;

    /// <summary>The decoded life, once, when it was decoded from the very state now stored; null otherwise.</summary>
    public Life? Take(string holder, byte[] stored) => holder == playerId && stored.AsSpan().SequenceEqual(state) ? Taken() : null;

    private Life? Taken()
    {
        if (_taken)
        {
            return null;
        }

        _taken = true;
        return life;
    }
}
