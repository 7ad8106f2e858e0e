namespace Varnetta.Client;

public sealed partial class GameManager
{
    // Presses have a source of their own, so that they never cut an effect short.
    private readonly AudioSource _presses;

    public bool IsMuted => Mixer.Music.Mute;

    private Mixer Mixer => App.Mixer;

    public void SetMute(bool mute) => Mixer.Music.Mute = Mixer.Effects.Mute = Mixer.Background.Mute = _presses.Mute = mute;

    /// <summary>Switches the sound and remembers it. True when it is now muted.</summary>
    public bool ToggleSound()
    {
        SetMute(!IsMuted);
        Settings.Data.MuteSound = IsMuted;
        SaveSettings();
        return IsMuted;
    }

    public void PlayStartMusic() => PlayMusicClip(Sounds.StartMusic);

    public void PlayGameMusic() => PlayMusicClip(Sounds.GameMusic);

    public void PlayMusicClip(AudioClip? music) => Mixer.Music.Play(music);

    public void StopMusic() => Mixer.Music.Stop();

    /// <summary>One effect at a time: a new one, or null, stops the last.</summary>
    public void PlayAudio(AudioClip? audio) => Mixer.Effects.Play(audio);

    public void PlayBackgroundSound(AudioClip? sound, float volume)
    {
        Mixer.Background.Volume = volume;
        Mixer.Background.Play(sound);
    }

    public void StopBackgroundSound() => Mixer.Background.Stop();
}
