namespace Varnetta.Protocol;

/// <summary>A command to the hub. It travels as a socket message of its own, of exactly two bytes.</summary>
/// <param name="Method">What the player wants.</param>
/// <param name="Argument">A phrase, emoji, player, item or die (1 to 3), or 0 for a command that takes none.</param>
public readonly record struct HubCommand(BroadcastMethods Method, byte Argument = 0)
{
    /// <summary>False for a message of another length or with an unknown code. The argument is the hub's to check.</summary>
    public static bool TryParse(ReadOnlySpan<byte> message, out HubCommand command)
    {
        var valid = message.Length == 2 && Enum.IsDefined((BroadcastMethods)message[0]);
        command = valid ? new HubCommand((BroadcastMethods)message[0], message[1]) : default;
        return valid;
    }

    public byte[] ToBytes() => [(byte)Method, Argument];
}
