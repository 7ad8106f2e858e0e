namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Stands before the horses until the off, then slides out of view in a second.</summary>
public sealed class MiniGameHorseStartLine(MiniGameHorse scene) : TrackLine("race/start-line")
{
    private float _slide = 1;

    protected override void Update(float deltaTime)
    {
        _slide = scene.State switch
        {
            MiniGameHorseState.Opening or MiniGameHorseState.CountingDown => 0,
            MiniGameHorseState.Running => Math.Min(1, _slide + deltaTime),
            _ => 1,
        };
        Alpha = _slide < 1 ? 1 : 0;
        MoveTo(float.Lerp(TrackLayout.StartLine, -TrackLayout.WorldUnit, _slide));
    }
}
