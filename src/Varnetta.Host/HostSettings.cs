namespace Varnetta.Host;

/// <summary>What the operator of a host may choose. Plain properties, so that it binds from configuration.</summary>
public sealed class HostSettings
{
    /// <summary>ADDRESS:PORT to listen on. Port 0 takes any free one.</summary>
    public string Listen { get; set; } = "127.0.0.1:0";

    /// <summary>The folder of the database and the self-made certificate. Created when missing.</summary>
    public string DataDirectory { get; set; } = "host";

    /// <summary>The operator's certificate, as PKCS #12 or PEM. Without one the host makes its own.</summary>
    public string? CertificatePath { get; set; }

    /// <summary>The private key of a PEM certificate, when it is in a file of its own.</summary>
    public string? CertificateKeyPath { get; set; }

    public string? CertificatePassword { get; set; }

    /// <summary>Where the registration answer starts from. Clients must be set to the same number.</summary>
    public int RegistrationSeed { get; set; } = 7919;

    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromDays(1);

    /// <summary>
    /// How many accounts one address may open within <see cref="RegistrationWindow"/>: enough for a household, too few to
    /// farm the welcome items. The host inside a game has one player and no such limit.
    /// </summary>
    public int RegistrationsPerAddress { get; set; } = 10;

    public TimeSpan RegistrationWindow { get; set; } = TimeSpan.FromHours(1);

    /// <summary>How many of the players whom one has invited bring the inviter a reward. Those who come later still get theirs.</summary>
    public int RewardedReferrals { get; set; } = 10;

    /// <summary>How long a new account may not give away the items that it was welcomed with; not inside a game.</summary>
    public TimeSpan WelcomeItemsHeld { get; set; } = TimeSpan.FromDays(7);

    /// <summary>How long a player waits between two years of a life.</summary>
    public TimeSpan YearWait { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>The chance that somebody starts a conversation when a client asks and one is due. With 0 nobody ever does.</summary>
    public int VisitPercent { get; set; } = 40;

    /// <summary>
    /// Whether the host runs inside a game for that game's one player, and so stops only when the player quits. A race that is
    /// under way then ends as the player left it, where a host of its own would refund it.
    /// </summary>
    public bool InsideGame { get; set; }

    /// <summary>Whether the shop offers anything. Its checkout charges nothing and credits the offer.</summary>
    public bool DemoStore { get; set; }

    /// <summary>Whether the weekly challenge asks its entrants for a mobile number.</summary>
    public bool AskMobileNumber { get; set; }

    /// <summary>When set, clients show it at start-up and close.</summary>
    public string? MaintenanceMessage { get; set; }

    /// <summary>When set, clients show it at start-up and go on.</summary>
    public string? InfoMessage { get; set; }

    public string? InfoUrl { get; set; }

    /// <summary>Clients of an older major version are offered an update.</summary>
    public int AvailableVersion { get; set; } = 6;

    /// <summary>Clients of an older major version must update.</summary>
    public int MinimumWorkingVersion { get; set; } = 6;
}
