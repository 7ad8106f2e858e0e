namespace Varnetta.Rig;

public static partial class Journeys
{
    /// <summary>Sits through the video that a press has started, until its reward has been dealt with.</summary>
    public static TestGame WatchVideo(this TestGame game)
    {
        game.WaitFor("dlgAdvert");
        game.WaitGone("dlgAdvert");
        game.WaitGone("Loading");
        return game;
    }

    /// <summary>Fails unless the money, characteristics and items that the game holds are the host's.</summary>
    public static void AssertAgreesWithHost(this TestGame game)
    {
        var stored = game.Await(() => game.App.Services.Game.Read_World_Data(game.GameData.Current_World_ID)).Response!;
        var (held, expected) = (Describe(game.GameData.world!, game.GameData.Inventory), Describe(stored.World!, stored.Inventory!));
        if (held != expected)
        {
            throw game.World.Failure($"The game holds\n{held}\nbut the host\n{expected}");
        }

        static string Describe(ClientWorld world, InventoryItem[] items) =>
            $"{(world.Money, world.Health, world.Happiness, world.Smartness, world.Look)} "
            + string.Join(' ', items.Select(item => (item.Type, item.Quantity)));
    }
}
