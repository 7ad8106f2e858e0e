/*
 * Collects error messages in memory: one object is both the provider and the logger for all
 * categories, so what the host logs at Error or above ends up in one queue. TestHost empties that
 * queue on disposal and fails if anything is left in it.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Varnetta.Host.Tests;

public sealed class LoggedErrors : ILoggerProvider, ILogger
{
    private readonly ConcurrentQueue<string> _errors = [];

    /// <summary>Removes and returns the errors so far; a test that expects one takes it here.</summary>
    public List<string> Take()
    {
        var taken = new List<string>();
        while (_errors.TryDequeue(out var error))
        {
            taken.Add(error);
        }

        return taken;
    }

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Checked here as well because a caller may log without asking IsEnabled first.
        if (IsEnabled(logLevel))
        {
            _errors.Enqueue($"{formatter(state, exception)} {exception}");
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose()
    {
    }
}
