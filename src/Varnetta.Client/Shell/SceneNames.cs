/*
 * Keys under which GameApp registers its scene factories and loads the first scene.
 */
namespace Varnetta.Client;

public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string MainMenu = "MainMenuScene";
    public const string Game = "GameScene";
    public const string HorseRiding = "MiniGameHorseScene";
}
