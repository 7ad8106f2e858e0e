namespace Varnetta.Client.Tests;

/// <summary>
/// Prefers what has seldom been tried and what led to it. Blind chance would close most dialogs at once, and hardly ever get to
/// the third one down.
/// </summary>
internal sealed class Curiosity(Random random)
{
    private const double Foresight = 0.75;

    private readonly Dictionary<string, (int Tries, double Promise)> _known = [];
    private string? _last;

    public int Tried => _known.Count;

    /// <summary>Picks one of the choices that are on offer now, and credits the one before with having led here.</summary>
    public T Pick<T>(IReadOnlyList<T> choices, Func<T, string> nameOf)
    {
        var named = choices.Select(choice => (Choice: choice, Name: nameOf(choice))).ToList();
        if (_last is not null)
        {
            _known[_last] = (_known[_last].Tries, Foresight * named.Max(choice => Worth(choice.Name)));
        }

        // The shortest of exponential waits is a draw by weight.
        (var picked, _last) = named.MinBy(choice => -Math.Log(1 - random.NextDouble()) / Math.Pow(Worth(choice.Name), 3));
        var (tries, promise) = _known.GetValueOrDefault(_last);
        _known[_last] = (tries + 1, promise);
        return picked;
    }

    private double Worth(string name) => _known.TryGetValue(name, out var known) ? Math.Max(1.0 / (1 + known.Tries), known.Promise) : 1;
}
