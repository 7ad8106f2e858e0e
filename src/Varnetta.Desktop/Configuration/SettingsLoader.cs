using System.Collections;
using Varnetta.Client;

namespace Varnetta.Desktop;

/// <summary>Lays the environment over the settings file and the command line over both, and checks the result.</summary>
internal static class SettingsLoader
{
    private const string Prefix = "VARNETTA_";
    private const string StandAloneAddress = "127.0.0.1:7443";

    // Clients renew a token in its last five minutes, so a much shorter one would be renewed at every call.
    private const int ShortestTokenMinutes = 10;

    public static AppSettings Load(CommandLine command, IDictionary environment)
    {
        // The file's own place is a setting, so the layers above it are read once without it.
        Setting[] above = [.. FromEnvironment(environment), .. command.Settings];
        var early = Apply(command.HostOnly, above);
        var file = early.Config ?? Path.Combine(early.DataDir, SettingsFile.UsualName);
        var settings = early.Config is null && !File.Exists(file) ? early : Apply(command.HostOnly, [.. SettingsFile.Read(file), .. above]);

        settings.Pin = settings.Pin?.Replace(":", "").ToLowerInvariant();
        settings.Host.RegistrationSeed = settings.RegistrationSeed ?? settings.Host.RegistrationSeed;
        settings.Host.DataDirectory = Path.Combine(settings.DataDir, settings.Host.DataDirectory);
        Check(settings);
        return settings;
    }

    // Other programs, our tests among them, may have variables with the same prefix.
    private static IEnumerable<Setting> FromEnvironment(IDictionary environment) => environment.Keys.Cast<string>()
        .Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(name => new Setting(name[Prefix.Length..], environment[name] as string ?? "", name))
        .Where(setting => setting.Value.Length > 0 && setting.IsKnown);

    private static AppSettings Apply(bool hostOnly, Setting[] layers)
    {
        // A stand-alone host has a folder of its own, so that its operator can play beside it.
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var settings = new AppSettings { DataDir = Path.Combine(home, hostOnly ? "VarnettaHost" : "Varnetta") };
        settings.Host.Listen = StandAloneAddress;
        settings.Host.DemoStore = !hostOnly;
        foreach (var setting in layers)
        {
            setting.ApplyTo(settings);
        }

        return settings;
    }

    private static void Check(AppSettings settings)
    {
        Uri?[] hosts = [settings.Server, settings.ImageHost, .. settings.ApiHosts ?? [], .. settings.HubHosts ?? []];
        if (hosts.FirstOrDefault(host => host is not null && host.Scheme != Uri.UriSchemeHttps) is { } plain)
        {
            throw new UserError($"A server's address must start with https://, and {plain} does not.");
        }

        if (settings.Pin is { } pin && (pin.Length != 64 || !pin.All(char.IsAsciiHexDigit)))
        {
            throw new UserError("The pin must be a SHA-256: 64 hexadecimal digits, as the host prints them.");
        }

        if (settings.UsesEmbeddedHost && (settings.Pin is not null || hosts.Any(host => host is not null)))
        {
            throw new UserError("A pin, an image host or a hub host needs a server: add --server URL.");
        }

        if (settings.ApiHosts?.Length > ClientOptions.ReplicaCount)
        {
            throw new UserError($"There can be at most {ClientOptions.ReplicaCount} API hosts.");
        }

        if (settings.Host.TokenLifetime < TimeSpan.FromMinutes(ShortestTokenMinutes))
        {
            throw new UserError($"host:token-lifetime must be at least {ShortestTokenMinutes} minutes.");
        }

        if (settings.Adverts is not { AdiveryUnits.Count: AdvertOptions.PlacementCount, TapsellZones.Count: AdvertOptions.PlacementCount })
        {
            throw new UserError($"A list of advert ids needs one for each of the {AdvertOptions.PlacementCount} placements.");
        }
    }
}
