namespace Varnetta.Client.Scenes.Game;

/// <summary>The pace at which a message appears: faster the longer it is, with a breath at the end of a sentence.</summary>
public sealed class Typing(string text)
{
    private readonly int _maxPos = Math.Max(0, text.Length - 1);
    private int _wordSpeed = 1;
    private float _delayTime;

    /// <summary>How many characters show until it is finished; then all do.</summary>
    public int Position { get; private set; }

    public bool IsFinished => Position >= _maxPos;

    public void Hurry() => _wordSpeed = 5;

    public void Advance(float deltaTime)
    {
        if (IsFinished || (_delayTime -= deltaTime) > 0)
        {
            return;
        }

        Position = Math.Min(_maxPos, Position + _wordSpeed);
        var delay = _maxPos switch { < 10 => 0.05f, < 20 => 0.04f, < 30 => 0.025f, < 40 => 0.01f, _ => 0.005f };
        _delayTime = text[Position] is '!' or '.' or ';' or '?' ? 5 * delay : delay;
    }
}
