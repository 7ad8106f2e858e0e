namespace Varnetta.Client.Scenes.HorseRiding;

public enum MG1HorseState
{
    /// <summary>Out of sight, or walking up to the start line.</summary>
    NotReady,
    Idle,
    Running,

    /// <summary>On the last stretch, where scores no longer move it.</summary>
    Finishing,
    Finished,
}

/// <summary>The horse of one slot, which moves along its lane at a steady speed to wherever it should be.</summary>
public sealed class MG1Horse : HorseFigure
{
    private const float HorseSpeed = 0.3f * TrackLayout.CamRight;

    private readonly float _ground;

    public MG1Horse(int slot)
        : base(0.72f, slot * 0.37f % 1)
    {
        Name = $"P{slot}";
        _ground = TrackLayout.LaneMiddle(slot) + 58;
        Hide();
    }

    public MG1HorseState State { get; private set; }

    /// <summary>Where its nose is heading.</summary>
    public float Target { get; private set; }

    public void SetAtFirstPosition()
    {
        Active = true;
        Target = TrackLayout.StartPosition;
    }

    /// <summary>Sends the horse to where its score places it, once the race is under way.</summary>
    public void SetPosition(float x)
    {
        if (State == MG1HorseState.Running)
        {
            Target = x;
        }
    }

    public void Run() => (State, Target) = (MG1HorseState.Running, TrackLayout.CamRight * 0.5f);

    public void Finish()
    {
        // However far behind or ahead it is, it comes into view soon.
        At = new SKPoint(Math.Clamp(At!.Value.X, TrackLayout.OffStage, Stage.CanvasWidth - TrackLayout.OffStage), _ground);
        (State, Target) = (MG1HorseState.Finishing, TrackLayout.CamRight * 0.9f);
    }

    public void Hide() => (Active, State, Target, At) = (false, default, TrackLayout.OffStage, new SKPoint(TrackLayout.OffStage, _ground));

    protected override void Update(float deltaTime)
    {
        var (from, step) = (At!.Value.X, HorseSpeed * deltaTime);
        var x = Math.Clamp(Target, from - step, from + step);
        At = new SKPoint(x, _ground);
        State = State switch
        {
            MG1HorseState.NotReady when x == Target => MG1HorseState.Idle,
            MG1HorseState.Finishing when x >= Target * 0.89f => MG1HorseState.Finished,
            _ => State,
        };
        Gait = State switch
        {
            MG1HorseState.Running or MG1HorseState.Finishing => Gait.Gallop,
            MG1HorseState.NotReady => Gait.Walk,
            _ => x == Target ? Gait.Idle : Gait.Gallop,
        };
        base.Update(deltaTime);
    }
}
