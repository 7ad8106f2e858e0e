using Varnetta.Host.Storage;

namespace Varnetta.Host.Accounts;

/// <summary>The random id that a database gets when it is made. Tokens are good only on the host with the same one.</summary>
internal static class HostIdentity
{
    public static string Read(Db db) => db.First<string>("SELECT Id FROM HostIdentity")!;
}
