/*
 * Starts a host of its own for the test, registers one player, begins a life and writes age 30 and
 * the fortune straight into the stored life. Each step needs the one before it, and disposal stops
 * the host.
 */
namespace Varnetta.Host.Tests;

/// <summary>A host and one player whose character is grown up and rich.</summary>
public abstract class AdultBench : IAsyncLifetime
{
    protected const long Fortune = 50_000_000_000;

    protected TestHost Host { get; private set; } = null!;

    protected TestPlayer Player { get; private set; } = null!;

    protected TestLife Life { get; private set; } = null!;

    public async ValueTask InitializeAsync()
    {
        Host = await TestHost.StartAsync();
        Player = await Host.RegisterAsync();
        Life = await TestLife.BeginAsync(Host, Player);
        await Life.ChangeAsync(life => (life.Age, life.Money) = (30, Fortune));
    }

    public ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        return Host.DisposeAsync();
    }
}
