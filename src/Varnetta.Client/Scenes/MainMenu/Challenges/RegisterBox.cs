/*
 * Stacks the scrolling rules, the entry form and the register button. SetRegisterBox adapts the
 * box to a challenge, and the click handler reads the answers through Form.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The rules, and the way into the challenge.</summary>
internal sealed class RegisterBox : Column
{
    private readonly Label _rules = new() { Name = "Rules", Style = Fonts.Body with { LineHeight = 1.8f }, Wrap = true, IsMarkup = true };
    private readonly ScrollView _scroll;

    public RegisterBox(Action register)
    {
        Name = "RegisterBox";
        Grow = 1;
        Gap = 24;
        _scroll = new ScrollView(_rules) { Grow = 1, Padding = new Edges(Left: 30), BarColor = Palette.Accent };
        var rules = new Row
        {
            Grow = 1,
            Gap = 16,
            Padding = new Edges(24, 44, 24, 24),
            AlignItems = Align.Stretch,
            Background = Skins.Info,
            Children = { _scroll, new Picture("guide/girl-point") { Width = 360, Height = 540, AlignY = Align.End } },
        };
        var button = new PushButton("شرکت در چالش", ButtonLook.Primary)
        {
            Name = "btnRegister",
            Icon = "🎯",
            Width = 640,
            AlignX = Align.Center,
            OnClick = register,
        };
        // Form is already there, because property initialisers run before the constructor's body.
        Children.Add([rules, Form, button]);
    }

    public RegistrationForm Form { get; } = new();

    /// <summary>
    /// Starts the rules at the top again, since the box is reused and may have been scrolled. The
    /// form appears only for a challenge that needs the extra data; what was typed into it is left
    /// alone.
    /// </summary>
    public void SetRegisterBox(WeeklyChallenge challenge)
    {
        _rules.Text = challenge.Rules ?? "";
        _scroll.ScrollToStart();
        Form.Active = challenge.NeedsAdditionalData;
    }
}
