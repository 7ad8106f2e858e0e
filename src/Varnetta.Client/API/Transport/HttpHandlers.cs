using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Varnetta.Client;

public static class HttpHandlers
{
    /// <summary>The handler for every exchange of the game. A WebSocket connects through it with an HttpMessageInvoker.</summary>
    public static SocketsHttpHandler Create(ClientOptions options)
    {
        var handler = new SocketsHttpHandler
        {
            // A redirect would carry the device's token to whatever host it names.
            AllowAutoRedirect = false,
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            Proxy = new DirectToLoopback(HttpClient.DefaultProxy),
        };
        if (!string.IsNullOrEmpty(options.PinnedCertificate))
        {
            var pin = Convert.FromHexString(options.PinnedCertificate.Replace(":", ""));
            handler.SslOptions.RemoteCertificateValidationCallback = (stream, certificate, _, errors) =>
                IsProbeSiteOnly(options, ((SslStream)stream).TargetHostName) ? errors == SslPolicyErrors.None : Matches(certificate, pin);
        }

        return handler;
    }

    private static bool Matches(X509Certificate? certificate, byte[] pin) =>
        certificate is not null && certificate.GetCertHash(HashAlgorithmName.SHA256).AsSpan().SequenceEqual(pin);

    // The pin is for the game's own hosts; the public site has a certificate of its own.
    private static bool IsProbeSiteOnly(ClientOptions options, string host)
    {
        return options.ProbeSite is { } site && IsHost(site) && !options.ApiHosts.Concat(options.HubHosts).Append(options.ImageHost).Any(IsHost);

        bool IsHost(Uri address) => address.IdnHost.Equals(host, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The system's proxy, which could never reach a host on this machine.</summary>
    private sealed class DirectToLoopback(System.Net.IWebProxy system) : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
