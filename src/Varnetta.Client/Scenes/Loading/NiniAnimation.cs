/*
 * Plays five sprites forward and backward, then rests on the first one. Update drives both phases
 * with one timer: the rest must pass three seconds before a run starts, and each step of a run
 * lasts at least 0.1 seconds.
 */
namespace Varnetta.Client.Scenes.Loading;

/// <summary>The baby of the loading screen, who runs through its frames and back every three seconds.</summary>
internal sealed class NiniAnimation : Picture
{
    private const float PlayingTime = 0.5f;
    private const float HoldingTime = 3;

    private readonly Sprite[] _frames = [.. Enumerable.Range(0, 5).Select(frame => Sprite.Named($"loading/nini-{frame}"))];
    private float _timer;
    private int _index;
    private bool _isPlaying;

    public NiniAnimation()
    {
        Name = nameof(NiniAnimation);
        Square = 400;
        Sprite = _frames[0];
    }

    protected override void Update(float deltaTime)
    {
        _timer += deltaTime;
        if (!_isPlaying && _timer > HoldingTime)
        {
            (_timer, _index, _isPlaying) = (0, 0, true);
        }
        else if (_isPlaying && _timer >= PlayingTime / _frames.Length)
        {
            _timer = 0;
            _isPlaying = ++_index < 2 * _frames.Length;
            // The index runs from 1 to 10 and is mirrored past the last frame: 4 gives min(4, 5) =
            // 4, 5 gives min(5, 4) = 4, 8 gives 1. At 10 the run is over and frame 0 stays.
            Sprite = _frames[_isPlaying ? Math.Min(_index, (2 * _frames.Length) - _index - 1) : 0];
        }
    }
}
