using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Varnetta.Host.Serving;

/// <summary>Kestrel with nothing but HTTPS and WebSockets: no configuration files, environment variables or console.</summary>
internal static class WebServer
{
    /// <summary>The longest honest request, a chat message, is a small fraction of this.</summary>
    public const int MaxRequestBytes = 32 * 1024;

    private static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    public static WebApplication Build(HostSettings settings, X509Certificate2 certificate, ILoggerFactory logs, RequestDelegate serve)
    {
        var endPoint = ParseEndPoint(settings.Listen);
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, PassiveLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = ShutdownGrace);

        // A failure to start is thrown to the owner, who words it; the generic host would log its stack as well.
        builder.Logging.AddProvider(new ForwardedLogs(logs))
            .SetMinimumLevel(LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Listen(endPoint, listener =>
            {
                listener.Protocols = HttpProtocols.Http1;
                listener.UseHttps(certificate, https => https.ServerCertificateChain = Certificates.LoadChain(settings));
            });
        });

        var app = builder.Build();
        app.UseWebSockets();
        app.Run(serve);
        return app;
    }

    // The framework would read "7443" as an address, and a missing port as any free one.
    private static IPEndPoint ParseEndPoint(string listen) =>
        IPEndPoint.TryParse(listen.Replace("localhost:", "127.0.0.1:", StringComparison.OrdinalIgnoreCase), out var endPoint)
        && listen.EndsWith($":{endPoint.Port}", StringComparison.Ordinal)
            ? endPoint
            : throw new FormatException($"Cannot listen on '{listen}': expected ADDRESS:PORT, such as 127.0.0.1:7443.");

    /// <summary>The default lifetime would swallow Ctrl+C and SIGTERM, which belong to the program that owns the host.</summary>
    private sealed class PassiveLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    private sealed class ForwardedLogs(ILoggerFactory logs) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => logs.CreateLogger(categoryName);

        public void Dispose()
        {
        }
    }
}
