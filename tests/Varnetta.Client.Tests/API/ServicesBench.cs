/*
 * Drives ClientServices by hand so that a test decides what the server says and how time passes. A
 * derived test sets Server.Answer and gives a flow to Run, which pumps the frame loop until the
 * flow and the work it started are over. Restart replaces only the services and their secrets; the
 * loop, clock, server, storage and log stay, so lists of requests and log lines run on across a
 * restart.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Varnetta.Engine;

namespace Varnetta.Client.Tests;

/// <summary>The client's services without any screen: a scripted server, a data folder of their own and a virtual clock.</summary>
public abstract class ServicesBench : IDisposable
{
    /// <summary>
    /// Counts only frames that move the clock, and makes a flow that would never end fail instead
    /// of hanging the run.
    /// </summary>
    private const int MostFrames = 50 * 120;

    private static readonly ClientOptions Options = new()
    {
        ApiHosts = [.. Enumerable.Range(1, 4).Select(n => new Uri($"https://api{n}.test"))],
        ImageHost = new("https://pictures.test/images"),
        HubHosts = [new("https://hub1.test"), new("https://hub2.test")],
        ProbeSite = new("https://public.test/"),
    };

    private readonly FrameLoop _loop;
    private readonly RecordingLog _log = new();

    protected ServicesBench()
    {
        // Time and Folder have initializers, which run before this body, so the loop, the server
        // and the storage can use them here.
        _loop = new FrameLoop(Time);
        Server = new ScriptedServer(Time);
        Storage = new FaultyStorage(new FolderStorage(Folder));
        Restart();
    }

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    protected string Folder { get; } = Directory.CreateTempSubdirectory("varnetta-").FullName;
    protected ClientServices App { get; private set; } = null!;
    protected IEnumerable<string> Log => _log.Lines;
    private protected ScriptedServer Server { get; }
    private protected FaultyStorage Storage { get; }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>Starts the game anew on the same data folder.</summary>
    protected void Restart()
    {
        // The keys lie in the data folder, so that secrets saved before a restart can be read
        // after it.
        var secrets = new DataProtectionSecrets(Path.Combine(Folder, "keys"));
        App = new ClientServices(_loop, Options, new(Storage, secrets, null!, null!, null!, null!), Server, new FirstChoice(), _log);
    }

    protected void SignIn(double tokenMinutes = 60)
    {
        Run(App.Settings.Load);
        App.Settings.Data.Permenant_Token = "permanent-token";
        App.Settings.Data.Temporary_Token = "old-token";
        // The life is counted from the clock after the load, since running that flow may already
        // have moved it.
        App.Settings.Data.Token_Expire_Time = Time.UtcNow().AddMinutes(tokenMinutes);
    }

    /// <summary>
    /// Finish returns the very task that the flow made, already completed, so the cast holds and
    /// Result does not block.
    /// </summary>
    protected T Run<T>(Func<Task<T>> flow) => ((Task<T>)Finish(flow)).Result;

    protected void Run(Func<Task> flow) => Finish(flow);

    /// <summary>Runs frames until the flow has ended. The clock moves only while nothing is under way.</summary>
    private Task Finish(Func<Task> flow)
    {
        using var scope = _loop.Enter();
        _loop.Tick();
        var task = flow();
        // A finished flow is not enough: downloads that it started without waiting must end too,
        // or they would leak into the next step of the test.
        for (var frames = 0; !task.IsCompleted || _loop.IsBusy;)
        {
            // Real work, such as file access, is waited for with the clock standing still. That is
            // why tests can expect exact times for requests.
            if (_loop.IsBusy)
            {
                _loop.RunPosted();
                Thread.Yield();
                continue;
            }

            Assert.True(++frames < MostFrames, "The flow never ended.");
            Time.Advance(FrameLoop.FrameTime);
            _loop.Tick();
        }

        // Throws the flow's own exception, where Result would wrap it in an AggregateException.
        task.GetAwaiter().GetResult();
        return task;
    }

    /// <summary>
    /// Makes choices between two bounds predictable by taking the lowest, so tests can name the
    /// host that comes first.
    /// </summary>
    private sealed class FirstChoice : Random
    {
        public override int Next(int minValue, int maxValue) => minValue;
    }

    /// <summary>
    /// One object is both factory and logger, so the lines of all categories land in one queue. The
    /// queue is concurrent because lines may come from other threads than the test's.
    /// </summary>
    private sealed class RecordingLog : ILoggerFactory, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            Lines.Enqueue($"{level} {format(state, error)}");

        public ILogger CreateLogger(string category) => this;

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<T>(T state)
            where T : notnull => null;

        public void AddProvider(ILoggerProvider provider) => throw new NotSupportedException();

        public void Dispose() => Lines.Clear();
    }
}
