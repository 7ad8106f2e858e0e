using System.Security.Cryptography;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Varnetta.Art;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

/// <summary>A real host on loopback, in a folder of its own and on a virtual clock. Any error it logs fails the test.</summary>
public sealed class TestHost : IAsyncDisposable
{
    private readonly int _seed;
    private readonly ILoggerFactory _logs;

    private TestHost(int seed)
    {
        _seed = seed;
        _logs = new LoggerFactory([Errors]);
    }

    /// <summary>
    /// Tests open many accounts from loopback in one instant, and give away what those were welcomed with: the tests of
    /// those limits set them.
    /// </summary>
    public HostSettings Settings { get; } = new()
    {
        DataDirectory = Directory.CreateTempSubdirectory("varnetta-host-").FullName,
        RegistrationsPerAddress = int.MaxValue,
        WelcomeItemsHeld = TimeSpan.Zero,
    };

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 21, 9, 0, 0, TimeSpan.Zero));

    public LoggedErrors Errors { get; } = new();

    public GameHost Host { get; private set; } = null!;

    /// <summary>Rooted at the host's address, and pinned to its certificate.</summary>
    public HttpClient Http { get; private set; } = null!;

    public static async Task<TestHost> StartAsync(Action<HostSettings>? configure = null, int seed = 1)
    {
        var host = new TestHost(seed);
        configure?.Invoke(host.Settings);
        await host.OpenAsync();
        return host;
    }

    /// <summary>A new player on a new device.</summary>
    public async Task<TestPlayer> RegisterAsync()
    {
        var player = new TestPlayer(this);
        await player.RegisterAsync(await player.AnswerChallengeAsync());
        return player;
    }

    /// <summary>Reads or arranges state directly, in a transaction of the host's.</summary>
    public Task<T> TransactAsync<T>(Func<Call, T> work) => Host.Services.TransactAsync(work);

    /// <inheritdoc cref="TransactAsync{T}"/>
    public Task TransactAsync(Action<Call> work) => Host.Services.TransactAsync(work);

    /// <summary>The PNG file of an image id. Fails when the host does not serve it.</summary>
    public Task<byte[]> PictureAsync(string? id) => Http.GetByteArrayAsync($"images/{id}.png");

    public Task<ApiGetAppInfoResponse> AppInfoAsync() => new TestPlayer(this).CallAsync<ApiGetAppInfoResponse>(Routes.GetAppInfo);

    /// <summary>A handler that trusts this host's certificate and no other, for sockets and clients of a test's own.</summary>
    public SocketsHttpHandler CreateHandler()
    {
        var pin = Convert.FromHexString(Host.Pin);
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate?.GetCertHash(HashAlgorithmName.SHA256).SequenceEqual(pin) == true;
        return handler;
    }

    /// <summary>Stops the host and starts it again on the same folder. Players go on with their tokens.</summary>
    public async Task RestartAsync()
    {
        await CloseAsync();
        await OpenAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await CloseAsync();
        Directory.Delete(Settings.DataDirectory, recursive: true);
        var errors = Errors.Take();
        Assert.True(errors.Count == 0, $"The host (seed {_seed}) logged:\n{string.Join('\n', errors)}");
    }

    private async Task OpenAsync()
    {
        Host = await GameHost.StartAsync(Settings, Time, new Random(_seed), _logs, ArtLibrary.Load());
        Http = new HttpClient(CreateHandler()) { BaseAddress = Host.Address };
    }

    private async Task CloseAsync()
    {
        Http.Dispose();
        await Host.DisposeAsync();
    }
}
