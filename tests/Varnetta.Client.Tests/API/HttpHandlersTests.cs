/*
 * Starts a real HTTPS server on the loopback address with a self-signed certificate and calls it
 * through the handler that HttpHandlers.Create builds from a host and a pin. The test expects the
 * certificate's own SHA-256 hash to be enough to connect, a missing or different pin to end in a
 * failed TLS handshake, and a redirect to come back as it is.
 */
using System.Net;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Varnetta.Client.Tests;

public sealed class HttpHandlersTests
{
    [Fact]
    public async Task A_self_signed_host_is_trusted_by_its_pin_alone_and_its_redirect_is_not_followed()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The validity runs from 1970 to 2170, so the dates do not decide the outcome.
        using var signed = new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
        using var certificate = X509CertificateLoader.LoadPkcs12(signed.Export(X509ContentType.Pkcs12), null);
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system pick a free port, so the address can be read only after the
        // start.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(
            new HttpsConnectionAdapterOptions { ServerCertificate = certificate })));
        await using var server = builder.Build();
        server.Run(context =>
        {
            // A client that followed this would go to another port and could not report Found.
            context.Response.Redirect("https://127.0.0.1:1/");
            return Task.CompletedTask;
        });
        await server.StartAsync();
        var address = new Uri(server.Urls.Single());

        Assert.Equal(HttpStatusCode.Found, await Get(address, certificate.GetCertHashString(HashAlgorithmName.SHA256)));
        foreach (var pin in new[] { null, new string('0', 64) })
        {
            var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => Get(address, pin));
            // The inner exception shows that the TLS handshake failed, and not that the server was
            // out of reach.
            Assert.IsType<AuthenticationException>(refusal.InnerException);
        }
    }

    private static async Task<HttpStatusCode> Get(Uri address, string? pin)
    {
        // A new client for each call keeps a connection accepted under the right pin from being
        // reused with a wrong one.
        using var client = new HttpClient(HttpHandlers.Create(ClientOptions.ForHost(address, pin)));
        using var reply = await client.GetAsync(address);
        return reply.StatusCode;
    }
}
