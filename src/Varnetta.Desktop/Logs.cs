/*
 * A small logger factory whose loggers share one file and one least level. Each message at or
 * above that level becomes an entry with local time, level and category, written to both places at
 * once.
 */
using Microsoft.Extensions.Logging;

namespace Varnetta.Desktop;

/// <summary>Writes the log to standard error and to a file.</summary>
internal sealed class Logs(BoundedFile file, LogLevel least) : ILoggerFactory
{
    /// <summary>
    /// Keeps what follows the last dot: "Varnetta.Desktop.AudioDevice" becomes "AudioDevice".
    /// Without a dot, LastIndexOf gives -1 and the whole name stays.
    /// </summary>
    public ILogger CreateLogger(string categoryName) => new Logger(file, least, categoryName[(categoryName.LastIndexOf('.') + 1)..]);

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    public void Dispose()
    {
    }

    private sealed class Logger(BoundedFile file, LogLevel least, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= least;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
            {
                // Without an exception the text would end in a line break, which TrimEnd removes.
                var text = $"{formatter(state, exception)}\n{exception}".TrimEnd();
                var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {logLevel} {category}: {text}";
                Console.Error.WriteLine(line);
                file.AppendLine(line);
            }
        }
    }
}
