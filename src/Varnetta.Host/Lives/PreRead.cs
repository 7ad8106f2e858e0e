namespace Varnetta.Host.Lives;

/// <summary>A player's life decoded before their transaction began, from the state that was stored then.</summary>
internal sealed class PreRead(string playerId, byte[] state, Life life)
{
    private bool _taken;

    /// <summary>The decoded life, once, when it was decoded from the very state now stored; null otherwise.</summary>
    public Life? Take(string holder, byte[] stored)
    {
        if (_taken || holder != playerId || !stored.AsSpan().SequenceEqual(state))
        {
            return null;
        }

        _taken = true;
        return life;
    }
}
