namespace Varnetta.Engine;

/// <summary>Right-to-left text, centred vertically in its box.</summary>
public class Label : Node
{
    private RichText? _shown;
    private TextFitter? _fitter;
    private (SKSize Box, TextLayout Layout)? _fitted;

    public Label(string text = "") => Text = text;

    /// <summary>Shown as it stands, so a player's text is safe here, unless <see cref="IsMarkup"/> is set.</summary>
    public string Text { get; set => SetText(ref field, value ?? ""); }

    /// <summary>Reads the tags of <see cref="Markup"/>. A player's text then needs <see cref="Markup.Escape"/>.</summary>
    public bool IsMarkup { get; set => SetText(ref field, value); }

    /// <summary>Leaves 0 to 9 as they are, for codes and ids.</summary>
    public bool DigitsAsWritten { get; set => SetText(ref field, value); }

    public TextStyle Style
    {
        get;
        set
        {
            if (!field.LaysOutLike(value))
            {
                Reshape();
            }

            SetPaint(ref field, value);
        }
    } = TextStyle.Default;

    public SKColor Color
    {
        get => Style.Color;
        set => Style = value == Color ? Style : Style with { Color = value };
    }

    /// <summary>Where each line stands in the box: <see cref="Align.Start"/> is the right.</summary>
    public Align Align { get; set => SetPaint(ref field, value); }

    public bool Wrap { get; set => SetText(ref field, value); }

    public int MaxLines { get; set => SetText(ref field, Math.Max(1, value)); } = int.MaxValue;

    public TextOverflow Overflow { get; set => SetText(ref field, value); }

    /// <summary>A typewriter: so many characters of <see cref="ShownText"/>, each as it stands in the whole. Null shows all.</summary>
    public int? VisibleCharacters { get; set => SetPaint(ref field, value); }

    /// <summary>Draws a typewriter's cursor after the last visible character. It takes no room.</summary>
    public bool ShowsCursor { get; set => SetPaint(ref field, value); }

    /// <summary>The characters that the player reads: without tags, and with the digits that are drawn.</summary>
    public string ShownText => Shown.Text;

    /// <summary>The width of the text at full size without wrapping; 0 until the label is on a stage.</summary>
    public float PreferredWidth => Fitter?.Natural.Width ?? 0;

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FittedSize => Fitted?.Style.Size ?? Style.Size;

    public int LineCount => Fitted?.Lines.Count ?? 0;

    /// <summary>Whether the text lost its end to an ellipsis, or is too large for a box that it may not leave.</summary>
    public bool IsClipped =>
        Text.Length > 0 && Overflow != TextOverflow.Visible && Fitted is { } layout
        && (layout.IsCut || !layout.Fits(Content.Size, MaxLines));

    /// <summary>Whether some character has neither a glyph nor an icon, and is drawn as a question mark.</summary>
    public bool HasMissingGlyph => Fitter?.HasMissingGlyph ?? false;

    /// <summary>Whether a tag shows as letters: one in plain text, or a broken one in markup.</summary>
    public bool HasRawMarkup => IsMarkup ? Markup.HasBrokenTag(Text) : Markup.HasTag(Text);

    protected override float Bleed =>
        Style.Size + (Fitted is { } layout ? Math.Max(0, Math.Max(layout.Width - Content.Width, layout.Height - Content.Height)) : 0);

    private SKRect Content => Padding.Shrink(Box);

    private RichText Shown => _shown ??= (IsMarkup ? Markup.Parse(Text) : new RichText(Text)).WithDigits(DigitsAsWritten);

    private TextFitter? Fitter => Stage is null ? null : _fitter ??= new TextFitter(Stage.Assets, Shown, Style);

    private TextLayout? Fitted
    {
        get
        {
            if (_fitted?.Box != Content.Size && Fitter is { } fitter)
            {
                _fitted = (Content.Size, fitter.Fit(Content.Size, Wrap, MaxLines, Overflow));
            }

            return _fitted?.Layout;
        }
    }

    protected override SKSize MeasureContent(SKSize available)
    {
        if (Fitter is not { } fitter)
        {
            return SKSize.Empty;
        }

        var layout = Wrap ? fitter.Wrapped(available.Width) : fitter.Natural;
        var width = Wrap && layout.Lines.Count > MaxLines && float.IsFinite(available.Width) ? available.Width : layout.Width;
        return new SKSize(Math.Min(width, available.Width), Math.Min(layout.HeightOf(MaxLines), available.Height));
    }

    protected override void Paint(Painter painter)
    {
        if (Fitted is { } layout)
        {
            var text = new TextPainter(layout, Style, Content, Align) { Visible = VisibleCharacters ?? int.MaxValue };
            text.Paint(painter);
            if (ShowsCursor)
            {
                text.PaintCursor(painter.Canvas);
            }
        }
    }

    private void SetText<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Reshape();
        }
    }

    private void Reshape()
    {
        (_shown, _fitter, _fitted) = (null, null, null);
        InvalidateLayout();
    }
}
