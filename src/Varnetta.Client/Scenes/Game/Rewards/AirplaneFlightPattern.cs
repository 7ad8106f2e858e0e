/*
 * Lists flight paths, each named by its start and end corner, under fixed numbers.
 */
namespace Varnetta.Client.Scenes.Game;

public enum AirplaneFlightPattern
{
    TopLeftToBottomRight = 0,
    TopLeftToTopRight = 1,
    BottomLeftToBottomRight = 2,
    BottomLeftToTopRight = 3,
    TopRightToBottomLeft = 4,
    TopRightToTopLeft = 5,
    BottomRightToBottomLeft = 6,
    BottomRightToTopLeft = 7,
}
