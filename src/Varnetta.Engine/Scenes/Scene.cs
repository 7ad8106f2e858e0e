namespace Varnetta.Engine;

/// <summary>The root of one screenful of the game. Made anew each time it is loaded.</summary>
public sealed class Scene : Node
{
    private readonly CancellationTokenSource _lifetime = new();

    internal Scene(string name)
    {
        Name = name;
        Active = false;
    }

    /// <summary>Cancelled when another scene takes this one's place.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    internal void End()
    {
        _lifetime.Cancel();
        Remove();
    }
}
