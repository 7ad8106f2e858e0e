/*
 * Opens as a modal button over the whole window, with a panel of option rows by the field it
 * belongs to. DropDown adds it to the app layer and then calls RevealChosen. A click on a row
 * removes the list and passes back the row's index, while Escape or a click outside only removes
 * it. The owner must be on a stage beforehand, since the constructor works out the panel's place
 * from the owner's bounds, just once.
 */
namespace Varnetta.Client.Look;

/// <summary>The open list of a drop-down. It covers the window, so that a click anywhere else closes it.</summary>
internal sealed class DropDownList : Button
{
    private const float RowHeight = 88;
    private const float Inset = 14;
    private const float Distance = 12;
    /// <summary>
    /// A longer list ends in half a row, a sign that it scrolls.
    /// </summary>
    private const float MostRows = 6.5f;

    private readonly ScrollView _scroll;
    private readonly int _chosen;

    public DropDownList(DropDown owner, Action<int> choose)
    {
        Name = "Options";
        FillsWindow = true;
        IsModal = true;
        OnClick = Remove;
        _chosen = owner.Value;

        var rows = owner.Options.Select((option, index) => new OptionRow(option, index == _chosen)
        {
            Name = $"Option{index}",
            OnClick = () =>
            {
                Remove();
                choose(index);
            },
        });
        _scroll = new ScrollView(new Column { Padding = Edges.Of(Inset + 6, 0), Children = { rows } }) { BarColor = Palette.Lip };

        var field = owner.BoundsOnCanvas;
        var window = owner.Stage!.Visible;
        var height = (Math.Min(owner.Options.Count, MostRows) * RowHeight) + (2 * Inset);
        // Opens below the field if it fits on the canvas, otherwise above. Twenty options give 6.5
        // * 88 + 28 = 600, so a field with its top at 700 gets 88; a negative top is raised to 0
        // when the panel is placed.
        var top = field.Bottom + Distance + height <= Stage.CanvasHeight ? field.Bottom + Distance : field.Top - Distance - height;
        Children.Add(new Node
        {
            At = new SKPoint(field.Left - window.Left, Math.Max(0, top) - window.Top),
            Pivot = SKPoint.Empty,
            Width = field.Width,
            Height = height,
            Padding = Edges.Of(6, Inset),
            Background = Skins.Field with { Shadow = 10 },
            Children = { _scroll },
        });
    }

    public override CursorShape? Cursor => CursorShape.Arrow;

    /// <summary>
    /// Leaves two rows in view above the chosen one: index 5 scrolls to 264.
    /// </summary>
    public void RevealChosen() => _scroll.ScrollTo((_chosen - 2) * RowHeight);

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            Remove();
        }

        return true;
    }

    private sealed class OptionRow : Button
    {
        private readonly bool _isChosen;

        public OptionRow(DropDownOption option, bool isChosen)
        {
            // Must be set before OnStateChanged runs below, which reads it for the background.
            _isChosen = isChosen;
            Height = RowHeight;
            Padding = Edges.Of(18, 0);
            Children.Add(new Row
            {
                Gap = 18,
                Children =
                {
                    new Picture(option.Icon) { Square = 64, Active = option.Icon is not null },
                    new Label(option.Text) { Style = isChosen ? Fonts.Strong : Fonts.Body, Grow = 1 },
                },
            });
            OnStateChanged();
        }

        /// <summary>
        /// Hovering or pressing hides the chosen row's own colour until the state is normal again.
        /// </summary>
        protected override void OnStateChanged() => Background =
            State != ButtonState.Normal ? new Fill(Palette.Mint, Metrics.SignRadius)
            : _isChosen ? new Fill(Palette.Butter, Metrics.SignRadius)
            : null;
    }
}
