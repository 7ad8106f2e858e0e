namespace Varnetta.Client.Scenes.HorseRiding;

public sealed class MiniGameHorseFinishLine() : TrackLine("race/finish-line")
{
    public void Show()
    {
        Alpha = 1;
        Animate(1, t => MoveTo(TrackLayout.CamRight * float.Lerp(1, 0.8f, t)), Ease.Linear);
    }

    public void Hide() => Alpha = 0;
}
