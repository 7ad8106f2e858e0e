using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.Extensions.Logging;
using Varnetta.Client;
using Varnetta.Host;

namespace Varnetta.Desktop;

/// <summary>The host inside the game's process, which starts while the window opens.</summary>
/// <remarks>
/// Its port and certificate are not known when the game is built, so the game gets a stand-in address. Every connection of the
/// handler waits for the host and then goes to it, whatever address it names: nothing can leave this machine.
/// </remarks>
internal sealed class EmbeddedServer : IServer
{
    private static readonly Uri StandIn = new("https://localhost/");

    private readonly Task<GameHost> _host;

    public EmbeddedServer(AppSettings settings, FolderStorage storage, ILoggerFactory logs)
    {
        var binding = new ServerBinding(storage, ServerBinding.BuiltIn, pin: null);
        binding.Check();
        (settings.Host.Listen, settings.Host.InsideGame) = ("127.0.0.1:0", true);
        _host = Task.Run(() => HostStarter.StartAsync(settings.Host, logs));

        Options = settings.ToClientOptions(StandIn) with { ProbeSite = new Uri(StandIn, "ping") };
        var handler = HttpHandlers.Create(Options);
        handler.UseProxy = false;
        handler.ConnectCallback = (_, cancel) => ConnectAsync(cancel);
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) => IsOurs(certificate);
        Handler = binding.RecordOnFirstAnswer(handler);
    }

    public ClientOptions Options { get; }

    public HttpMessageHandler Handler { get; }

    public void ThrowIfFailed()
    {
        if (_host.IsFaulted)
        {
            _host.GetAwaiter().GetResult();
        }
    }

    public void Dispose()
    {
        Handler.Dispose();
        Task.WaitAny(_host);
        if (_host.IsCompletedSuccessfully)
        {
            _host.Result.DisposeAsync().AsTask().Wait();
        }
    }

    private bool IsOurs(X509Certificate? certificate) =>
        _host.Result.Pin.Equals(certificate?.GetCertHashString(HashAlgorithmName.SHA256), StringComparison.OrdinalIgnoreCase);

    private async ValueTask<Stream> ConnectAsync(CancellationToken cancel)
    {
        var host = await _host.WaitAsync(cancel).ConfigureAwait(false);
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, host.Address.Port, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
