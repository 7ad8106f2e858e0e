/*
 * Takes its first glyph from the manager's muted state. Each press has the manager switch the
 * sound, then draws the glyph for the state that the manager returns.
 */
namespace Varnetta.Client;

/// <summary>The button that switches the sound off and on.</summary>
public sealed class Sound : IconButton
{
    private readonly GameManager _manager;

    public Sound(GameApp app, ButtonLook? look = null)
        : base(SignOf(app.GameManager.IsMuted), look)
    {
        Name = "btnSound";
        _manager = app.GameManager;
        OnClick = ToggleSound;
    }

    public void ToggleSound() => Glyph = SignOf(_manager.ToggleSound());

    private static Glyph SignOf(bool muted) => muted ? Glyph.SoundOff : Glyph.SoundOn;
}
