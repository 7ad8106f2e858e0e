namespace Varnetta.Client;

/// <summary>Every sound of the game. Each is synthesised when it is first heard, so making this object costs nothing.</summary>
public sealed class Sounds
{
    public AudioClip StartMusic { get; } = Stereo(nameof(StartMusic), Tunes.Welcome);

    public AudioClip GameMusic { get; } = Stereo(nameof(GameMusic), Tunes.Town);

    /// <summary>A quick tune over running hooves.</summary>
    public AudioClip RaceMusic { get; } = Stereo(nameof(RaceMusic), Tunes.Race);

    public AudioClip Press { get; } = Stereo(nameof(Press), SoundEffects.Press);

    public AudioClip NewYear { get; } = Stereo(nameof(NewYear), SoundEffects.NewYear);

    public AudioClip Coins { get; } = Stereo(nameof(Coins), SoundEffects.Coins);

    public AudioClip Reward { get; } = Stereo(nameof(Reward), SoundEffects.Reward);

    public AudioClip Crack { get; } = Stereo(nameof(Crack), SoundEffects.Crack);

    public AudioClip Message { get; } = Stereo(nameof(Message), SoundEffects.Message);

    public AudioClip Death { get; } = Stereo(nameof(Death), SoundEffects.Death);

    /// <summary>A propeller, to be looped.</summary>
    public AudioClip Airplane { get; } = Stereo(nameof(Airplane), SoundEffects.Airplane);

    public AudioClip Dice { get; } = Stereo(nameof(Dice), RaceSounds.Dice);

    /// <summary>The stands, to be looped.</summary>
    public AudioClip Crowd { get; } = Stereo(nameof(Crowd), RaceSounds.Crowd);

    /// <summary>A few strides of a horse that comes onto the track.</summary>
    public AudioClip Gallop { get; } = Stereo(nameof(Gallop), RaceSounds.Gallop);

    public AudioClip Kick { get; } = Stereo(nameof(Kick), RaceSounds.Kick);

    /// <summary>Three bells a second apart, and a higher one at three seconds.</summary>
    public AudioClip CountDown { get; } = Stereo(nameof(CountDown), RaceSounds.CountDown);

    public AudioClip Finish { get; } = Stereo(nameof(Finish), RaceSounds.Finish);

    private static AudioClip Stereo(string name, Func<short[]> make) => new(name, 2, make);
}
