namespace Varnetta.Client.Look;

public sealed record DropDownOption(string Text, Sprite? Icon = null);

/// <summary>A field that opens a list to choose from. The list is named "Options", its rows "Option0", "Option1" and so on.</summary>
public sealed class DropDown : TileButton
{
    private readonly Picture _icon = new() { Square = 64, Active = false };
    private readonly Label _caption = new() { Name = "Label", Style = Fonts.Strong, Grow = 1 };
    private readonly Node _arrow = new() { Square = 68, Children = { GlyphSkin.Node(Glyph.Down, Palette.White, 44) } };
    private DropDownList? _list;

    public DropDown(params IEnumerable<string> texts)
    {
        Height = Metrics.FieldHeight;
        MinWidth = 360;
        Face.Padding = new Edges(Right: 28, Left: 14);
        Face.Children.Add(new Row { Gap = 18, Children = { _icon, _caption, _arrow } });
        Options = [.. texts.Select(text => new DropDownOption(text))];
        OnStateChanged();
    }

    /// <summary>Called with the index when the player picks another option.</summary>
    public Action<int>? OnChanged { get; set; }

    /// <summary>Setting them selects the first.</summary>
    public IReadOnlyList<DropDownOption> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
        }
    }

    /// <summary>The index of the chosen option; 0 when there are none.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            var option = Options.ElementAtOrDefault(field);
            _caption.Text = option?.Text ?? "";
            _icon.Sprite = option?.Icon;
            _icon.Active = option?.Icon is not null;
        }
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        _arrow.Background = new Plate(Interactable ? Palette.Accent : Palette.Disabled, Metrics.SignRadius) { Gloss = true };
    }

    protected override void Clicked()
    {
        if (Options.Count > 0)
        {
            _list = Stage!.AppLayer.Children.Add(new DropDownList(this, Choose));
            _list.RevealChosen();
        }
    }

    protected override void OnDisable() => _list?.Remove();

    private void Choose(int index)
    {
        if (index != Value)
        {
            Value = index;
            OnChanged?.Invoke(index);
        }
    }
}
