using Varnetta.Host.Accounts;

namespace Varnetta.Host.Chat;

internal static class ChatCalls
{
    /// <summary>Refuses the call unless the id names a player other than the caller.</summary>
    public static Player Other(this PlayerCall call, string? id)
    {
        Refusal.Unless(id != call.Player.Id);
        return call.Players.Get(id);
    }
}
