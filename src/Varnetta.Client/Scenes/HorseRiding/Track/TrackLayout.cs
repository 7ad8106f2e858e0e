namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Where things are on the track, in canvas units.</summary>
public static class TrackLayout
{
    /// <summary>The right edge of what the dice leave in view. Horses and the finish line stand at fractions of it.</summary>
    public const float CamRight = Stage.CanvasWidth - MiniGameHorseRightBar.BarWidth;

    /// <summary>The landscape and the start line are measured in world units, about 39 of which fill the canvas.</summary>
    public const float WorldUnit = Stage.CanvasWidth / (HorseUnits * 0.0305f);

    public const float OffStage = -150 * Stage.CanvasWidth / HorseUnits;
    public const float StartLine = 10 * WorldUnit;
    public const float Top = 560;
    public const float LaneHeight = 172;

    private const float HorseUnits = 646 * Stage.CanvasWidth / Stage.CanvasHeight;
    private const int FieldScoreRange = 40;

    /// <summary>The local player has slot 0, and the others keep their order behind it.</summary>
    public static int GetNewPlayerIndex(int hubIndex, int localIndex) =>
        hubIndex == localIndex ? 0 : hubIndex < localIndex ? hubIndex + 1 : hubIndex;

    /// <summary>Lanes count from the top; the local player runs in the middle one.</summary>
    public static int LaneOf(int slot) => slot switch { 0 => 2, < 3 => slot - 1, _ => slot };

    public static float LaneMiddle(int slot) => Top + ((LaneOf(slot) + 0.5f) * LaneHeight);

    /// <summary>The view is forty points wide, with the local player in its middle.</summary>
    public static float PositionOf(int score, int playerScore) => CamRight * ((long)score - playerScore + 20) / FieldScoreRange;
}
