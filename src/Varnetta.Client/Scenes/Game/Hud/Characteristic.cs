/*
 * Tells a CharacteristicsBar which world value to show and ShowSpecialItems which page to open.
 */
namespace Varnetta.Client.Scenes.Game;

public enum Characteristic
{
    Health,
    Happiness,
    Look,
    Smartness,
}
