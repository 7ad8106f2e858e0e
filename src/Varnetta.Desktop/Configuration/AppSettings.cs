using Microsoft.Extensions.Logging;
using Varnetta.Client;
using Varnetta.Host;

namespace Varnetta.Desktop;

/// <summary>Everything that the settings file, the environment and the command line can set. What is null keeps its default.</summary>
internal sealed class AppSettings
{
    public string DataDir { get; set; } = "";

    /// <summary>The settings file, when it is not the one in the data folder.</summary>
    public string? Config { get; set; }

    public LogLevel LogLevel { get; set; } = LogLevel.Information;

    public WindowSize? Window { get; set; }

    /// <summary>A host that serves the API, the pictures and the hub at one address.</summary>
    public Uri? Server { get; set; }

    public string? Pin { get; set; }

    public Uri[]? ApiHosts { get; set; }

    public Uri? ImageHost { get; set; }

    public Uri[]? HubHosts { get; set; }

    public Uri? ProbeSite { get; set; }

    public Uri? UpdatePage { get; set; }

    public Uri? StoreCommentPage { get; set; }

    /// <summary>Sets the client's number and the host's together.</summary>
    public int? RegistrationSeed { get; set; }

    public AdvertOptions Adverts { get; set; } = new();

    public HostSettings Host { get; set; } = new();

    public bool UsesEmbeddedHost => Server is null && ApiHosts is null;

    /// <summary>The options for playing on the host at <paramref name="address"/>, with whatever is set laid over them.</summary>
    public ClientOptions ToClientOptions(Uri address)
    {
        var usual = ClientOptions.ForHost(address, Pin);
        return usual with
        {
            ApiHosts = ApiHosts is null
                ? usual.ApiHosts
                : [.. Enumerable.Range(0, ClientOptions.ReplicaCount).Select(i => ClientOptions.AsRoot(ApiHosts[i % ApiHosts.Length]))],
            ImageHost = ImageHost is null ? usual.ImageHost : ClientOptions.AsRoot(ImageHost),
            HubHosts = HubHosts is null ? usual.HubHosts : [.. HubHosts.Select(ClientOptions.AsRoot)],
            ProbeSite = ProbeSite ?? usual.ProbeSite,
            UpdatePage = UpdatePage ?? usual.UpdatePage,

            // A desktop has no store app to open, so comments go to the store's web page.
            StoreCommentPage = StoreCommentPage ?? UpdatePage ?? usual.UpdatePage,
            RegistrationSeed = Host.RegistrationSeed,
            Adverts = Adverts,
        };
    }
}
