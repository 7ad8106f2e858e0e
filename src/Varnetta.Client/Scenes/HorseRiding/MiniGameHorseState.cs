/*
 * Gives the scene its phases; Menu is 0, where State begins.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

public enum MiniGameHorseState
{
    Menu = 0,
    Opening = 11,
    CountingDown = 12,
    Running = 13,
    Finishing = 14,
}
