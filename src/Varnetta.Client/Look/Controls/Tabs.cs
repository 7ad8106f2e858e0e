/*
 * Builds one toggle per title in a shared group and reports picks through OnSelected. The tabs
 * hold the on state themselves; Selected only searches for it or sets it, so there is no separate
 * index to keep in step. Each tab restyles itself in OnStateChanged.
 */
namespace Varnetta.Client.Look;

/// <summary>A strip of tabs of equal width, named "Tab1", "Tab2" and so on from the right.</summary>
public sealed class Tabs : Row
{
    private readonly List<Tab> _tabs = [];

    public Tabs(params IEnumerable<string> titles)
    {
        Height = Metrics.FieldHeight;
        Padding = 8;
        Gap = 8;
        AlignItems = Align.Stretch;
        Background = Skins.Section with { Radius = Metrics.ButtonRadius };
        var group = new ToggleGroup();
        foreach (var (index, title) in titles.Index())
        {
            // Each pass has its own index, so a handler reports the tab it was made for.
            _tabs.Add(Children.Add(new Tab(title) { Name = $"Tab{index + 1}", Group = group, OnChanged = _ => OnSelected?.Invoke(index) }));
        }

        // Runs before a caller can set OnSelected, so this first choice is not reported.
        Selected = 0;
    }

    /// <summary>Called with the index when the player picks another tab.</summary>
    public Action<int>? OnSelected { get; set; }

    public int Selected
    {
        // Gives -1 when no tab is on, as with no titles.
        get => _tabs.FindIndex(tab => tab.IsOn);
        // An index outside the list does nothing here, while the indexer below throws.
        set => _tabs.ElementAtOrDefault(value)?.IsOn = true;
    }

    public Toggle this[int index] => _tabs[index];

    private sealed class Tab : Toggle
    {
        private readonly Label _title;

        public Tab(string title)
        {
            Grow = 1;
            Padding = new Edges(Right: 20, Left: 20, Bottom: 4);
            _title = Children.Add(new Label(title) { Name = "Title", Align = Align.Center });
            OnStateChanged();
        }

        protected override void OnStateChanged()
        {
            _title.Style = (Fonts.Label with { Size = 44 }).In(IsOn ? Palette.Panel : Interactable ? Palette.Header : Palette.DisabledText);
            Background = IsOn ? ButtonLook.Lapis.Skin(ButtonState.Normal, Metrics.FieldRadius, 6) with { Shadow = 3 }
                : State == ButtonState.Hovered ? new Fill(Palette.Panel, Metrics.FieldRadius)
                : State == ButtonState.Pressed ? new Fill(Palette.Border, Metrics.FieldRadius)
                : null;
        }
    }
}
