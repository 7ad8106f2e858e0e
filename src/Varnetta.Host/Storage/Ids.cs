using System.Security.Cryptography;

namespace Varnetta.Host.Storage;

public static class Ids
{
    /// <summary>Clients tell a real player from the support contact by this length.</summary>
    public const int Length = 32;

    /// <summary>An id that cannot be guessed, and does not repeat when a host restarts with the same seed.</summary>
    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);
}
