namespace Varnetta.Client;

/// <summary>
/// Names each call, so that the host can tell a repeat from a new call that reads the same. A call keeps its name until
/// it is answered, whether the transport sends it again or the player does.
/// </summary>
internal sealed class CallIds
{
    private readonly Dictionary<string, (byte[] Body, string Id)> _unanswered = [];

    public string Of(string route, byte[] body)
    {
        if (!_unanswered.TryGetValue(route, out var call) || !call.Body.SequenceEqual(body))
        {
            _unanswered[route] = call = (body, Guid.NewGuid().ToString("N"));
        }

        return call.Id;
    }

    public void Answered(string route) => _unanswered.Remove(route);
}
