/*
 * Gathers the log lines of a TestWorld's host and games in one queue that many threads may write
 * to. Loggers from CreateLogger filter by level and append there. Disposing the world throws if
 * UnexpectedErrors is not empty, and its failure messages end with Tail.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Varnetta.Rig;

/// <summary>Everything that the host and the games log.</summary>
public sealed class TestLog : ILoggerFactory
{
    private readonly ConcurrentQueue<(LogLevel Level, string Line)> _lines = [];
    private readonly ConcurrentBag<string> _expected = [];

    public IReadOnlyList<string> Lines => [.. _lines.Select(entry => entry.Line)];

    /// <summary>
    /// Expectations are applied on reading, so Expect also excuses errors already logged. The match
    /// is case-sensitive and covers the whole line, exception text included.
    /// </summary>
    public IReadOnlyList<string> UnexpectedErrors =>
        [.. _lines.Where(entry => entry.Level >= LogLevel.Error && !_expected.Any(entry.Line.Contains)).Select(entry => entry.Line)];

    /// <summary>Lets errors pass whose line, which begins with its category, holds this text.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>Lets pass what the transport logs about a call that failed.</summary>
    public void ExpectFailedCalls() => Expect(typeof(Base).FullName!);

    public string Tail() => string.Join('\n', _lines.Where(entry => entry.Level >= LogLevel.Warning).TakeLast(6).Select(entry => entry.Line));

    public ILogger CreateLogger(string categoryName) => new Logger(this, categoryName);

    public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

    public void Dispose()
    {
    }

    private sealed class Logger(TestLog log, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        /// <summary>
        /// Other categories need at least Warning, so their Information lines never reach Lines.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => logLevel >= (category.StartsWith("Varnetta") ? LogLevel.Information : LogLevel.Warning);

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
            {
                // The exception is written out in full, stack trace included, so one entry may
                // span several lines of text.
                log._lines.Enqueue((logLevel, $"{category}: {formatter(state, exception)} {exception}"));
            }
        }
    }
}
