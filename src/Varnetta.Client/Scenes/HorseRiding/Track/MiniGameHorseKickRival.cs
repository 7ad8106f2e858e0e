namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The plunger that a racer throws from their badge at a rival's tail.</summary>
public sealed class MiniGameHorseKickRival : Picture
{
    private const float ThrowSeconds = 1;
    private const float PullSeconds = 1;
    private const float ItemWidth = 80;

    private readonly SKPoint _startPos;

    public MiniGameHorseKickRival(int slot)
        : base("race/plunger")
    {
        Name = $"K{slot}";
        Active = false;
        Square = ItemWidth * 2;
        At = _startPos = new SKPoint(100, TrackLayout.LaneMiddle(slot));
    }

    /// <summary>Ends when the throw lands. With <paramref name="changeScore"/> the plunger then rides on the tail for a while.</summary>
    public async Task Kick(HorseFigure victim, bool changeScore)
    {
        SKPoint Grip() => victim.Tale - new SKPoint(ItemWidth, 0);

        Active = true;
        await Animate(ThrowSeconds, ease: Ease.Linear, apply: t =>
        {
            At = new SKPoint(float.Lerp(_startPos.X, Grip().X, t), float.Lerp(_startPos.Y, Grip().Y, t));
            Rotation = t * 3 % 1 * 360;
        });
        if (!IsAnimating)
        {
            _ = Animate(changeScore ? PullSeconds : 0, t => (At, Active) = (Grip(), Active && t < 1), Ease.Linear);
        }
    }
}
