using Microsoft.Extensions.Logging;
using Varnetta.Host;

namespace Varnetta.Desktop;

/// <summary>A host for several players, with no window and no game.</summary>
internal static class StandAloneHost
{
    public static async Task RunAsync(HostSettings settings, ILoggerFactory logs, StopSignal stop)
    {
        await using var host = await HostStarter.StartAsync(settings, logs);
        Console.WriteLine($"listening on https://{host.Address.Host}:{host.Address.Port} pin {host.Pin}");
        await stop.Raised;
    }
}
