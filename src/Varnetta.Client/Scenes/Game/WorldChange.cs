namespace Varnetta.Client.Scenes.Game;

public static class WorldChange
{
    /// <summary>
    /// Run after storing a world whose buildings or city may differ from the last: it works out which buildings are open,
    /// and has the town change behind a fade when the life has moved.
    /// </summary>
    public static void Changed(this ClientWorld world, GameApp app) => app.Life.Follow(app.Services.GameData.world ?? world, app.Log);
}
