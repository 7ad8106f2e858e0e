namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Slides in from the right in a second, to meet the horses.</summary>
public sealed class MiniGameHorseFinishLine() : TrackLine("race/finish-line")
{
    public void Show()
    {
        Alpha = 1;
        Animate(1, t => MoveTo(float.Lerp(Stage.CanvasWidth, TrackLayout.CamRight * 0.8f, t)), Ease.Linear);
    }

    public void Hide() => Alpha = 0;
}
