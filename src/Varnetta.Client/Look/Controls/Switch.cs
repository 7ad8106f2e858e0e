/*
 * Shows a toggle as a knob that slides along a track. OnStateChanged recolours the track and moves
 * the knob to match IsOn, and the constructor calls it once to set the first look.
 */
namespace Varnetta.Client.Look;

/// <summary>An on/off switch with its caption at the right.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// The knob's free way: 132 less two paddings of 7 and the knob's 54 is 64.
    /// </summary>
    private const float Travel = 64;

    private readonly Node _track = new() { Width = 132, Height = 68, Padding = 7 };
    private readonly Node _knob = new()
    {
        Square = 54,
        AlignX = Align.Start,
        Background = new Plate(Palette.White, Metrics.Round) { Shadow = 2 },
    };

    public Switch(string text = "")
    {
        _track.Children.Add(_knob);
        Children.Add(new Row { Gap = 24, Children = { new Label(text) { Style = Fonts.Strong, Active = text.Length > 0 }, _track } });
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        var color = IsOn && Interactable ? Palette.Accent : Palette.Disabled;
        _track.Background = new Plate(color.Darker(0.2f), color, Metrics.Round) { Ring = State is ButtonState.Hovered or ButtonState.Pressed };
        // On lies to the left, hence the minus. Starting from the present offset lets a quick
        // second click turn the knob round midway.
        var (from, to) = (_knob.Offset.X, IsOn ? -Travel : 0);
        _knob.Animate(0.12f, t => _knob.Offset = new SKPoint(float.Lerp(from, to, t), 0));
    }
}
