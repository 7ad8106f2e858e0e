/*
 * Starts a GameHost and turns the expected failures into a UserError, which Program reports as a
 * refusal. Other exceptions pass unchanged and count as a crash.
 */
using System.Data.Common;
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Varnetta.Art;
using Varnetta.Host;

namespace Varnetta.Desktop;

internal static class HostStarter
{
    /// <summary>A busy port, a bad certificate, a full disk or a newer database is a <see cref="UserError"/>.</summary>
    public static async Task<GameHost> StartAsync(HostSettings settings, ILoggerFactory logs)
    {
        try
        {
            // Awaited inside the try, since returning the bare task would let failures after the
            // first suspension bypass the catch.
            return await GameHost.StartAsync(settings, TimeProvider.System, new Random(), logs, ArtLibrary.Load()).ConfigureAwait(false);
        }
        catch (Exception error) when (
            error is IOException or UnauthorizedAccessException or SocketException
                or InvalidDataException or FormatException or CryptographicException or DbException)
        {
            throw new UserError($"The host cannot start: {error.Message}");
        }
    }
}
