/*
 * Parses the command line, loads the settings and runs either the stand-alone host or the game
 * until it ends. The exit code is 0 for a normal end or for help, and otherwise one of the two
 * constants.
 */
using Microsoft.Extensions.Logging;

namespace Varnetta.Desktop;

internal static class Program
{
    private const int Crashed = 1;
    private const int Refused = 2;

    // Not async: the window must stay on the process's first thread.
    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            var command = CommandLine.Parse(args);
            if (command.WantsHelp)
            {
                Console.WriteLine(CommandLine.Help);
                return 0;
            }

            return Run(command.HostOnly, SettingsLoader.Load(command, Environment.GetEnvironmentVariables()));
        }
        catch (UserError error)
        {
            Console.Error.WriteLine($"varnetta: {error.Message}");
            // Asks the raw arguments, because Parse itself may have thrown and left no command. A
            // host-only run gets no error window.
            if (!CommandLine.IsHostOnly(args))
            {
                SdlSystem.ShowError(error.Message);
            }

            return Refused;
        }
    }

    private static int Run(bool hostOnly, AppSettings settings)
    {
        using var stop = new StopSignal();
        using var folder = DataFolder.Open(settings.DataDir);
        // Declared after the folder that holds its file, and outside the try so that the catch
        // below can still log.
        using var logs = new Logs(new BoundedFile(folder.PathOf("varnetta.log")), settings.LogLevel);
        try
        {
            if (hostOnly)
            {
                StandAloneHost.RunAsync(settings.Host, logs, stop).GetAwaiter().GetResult();
            }
            else
            {
                DesktopGame.Run(settings, folder, logs, stop);
            }

            return 0;
        }
        catch (Exception error) when (error is not UserError)
        {
            // A UserError is left out by the filter and reaches Main, which explains it to the
            // user instead of logging a crash.
            logs.CreateLogger(nameof(Program)).LogCritical(error, "Varnetta has stopped");
            return Crashed;
        }
    }
}
