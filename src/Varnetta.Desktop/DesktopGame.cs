using Microsoft.Extensions.Logging;

namespace Varnetta.Desktop;

internal static class DesktopGame
{
    public static void Run(AppSettings settings, DataFolder folder, ILoggerFactory logs, StopSignal stop)
    {
    }
}
