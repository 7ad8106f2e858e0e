using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Varnetta.Art;
using Varnetta.Host.Accounts;
using Varnetta.Host.Lives;
using Varnetta.Host.Serving;
using Varnetta.Host.Storage;

namespace Varnetta.Host;

/// <summary>A running host: the API at the root of one HTTPS address, with the pictures and the game hub beside it.</summary>
public sealed class GameHost : IAsyncDisposable
{
    private const string DatabaseFile = "varnetta.db";

    private readonly CancellationTokenSource _stopping = new();
    private readonly X509Certificate2 _certificate;
    private readonly Database _database;
    private WebApplication? _server;

    private GameHost(HostSettings settings, TimeProvider time, (Random Own, Random Seeds) chance, ILoggerFactory logs, ArtLibrary art)
    {
        Directory.CreateDirectory(settings.DataDirectory);
        _certificate = Certificates.Load(settings, time.GetUtcNow());
        _database = new Database(Path.Combine(settings.DataDirectory, DatabaseFile));
        Services = new HostServices(_database, chance.Own, chance.Seeds)
        {
            Settings = settings,
            Time = time,
            Logs = logs,
            Art = art,
            Stopping = _stopping.Token,
        };
    }

    /// <summary>The root of the API, with the port that was really taken.</summary>
    public Uri Address { get; private set; } = null!;

    /// <summary>The SHA-256 of the certificate in lower-case hexadecimal, by which a client recognises this host.</summary>
    public string Pin => Certificates.PinOf(_certificate);

    public HostServices Services { get; }

    /// <summary>Completes when the host is listening.</summary>
    public static Task<GameHost> StartAsync(HostSettings settings, TimeProvider time, Random chance, ILoggerFactory logs, ArtLibrary art)
    {
        // A generator is not thread-safe and the caller may go on using theirs, so it only seeds ours: one for the queue,
        // and one that seeds work beside it.
        var ownChance = (new Random(chance.Next()), new Random(chance.Next()));
        return Task.Run(async () =>
        {
            var host = new GameHost(settings, time, ownChance, logs, art);
            try
            {
                await host.OpenAsync();
                return host;
            }
            catch
            {
                await host.DisposeAsync();
                throw;
            }
        });
    }

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public ValueTask DisposeAsync() => _stopping.IsCancellationRequested ? ValueTask.CompletedTask : new(Task.Run(CloseAsync));

    private async Task OpenAsync()
    {
        var features = Services.Features = Features.Create(Services);
        await Services.TransactAsync(call =>
        {
            Migrations.Apply(call.Db, features);
            foreach (var feature in features)
            {
                feature.Start(call);
            }
        });

        // A host of its own expects a crowd, whose first requests would otherwise all open readers at once, and whose first
        // years would wait while the runtime compiled them. A game's host has one player.
        if (!Services.Settings.InsideGame)
        {
            _database.OpenReaders(Environment.ProcessorCount);
            Worlds.Rehearse();
        }

        var routes = new RouteTable(Services);
        foreach (var feature in features)
        {
            feature.Map(routes);
        }

        var dispatcher = new Dispatcher(routes, Services.Failures, Services.Logs.CreateLogger<GameHost>());
        _server = WebServer.Build(Services.Settings, _certificate, Services.Logs, dispatcher.ServeAsync);
        await _server.StartAsync();
        Address = new Uri(_server.Urls.Single());
    }

    private async Task CloseAsync()
    {
        await _stopping.CancelAsync();
        if (_server is not null)
        {
            await _server.StopAsync();
            await _server.DisposeAsync();
        }

        foreach (var feature in Services.Features.Reverse().OfType<IAsyncDisposable>())
        {
            await feature.DisposeAsync();
        }

        await _database.DisposeAsync();
        _certificate.Dispose();
    }
}
