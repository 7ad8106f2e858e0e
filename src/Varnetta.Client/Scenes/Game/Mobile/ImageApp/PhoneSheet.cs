/*
 * Gives a dialog its shade, its panel with icon, title and close button, and its opening and
 * closing animations. A derived class adds its content to Body and may override Reset, which Open
 * calls before the panel is shown. Both animations go through Pose, which sets the shade, the
 * panel's scale and whether it takes the pointer.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A dialog inside the phone's screen. Its panel grows from nothing, over a shade on the page.</summary>
internal abstract class PhoneSheet : Component
{
    private const string SubAppOpen = nameof(SubAppOpen);
    private const string SubAppClose = nameof(SubAppClose);

    private readonly Column _panel;
    private readonly Node _extra = new() { Margin = new Edges(Left: 40) };

    protected PhoneSheet(GameApp app, string title, Sprite icon, float width)
        : base(app)
    {
        Active = false;
        var close = new IconButton(Glyph.Close, ButtonLook.Refuse, 92) { Name = "btnCancel", OnClick = Flow(Close) };
        var header = new Row
        {
            Gap = 20,
            Children = { new Picture(icon) { Square = 92 }, new Label(title) { Style = Fonts.Heading, Grow = 1 }, _extra, close },
        };
        _panel = Children.Add(new Column
        {
            Name = "Back",
            Width = width,
            Gap = 24,
            AlignY = Align.Center,
            Padding = new Edges(32, Metrics.PanelPadding, Metrics.PanelPadding, Metrics.PanelPadding),
            Background = Skins.Panel with { Radius = Metrics.PanelRadius, Shadow = 0 },
            Children = { header },
        });
        // Opening runs the shade from 0 to 1, while OutBack takes the scale a little past 1 before
        // it settles. Closing runs both from 1 down to 0.
        Animator.Add(SubAppOpen, 0.24f, t => Pose(t, Ease.OutBack(t))).Add(SubAppClose, 0.16f, t => Pose(1 - t, 1 - Ease.In(t)));
    }

    /// <summary>What stands in the title's line, before the close button.</summary>
    protected NodeList Extra => _extra.Children;

    protected NodeList Body => _panel.Children;

    protected bool IsAtRest => !Animator.IsPlaying;

    public Task Open()
    {
        // Reset comes before Active, so that the content of the last visit is not seen.
        Reset();
        Active = true;
        return this.PlayAnimAndWait(SubAppOpen, App.Loop, Lifetime);
    }

    public async Task Close()
    {
        // A sheet that is hidden or already closing is left alone, so a second click or Escape
        // does not start the animation again. Such a call returns at once and does not wait for
        // the first one to end.
        if (Active && Animator.Current != SubAppClose)
        {
            await this.PlayAnimAndWait(SubAppClose, App.Loop, Lifetime);
            // Hidden only after the wait, because the animation of a hidden node stalls.
            Active = false;
        }
    }

    /// <summary>Puts the content back to how the dialog opens.</summary>
    protected virtual void Reset()
    {
    }

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            Run(Close);
        }

        return key == Key.Escape;
    }

    /// <summary>
    /// Shade scales the scrim's own alpha, so 0.5 gives half of its usual darkness. The panel
    /// ignores the pointer while an animation plays.
    /// </summary>
    private void Pose(float shade, float scale)
    {
        Background = new Fill(Palette.Scrim.WithAlpha((byte)(Palette.Scrim.Alpha * shade)));
        _panel.Scale = scale;
        _panel.IgnoresPointer = !IsAtRest;
    }
}
