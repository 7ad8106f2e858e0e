/*
 * Checks the mixer by its sample values: clips made from a few 16-bit samples are played on its
 * sources, and Read pulls the mix out as stereo floats. Each Read goes on from where the last one
 * stopped, so the order of the calls is part of each test. Loaded waits until a clip is ready,
 * which keeps loading time out of the results.
 */
namespace Varnetta.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public async Task An_effect_plays_once_and_music_comes_round_again()
    {
        // 8192 / 32768 = 0.25, so the one stereo frame gives 0.25 and -0.25, and the second frame
        // read is silence.
        _mixer.Effects.Play(await Loaded(2, 8192, -8192));
        Assert.Equal([0.25f, -0.25f, 0, 0], Read(2));
        Assert.False(_mixer.Effects.IsPlaying);

        _mixer.Music.Volume = 0.5f;
        _mixer.Music.Play(await Loaded(1, 8192, 16384));
        // At half volume the two mono samples become 0.125 and 0.25 on both channels, and the
        // third frame is the first sample again.
        Assert.Equal([0.125f, 0.125f, 0.25f, 0.25f, 0.125f, 0.125f], Read(3));
        Assert.True(_mixer.Music.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Muting_and_stopping_glide_to_silence(bool mute)
    {
        _mixer.Music.Play(await Loaded(1, 16384));
        var before = Read(1);

        _mixer.Music.Mute = mute;
        if (!mute)
        {
            _mixer.Music.Stop();
        }

        float[] heard = [.. before, .. Read(Mixer.SampleRate / 10)];
        // Neighbouring samples may only fall, by at most 0.01 each, so a fade from 0.5 takes at
        // least 50 of them. Joining the earlier frame in front puts the start of the fade under
        // the same check.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, heard[^1]);
        // A muted source goes on playing in silence, a stopped one does not.
        Assert.Equal(mute, _mixer.Music.IsPlaying);
    }

    [Fact]
    public async Task Every_source_at_full_scale_does_not_clip()
    {
        var loud = await Loaded(2, short.MaxValue, short.MinValue);
        foreach (var source in new[] { _mixer.Music, _mixer.Effects, _mixer.Background, _mixer.CreateSource() })
        {
            source.Play(loud);
        }

        // Four sources near 1.0 would add up to about 4, yet each channel has to stay just below
        // full scale.
        Assert.All(Read(1), sample => Assert.InRange(Math.Abs(sample), 0.9f, 0.99f));
    }

    [Fact]
    public async Task A_clip_still_being_made_is_silent_and_then_starts_from_its_beginning()
    {
        using var made = new ManualResetEventSlim();
        var clip = new AudioClip("slow", 1, () =>
        {
            // Keeps the clip unfinished until the test sets the event, so Play and the first Read
            // must return without waiting for it.
            made.Wait();
            return [8192, 0];
        });

        _mixer.Effects.Play(clip);
        Assert.Equal([0f, 0f], Read(1));

        made.Set();
        await clip.Load();
        // Had the silent read used up the first sample, 0 would come here instead of 0.25.
        Assert.Equal([0.25f, 0.25f], Read(1));
    }

    private static async Task<AudioClip> Loaded(int channels, params short[] samples)
    {
        var clip = new AudioClip("test", channels, () => samples);
        await clip.Load();
        return clip;
    }

    private float[] Read(int frames)
    {
        var stereo = new float[frames * 2];
        _mixer.Read(stereo);
        return stereo;
    }
}
