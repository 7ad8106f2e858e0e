/*
 * Checks where a flight is at its start, middle and end for each listed pattern.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class FlightTests
{
    /// <summary>
    /// Every middle x is 1575, halfway between -800 and 3950. The diagonal flights also pass at
    /// half height, -575, while the other two bend there.
    /// </summary>
    [Theory]
    [InlineData(AirplaneFlightPattern.TopRightToTopLeft, 3950, 400, -950, -800, 300)]
    [InlineData(AirplaneFlightPattern.BottomLeftToBottomRight, -800, -1450, -300, 3950, -1550)]
    [InlineData(AirplaneFlightPattern.TopLeftToBottomRight, -800, 400, -575, 3950, -1550)]
    [InlineData(AirplaneFlightPattern.BottomRightToTopLeft, 3950, -1450, -575, -800, 300)]
    public void A_flight_has_two_straight_legs(AirplaneFlightPattern pattern, float x0, float y0, float yMid, float x1, float y1) =>
        Assert.Equal([new(x0, y0), new(1575, yMid), new(x1, y1)], ((float[])[0, 0.5f, 1]).Select(new Flight(pattern, 1, 100).PositionAt));
}
