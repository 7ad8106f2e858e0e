namespace Varnetta.Client.Look;

/// <summary>The game's button: a caption, with an icon or a glyph at its right. More can be added to <see cref="Face"/>.</summary>
public class PushButton : Button
{
    private readonly Picture _icon = new() { Name = "Icon", Active = false };
    private readonly Node _glyph = new() { Active = false, CatchesPointer = false };

    public PushButton(string text = "", ButtonLook? look = null)
    {
        Caption = new Label { Name = "Text", Align = Align.Center };
        Face = new Row { Gap = 18, Justify = Align.Center, Children = { _icon, _glyph, Caption } };
        Children.Add(Face);
        Look = look ?? ButtonLook.Confirm;
        Text = text;
        IsSmall = false;
    }

    public Label Caption { get; }

    /// <summary>The row that sinks when the button is pressed.</summary>
    public Row Face { get; }

    public string Text
    {
        get => Caption.Text;
        set
        {
            Caption.Text = value;
            Caption.Active = value.Length > 0;
        }
    }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set
        {
            _icon.Sprite = value;
            _icon.Active = value is not null;
        }
    }

    public Glyph? Glyph { get; set => Restyle(ref field, value); }

    public ButtonLook Look { get; set => Restyle(ref field, value); }

    public float Radius { get; set => Restyle(ref field, value); } = Metrics.ButtonRadius;

    public float TextSize { get; set => Restyle(ref field, value); } = Fonts.Button.Size;

    public float IconSize { get; set => Restyle(ref field, value); } = 72;

    /// <summary>The size for a list row or a crowded panel. Set it before any size of your own.</summary>
    public bool IsSmall
    {
        get;
        init
        {
            field = value;
            Height = value ? Metrics.SmallButtonHeight : Metrics.ButtonHeight;
            MinWidth = value ? 180 : 280;
            Padding = new Edges(Right: value ? 24 : 36, Left: value ? 24 : 36, Bottom: Lip);
            Radius = value ? Metrics.FieldRadius : Metrics.ButtonRadius;
            TextSize = value ? Fonts.Sign.Size : Fonts.Button.Size;
            IconSize = value ? 56 : 72;
        }
    }

    protected float Lip => IsSmall ? 10 : Metrics.ButtonLip;

    /// <summary>The state to show, for a button that looks otherwise than it acts.</summary>
    protected virtual ButtonState ShownState => State;

    protected override void OnStateChanged()
    {
        var state = ShownState;
        var look = state == ButtonState.Disabled ? ButtonLook.Disabled : Look;
        Background = look.Skin(state, Radius, Lip);
        Face.Offset = new SKPoint(0, state == ButtonState.Pressed ? Lip - Metrics.PressedLip : 0);
        Caption.Style = Fonts.Button with { Size = TextSize, Color = look.Ink, Shadow = look.Ink == Palette.White ? look.Lip : null };
        _icon.Square = IconSize;
        _icon.Grey = state == ButtonState.Disabled;
        _glyph.Active = Glyph is not null;
        _glyph.Square = IconSize * 0.8f;
        _glyph.Background = Glyph is null ? null : new GlyphSkin(Glyph, look.Ink);
    }

    private void Restyle<T>(ref T storage, T value)
    {
        storage = value;
        OnStateChanged();
    }
}
