namespace Varnetta.Client;

/// <summary>What the game needs of the system that it runs on.</summary>
public sealed record PlatformServices(
    IStorage Storage, ISecrets Secrets, IDevice Device, ILinks Links, ISharing Sharing, IAnalytics Analytics);
