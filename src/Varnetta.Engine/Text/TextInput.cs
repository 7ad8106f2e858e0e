namespace Varnetta.Engine;

/// <summary>
/// One line that the player edits, without a frame of its own. It never reads markup. This file holds its state and its
/// painting; the mouse and the keys have a file beside it.
/// </summary>
public partial class TextInput : Node
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 4;

    private readonly TextBuffer _buffer = new();
    private (TextLayout Layout, CaretMap Carets)? _line;
    private TextLayout? _placeholder;
    private float _scroll;
    private float _sinceMoved;
    private bool _caretIsLit = true;

    public TextInput() => CatchesPointer = true;

    /// <summary>Setting it puts the caret at the end, and neither filters the text nor calls <see cref="OnChanged"/>.</summary>
    public string Text
    {
        get => _buffer.Text;
        set
        {
            var line = (value ?? "").ReplaceLineEndings(" ");
            if (line != Text)
            {
                _buffer.Reset(line);
                Reshape();
            }
        }
    }

    public string Placeholder { get; set => SetShape(ref field, value); } = "";

    public TextStyle Style { get; set => SetShape(ref field, value); } = TextStyle.Default;

    /// <summary>Leaves 0 to 9 as they are, for codes and ids. <see cref="Text"/> holds what was typed either way.</summary>
    public bool DigitsAsWritten { get; set => SetShape(ref field, value); }

    /// <summary>Where a text that fits stands in the box: <see cref="Align.Start"/> is the right.</summary>
    public Align Align { get; set => SetPaint(ref field, value); }

    public SKColor PlaceholderColor { get; set => SetPaint(ref field, value); } = SKColors.Gray;

    /// <summary>The caret's colour, and faintly the selection's.</summary>
    public SKColor CaretColor { get; set => SetPaint(ref field, value); } = SKColors.SteelBlue;

    public int MaxLength { get; set; } = 1000;

    /// <summary>One of <see cref="TextFilters"/>, or any other; null takes every character.</summary>
    public TextFilter? Filter { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            SetPaint(ref field, value);
            if (!value && HasFocus)
            {
                Stage!.Input.Focus(null);
            }
        }
    } = true;

    /// <summary>Told the new text after each edit by the player.</summary>
    public Action<string>? OnChanged { get; set; }

    /// <summary>Called for Enter. Without it the key goes on to the dialog.</summary>
    public Action? OnSubmit { get; set; }

    /// <summary>Told when the input gains or loses the keyboard, so that a frame around it can show which.</summary>
    public Action<bool>? OnFocus { get; set; }

    public string SelectedText => _buffer.Selected;

    /// <summary>Where the caret stands, in the input's own units.</summary>
    public float CaretX => LineLeft + Line.Carets.X(_buffer.Caret);

    public override bool IsFocusable => Interactable;

    public override CursorShape? Cursor => Interactable ? CursorShape.Text : null;

    protected override float Bleed => Style.Size / 2;

    private SKRect Content => Padding.Shrink(Box);

    private (TextLayout Layout, CaretMap Carets) Line
    {
        get
        {
            if (_line is null)
            {
                var layout = Set(Text).Natural;
                _line = (layout, new CaretMap(layout.Lines[0]));
            }

            return _line.Value;
        }
    }

    /// <summary>A long text starts at the right, and slides to the right as far as it is scrolled.</summary>
    private float LineLeft => Line.Layout.Width > Content.Width
        ? Content.Right - Line.Layout.Width + Math.Min(_scroll, Line.Layout.Width - Content.Width)
        : Line.Layout.Place(Content, Align).First().Origin.X;

    // The size never depends on the text, so typing moves nothing around the input.
    protected override SKSize MeasureContent(SKSize available) =>
        new(Math.Min(available.Width, 10 * Style.Size), Style.Size * Style.Leading);

    protected override void ArrangeContent(SKRect box)
    {
        base.ArrangeContent(box);
        _placeholder = null;
        FollowCaret();
    }

    protected override void Update(float deltaTime)
    {
        if (HasFocus)
        {
            if (_sinceMoved == 0)
            {
                FollowCaret();
            }

            _sinceMoved += deltaTime;
            SetPaint(ref _caretIsLit, _sinceMoved % (2 * BlinkSeconds) < BlinkSeconds);
            ScrollWithDrag();
        }
    }

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Inflate(Content, 2 * CaretWidth, Bleed));
        if (Text.Length == 0)
        {
            _placeholder ??= Set(Placeholder).Fit(Content.Size, wrap: false, maxLines: 1, TextOverflow.Shrink);
            new TextPainter(_placeholder, Style with { Color = PlaceholderColor }, Content, Align).Paint(painter);
        }

        if (HasFocus)
        {
            PaintCaretOrSelection(canvas);
        }

        var line = SKRect.Create(LineLeft, Content.Top, Line.Layout.Width, Content.Height);
        new TextPainter(Line.Layout, Style, line, Align.Start) { Opacity = Interactable ? 1 : 0.6f }.Paint(painter);
    }

    private void PaintCaretOrSelection(SKCanvas canvas)
    {
        var (top, bottom) = (Content.MidY - (0.62f * Style.Size), Content.MidY + (0.62f * Style.Size));
        using var paint = new SKPaint { IsAntialias = true, Color = _buffer.HasSelection ? CaretColor.WithAlpha(80) : CaretColor };
        foreach (var (left, right) in Line.Carets.Spans(_buffer.Start, _buffer.End))
        {
            canvas.DrawRoundRect(new SKRect(LineLeft + left, top, LineLeft + right, bottom), CaretWidth, CaretWidth, paint);
        }

        if (_caretIsLit && !_buffer.HasSelection)
        {
            // In an empty input it stands just clear of the placeholder.
            var x = CaretX + (Text.Length == 0 ? CaretWidth : 0);
            canvas.DrawRect(new SKRect(x - (CaretWidth / 2), top, x + (CaretWidth / 2), bottom), paint);
        }
    }

    private TextFitter Set(string text) => new(Stage!.Assets, new RichText(text).WithDigits(DigitsAsWritten), Style);

    private void SetShape<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Reshape();
            InvalidateLayout();
        }
    }

    private void Reshape()
    {
        (_line, _placeholder) = (null, null);
        FollowCaret();
    }

    /// <summary>Lights the caret and scrolls it into view. Without the keyboard the input shows its beginning.</summary>
    private void FollowCaret()
    {
        (_sinceMoved, _caretIsLit) = (0, true);
        if (HasFocus)
        {
            var fromRight = Line.Layout.Width - Line.Carets.X(_buffer.Caret);
            var hidden = Math.Max(0, Line.Layout.Width - Content.Width);
            _scroll = Math.Clamp(Math.Clamp(_scroll, fromRight - Content.Width, fromRight), 0, hidden);
        }
        else
        {
            _scroll = 0;
        }

        Invalidate();
    }
}
