namespace Varnetta.Client.Scenes.Game;

/// <summary>What the game scene keeps for the whole run, since the menu fills it before the scene exists.</summary>
public sealed class LifeState
{
    /// <summary>Raised by <see cref="WorldChange.Changed"/>.</summary>
    public event Action? WorldChanged;

    /// <summary>The buildings that can be entered, each once.</summary>
    public IReadOnlyList<Building> AvailableBuildings { get; private set; } = [];

    /// <summary>How the last accepted year summed the character up, for the tombstone.</summary>
    public string Characteristic { get; set; } = "";

    internal void Follow(ClientWorld world, ILogger log)
    {
        AvailableBuildings = [.. ProcessActions(world, log).Distinct()];
        WorldChanged?.Invoke();
    }

    private static IEnumerable<Building> ProcessActions(ClientWorld world, ILogger log)
    {
        if (world.CanBuyStocks || world.CanSellStocks)
        {
            yield return Building.TradeCenter;
        }

        if (world.TravelBaseCost > 0 || world.ImmigrateBaseCost > 0)
        {
            yield return Building.Terminal;
        }

        foreach (var (index, action) in (world.Actions ?? []).Index())
        {
            if (action is null)
            {
                log.LogWarning("{Index} is null!!!!", index);
            }
            else
            {
                yield return action.Building;
            }
        }
    }
}
