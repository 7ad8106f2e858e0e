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

    /// <summary>Where a horse's nose waits for the off: no further back than this is it out of the badges' way.</summary>
    public const float StartPosition = StartLine - WorldUnit;
    public const float Top = 560;
    public const float LaneHeight = 172;

    private const float HorseUnits = 646 * Stage.CanvasWidth / Stage.CanvasHeight;
    private const int FieldScoreRange = 40;
    private const float Middle = CamRight / 2;

    // As far ahead as a nose may go with the whole horse still clear of the dice.
    private const float FarthestAhead = CamRight - 40;

    /// <summary>The local player has slot 0, and the others keep their order behind it.</summary>
    public static int GetNewPlayerIndex(int hubIndex, int localIndex) =>
        hubIndex == localIndex ? 0 : hubIndex < localIndex ? hubIndex + 1 : hubIndex;

    /// <summary>Lanes count from the top; the local player runs in the middle one.</summary>
    public static int LaneOf(int slot) => slot switch { 0 => 2, < 3 => slot - 1, _ => slot };

    public static float LaneMiddle(int slot) => Top + ((LaneOf(slot) + 0.5f) * LaneHeight);

    /// <summary>
    /// Where the horse of each slot stands, by the scores of the slots. The view is forty points wide, with the local player in
    /// its middle; a rival who would leave it widens it, so that every horse stays in sight between the start and the dice.
    /// </summary>
    public static float[] Positions(IReadOnlyList<int> scores)
    {
        long[] leads = [.. scores.Select(score => (long)score - scores[0])];
        var perPoint = Math.Min(
            CamRight / FieldScoreRange,
            Math.Min((FarthestAhead - Middle) / Math.Max(1, leads.Max()), (Middle - StartPosition) / Math.Max(1, -leads.Min())));
        return [.. leads.Select(lead => Middle + (lead * perPoint))];
    }
}
