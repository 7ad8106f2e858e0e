/*
 * Shows the tabs of a building page in a scrolling grid, with a drawing of the building beneath.
 * The viewer calls Show on every refresh, which rebuilds the tabs and fits columns, width and
 * drawing to their number. A press only reports the tab's number through the callback; the
 * selection moves when the viewer calls Show again.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The side of a building page: its tabs, in two columns from five on, over a picture of the building.</summary>
internal sealed class BuildingTabs : Node
{
    private const int MostInOneColumn = 4;
    private const int MostOverPicture = 8;

    private readonly Grid _tabs = new(1) { Name = "Tabs", Gap = 24, AlignY = Align.Start };
    private readonly Picture _building = new() { Margin = new Edges(40, 14, 22, 14) };
    private readonly Node _vignette;

    public BuildingTabs()
    {
        Grow = 1;
        Background = Skins.Section;
        var lawn = new Plate(Palette.StatHigh.Lighter(0.35f), Palette.StatHigh, Metrics.SectionRadius);
        _vignette = new Node
        {
            Height = 400,
            Children =
            {
                new Node { Width = 440, Margin = new Edges(Bottom: 30), Background = ArchSkin.Pale(Palette.Sky) },
                new Node { Height = 76, AlignY = Align.End, Background = lawn },
                _building,
            },
        };
        Children.Add(new Column { Children = { new ScrollView(_tabs) { Grow = 1, Padding = 24, BarColor = Palette.Lip }, _vignette } });
    }

    /// <param name="selected">Counted from 1, as is what <paramref name="select"/> is given.</param>
    public void Show(Building building, List<string> titles, int selected, Action<int> select)
    {
        _building.Sprite = Plot.Of(building)?.Sprite;
        // Four titles make one column 480 wide, five make two columns 780 wide, and from nine on
        // the drawing gives its room to the tabs.
        _vignette.Active = titles.Count <= MostOverPicture;
        _tabs.Columns = titles.Count <= MostInOneColumn ? 1 : 2;
        Width = _tabs.Columns == 1 ? 480 : 780;
        // The index counts from 0 but names, selection and callback count from 1: the first title
        // becomes Tab1 and calls select(1).
        _tabs.Children.ReplaceWith(titles.Select((title, index) => new Tab(title, index + 1 == selected)
        {
            Name = $"Tab{index + 1}",
            OnClick = () => select(index + 1),
        }));
    }

    private sealed class Tab : PushButton
    {
        private static readonly ButtonLook Resting = ButtonLook.Plain with { Ink = new SKColor(0xFF525252) };
        private static readonly ButtonLook Selected = ButtonLook.Lapis with { Ink = Palette.White };

        public Tab(string title, bool isSelected)
            : base(title, isSelected ? Selected : Resting)
        {
            Caption.Name = "Title";
            TextSize = Fonts.Label.Size;
            // The selected tab cannot be pressed again, which would otherwise scroll and rebuild
            // the page for nothing.
            Interactable = !isSelected;
        }

        /// <summary>
        /// The selected tab is not interactable, yet must not look disabled, so it reports the
        /// normal state and keeps its own look.
        /// </summary>
        protected override ButtonState ShownState => Interactable ? State : ButtonState.Normal;
    }
}
