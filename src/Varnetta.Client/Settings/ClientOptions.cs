namespace Varnetta.Client;

/// <summary>The hosts that the game talks to, and the other values that whoever runs it may set.</summary>
public sealed record ClientOptions
{
    public const int ReplicaCount = 4;

    /// <summary>The root addresses of the four API replicas.</summary>
    public required IReadOnlyList<Uri> ApiHosts { get; init; }

    public required Uri ImageHost { get; init; }

    /// <summary>The https root addresses of the game hubs, numbered from 1.</summary>
    public required IReadOnlyList<Uri> HubHosts { get; init; }

    /// <summary>The SHA-256 of the hosts' certificate in hexadecimal. Without it, the system's trust decides.</summary>
    public string? PinnedCertificate { get; init; }

    /// <summary>A public site, asked only to tell a dead server from a dead connection. Without one, the server is said to be out of reach.</summary>
    public Uri? ProbeSite { get; init; }

    public Uri UpdatePage { get; init; } = new("https://myket.ir/app/com.kolbrisk.varnetta");

    public Uri StoreCommentPage { get; init; } = new("myket://comment?id=com.kolbrisk.varnetta");

    /// <summary>The constant of the registration answer; the server must use the same.</summary>
    public int RegistrationSeed { get; init; } = 7919;

    public AdvertOptions Adverts { get; init; } = new();

    /// <summary>The options for a Varnetta host, which serves the API, the pictures and the hub at one address.</summary>
    public static ClientOptions ForHost(Uri address, string? pin = null) => new()
    {
        ApiHosts = [.. Enumerable.Repeat(AsRoot(address), ReplicaCount)],
        ImageHost = new Uri(AsRoot(address), "images/"),
        HubHosts = [AsRoot(address)],
        PinnedCertificate = pin,
    };

    /// <summary>The root of the hub with that number. Numbers beyond the list go round it, so a single hub serves them all.</summary>
    public Uri HubHost(byte number) => AsRoot(HubHosts[(number + HubHosts.Count - 1) % HubHosts.Count]);

    /// <summary>The address with a closing slash, so that a path can be appended.</summary>
    public static Uri AsRoot(Uri address) => new(address.AbsoluteUri.TrimEnd('/') + "/");
}
