/*
 * Shows the diary as a paper between two rods, opened and closed by an animation. Clicked is the
 * one switch: the close button, the back action and a press beside the paper all go through it,
 * and it runs Unroll or RollUp depending on IsOpen. Both use Roll, which moves the window's edge
 * and the rods together. The list of years is hidden while the paper moves and is filled after
 * each unrolling.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The diary: a scroll that unrolls and lists every year in which something happened.</summary>
internal sealed class AnimPaper : Popup
{
    private const float AnimationTime = 0.25f;
    private const float PaperWidth = 1900;
    private const float PaperHeight = 1360;

    private readonly ListView _years = new("هنوز خاطره\u200Cای نوشته نشده است.", "game/diary", gap: 28) { Grow = 1 };
    private readonly Node _window = new() { Clips = true };
    private readonly Node _topRod = Rod();
    private readonly Node _bottomRod = Rod();
    /// <summary>
    /// True while the paper moves. Clicked does nothing then, so a second press cannot start an
    /// opposite animation on the same window.
    /// </summary>
    private bool _isRolling;

    public AnimPaper(GameApp app)
        : base(app)
    {
        Name = "Diary";
        var heading = new Divider("دفتر خاطرات");
        heading.Title.Style = Fonts.Heading;
        // The paper has its full size from the start and the window clips it, so rolling uncovers
        // the page instead of squeezing its layout.
        _window.Children.Add(new Column
        {
            Width = PaperWidth,
            Height = PaperHeight,
            Gap = 28,
            Padding = new Edges(60, 110, 70, 110),
            Background = new PaperSkin(),
            Children = { heading, _years },
        });
        _topRod.Children.Add(new IconButton(Glyph.Close, ButtonLook.Refuse)
        {
            Name = "btnClose",
            Floats = true,
            AlignX = Align.End,

            // Beside the rod's knob, not on it.
            Margin = new Edges(Left: RodSkin.KnobSize + Metrics.GridGap),
            OnClick = Clicked,
        });
        // The panel keeps the full height while only the window changes.
        Panel.Height = PaperHeight;
        Panel.Children.Add([_window, _topRod, _bottomRod]);
    }

    public void Clicked()
    {
        if (!_isRolling)
        {
            Run(IsOpen ? RollUp : Unroll);
        }
    }

    protected override void Back() => Clicked();

    // A click beside the paper, where the diary's button lies too, puts it away.
    protected override bool OnPointerDown(SKPoint point, int clicks, KeyModifiers modifiers)
    {
        // Only the first press of a double click counts, so the second does not act on the diary
        // again.
        if (IsOpen && clicks == 1 && !Panel.Frame.Contains(point))
        {
            Clicked();
        }

        return true;
    }

    private static Node Rod() => new() { Width = PaperWidth + 200, Height = 84, Background = new RodSkin() };

    /// <summary>
    /// Even and odd ages get different tag colours, which sets neighbouring years apart.
    /// </summary>
    private static Row Year(int age, string text) => new()
    {
        Gap = 32,
        AlignItems = Align.Start,
        Children =
        {
            new Tag(AgeAnim.Caption(age) + ":", age % 2 == 0 ? Palette.TileBand : Palette.Header) { Width = 250 },
            new Label(text.Trim()) { Name = "Text", Style = Fonts.Body.In(SKColors.Black), Wrap = true, Grow = 1 },
        },
    };

    private async Task Unroll()
    {
        _years.Active = false;
        Open();
        await Roll(t => t);
        // The diary is read at each opening, so what is added while the paper lies open shows the
        // next time.
        var diary = GameData.world?.Diary ?? [];
        _years.Active = true;
        // The ages are numbered before the blank years are dropped, so they stay right: with
        // entries for 0 and 2 and a blank 1, the tags are for 0 and 2.
        _years.Show(diary.Index().Where(year => !string.IsNullOrWhiteSpace(year.Item)).Select(year => Year(year.Index, year.Item)));
        _years.Scroll.ScrollToEnd();
    }

    private async Task RollUp()
    {
        _years.Active = false;
        await Roll(t => 1 - t);
        // Closing waits for the animation, which would otherwise not be seen.
        Close();
    }

    /// <summary>
    /// The function turns the progress t into how far the paper is open, so the same code serves
    /// both directions.
    /// </summary>
    private async Task Roll(Func<float, float> openness)
    {
        _isRolling = true;
        await _window.Animate(AnimationTime, t =>
        {
            // Half open, the height is 80 + 0.5 * 1280 = 720, and the rods stand 360 above and
            // below the middle. Fully rolled up, 80 remain.
            var height = float.Lerp(80, PaperHeight, openness(t));
            _window.Height = height;
            (_topRod.Offset, _bottomRod.Offset) = (new SKPoint(0, -height / 2), new SKPoint(0, height / 2));
        });
        _isRolling = false;
    }
}
