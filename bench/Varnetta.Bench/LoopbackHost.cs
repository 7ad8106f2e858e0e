using Varnetta.Host;

namespace Varnetta.Bench;

/// <summary>The built stand-alone host on a free port of loopback, with no wait between years, and its players.</summary>
internal sealed class LoopbackHost : IDisposable
{
    private readonly GameProcess _process;
    private readonly string[] _listening;

    /// <param name="cores">The processors that it may use, in the form that taskset takes; all when null.</param>
    public LoopbackHost(string? cores = null)
    {
        // Its crowds open hundreds of accounts from loopback at once.
        string[] args = ["host", "--host:listen", "127.0.0.1:0", "--host:year-wait", "0", "--host:registrations-per-address", $"{int.MaxValue}"];
        _process = new(args, cores);
        _listening = _process.WaitFor("listening on").Text.Split(' ');
    }

    public Process Process => _process.Process;

    public Uri Address => new(_listening[2]);

    /// <summary>The host certificate's pin.</summary>
    public string Pin => _listening[4];

    /// <summary>A registered player on a connection of their own, who has a life.</summary>
    public Task<Player> NewbornAsync() => NewbornAsync(Address, Pin);

    /// <inheritdoc cref="NewbornAsync()"/>
    public static async Task<Player> NewbornAsync(Uri address, string pin)
    {
        var player = new Player(address, pin);
        await player.Register(new HostSettings().RegistrationSeed);
        await player.BeBorn();
        return player;
    }

    public void Dispose() => _process.Dispose();
}
