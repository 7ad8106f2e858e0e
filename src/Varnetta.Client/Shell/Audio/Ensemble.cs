using System.Globalization;

namespace Varnetta.Client;

/// <summary>Plays a loop in six-eight, section after section: a melody over a plucked bass and a drum.</summary>
/// <param name="beat">The seconds of one eighth.</param>
internal sealed class Ensemble(Mode mode, double beat, int bars)
{
    private const int BeatsInBar = 6;

    private readonly Dictionary<(Lead, double, double), float[]> _notes = [];
    private readonly float[] _tom = Instruments.Tom();
    private readonly float[] _bak = Instruments.Bak();
    private readonly Random _touch = new(bars);
    private double _now;

    public enum Lead
    {
        Santur,
        Tar,
        Ney,
    }

    public Track Track { get; } = new(bars * BeatsInBar * beat, loops: true);

    /// <param name="melody">Bars parted by "|". Each is a bass degree, "/" and notes: "5" lasts an eighth, "5:3" three.</param>
    /// <param name="drum">A letter for each eighth of a bar: T deep, b on the rim, anything else a rest.</param>
    public Ensemble Play(string melody, string drum, params Lead[] leads)
    {
        foreach (var bar in melody.Split('|', StringSplitOptions.TrimEntries))
        {
            var parts = bar.Split('/', StringSplitOptions.TrimEntries);
            PlayBass(Number(parts[0]));
            PlayDrum(drum);
            foreach (var note in parts[1].Split(' ').Select(note => note.Split(':')))
            {
                var beats = note.Length > 1 ? Number(note[1]) : 1;
                foreach (var lead in leads)
                {
                    PlayNote(lead, mode.Pitch(Number(note[0])), beats, lead == leads[0] ? 1 : 0.5);
                }

                _now += beats * beat;
            }
        }

        return this;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private void PlayNote(Lead lead, double pitch, int beats, double level)
    {
        if (lead == Lead.Ney)
        {
            Strike(0, Note(lead, pitch, beats * beat), level * 0.8, 0.1);
            return;
        }

        var (wave, pan) = lead == Lead.Tar ? (Note(lead, pitch / 2), -0.3) : (Note(lead, pitch), 0.25);
        Strike(0, wave, level * (beats > 1 ? 0.9 : 0.7), pan);

        // Strings cannot hold a note, so a long one is kept alive with a fading roll.
        var strokes = beats < BeatsInBar ? 0 : (int)(4 * beat / 0.1);
        for (var i = 2; i < strokes; i++)
        {
            Strike(i * 0.1, wave, level * 0.22 * (1 - (0.7 * i / strokes)), pan);
        }
    }

    private void PlayBass(int degree)
    {
        var root = mode.Pitch(degree) / (degree == 1 ? 2 : 4);
        Strike(0, Note(Lead.Tar, root), 0.5, -0.2);
        Strike(2 * beat, Note(Lead.Tar, root * 1.5), 0.18, -0.5);
        Strike(3 * beat, Note(Lead.Tar, root * 2), 0.22, -0.4);
        Strike(5 * beat, Note(Lead.Tar, root * 1.5), 0.15, -0.5);
    }

    private void PlayDrum(string pattern)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] is 'T' or 'b')
            {
                Strike(i * beat, pattern[i] == 'T' ? _tom : _bak, i == 0 ? 0.4 : 0.25, 0);
            }
        }
    }

    // No player hits twice alike: each stroke is a little late, and a little louder or softer.
    private void Strike(double after, float[] wave, double level, double pan) =>
        Track.Add(_now + after + (_touch.NextDouble() * 0.008), wave, level * (0.88 + (_touch.NextDouble() * 0.2)), pan);

    private float[] Note(Lead lead, double pitch, double seconds = 0)
    {
        if (!_notes.TryGetValue((lead, pitch, seconds), out var wave))
        {
            _notes[(lead, pitch, seconds)] = wave = lead switch
            {
                Lead.Santur => Instruments.Santur(pitch),
                Lead.Tar => Instruments.Tar(pitch),
                _ => Instruments.Ney(pitch, seconds),
            };
        }

        return wave;
    }
}
