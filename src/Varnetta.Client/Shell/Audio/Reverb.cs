namespace Varnetta.Client;

/// <summary>A Schroeder reverberator: damped echoes side by side, then all-pass filters that smear them.</summary>
/// <param name="spread">Lengthens every delay, so that the two ears hear different rooms.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;

    private readonly Delay[] _echoes = [.. new[] { 811, 929, 1031, 1129, 1237, 1361 }.Select(length => new Delay(length + spread))];
    private readonly Delay[] _smears = [.. new[] { 401, 251, 163 }.Select(length => new Delay(length + spread))];

    public void Apply(float[] wave, float amount, bool loops)
    {
        if (loops)
        {
            // The room still rings with the end of the loop when its start comes round.
            foreach (var sample in wave.AsSpan(Math.Max(0, wave.Length - Wave.Samples(2))))
            {
                Next(sample);
            }
        }

        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] += Next(wave[i]) * amount;
        }
    }

    private float Next(float input)
    {
        var output = 0f;
        foreach (var echo in _echoes)
        {
            echo.Smoothed += (echo.Oldest - echo.Smoothed) * (1 - Damping);
            output += echo.Smoothed / _echoes.Length;
            echo.Push(input + (echo.Smoothed * Feedback));
        }

        foreach (var smear in _smears)
        {
            var fed = output + (smear.Oldest / 2);
            output = smear.Oldest - (fed / 2);
            smear.Push(fed);
        }

        return output;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _position;

        public float Smoothed { get; set; }

        public float Oldest => _samples[_position];

        public void Push(float sample)
        {
            _samples[_position] = sample;
            _position = _position + 1 == length ? 0 : _position + 1;
        }
    }
}
