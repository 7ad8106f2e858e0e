/*
 * Turns the player's pointer, keys and typed text into caret moves and edits of the shared
 * _buffer. Pointer positions become carets through Line.Carets, which measures from LineLeft.
 * Changes to the text go through Edit, which reshapes the line before it reports them. Moves end
 * in FollowCaret, which lights the caret and scrolls to it. For Shift+Space, OnKey must run before
 * OnText, as it sets the flag that OnText consumes.
 */
namespace Varnetta.Engine;

public partial class TextInput
{
    /// <summary>
    /// The pointer's last x while a drag lasts, else null. Update reads it through ScrollWithDrag,
    /// so the selection grows even while the pointer rests.
    /// </summary>
    private float? _dragX;
    private bool _spaceIsTyped;

    protected internal override void OnFocusChanged()
    {
        // Gaining the focus does not scroll yet: a click must land on the character that the player aimed at.
        (_dragX, _scroll, _sinceMoved) = (null, 0, 0);
        // With _sinceMoved at 0, the next Update calls FollowCaret, and the scrolling that was put
        // off happens then.
        Invalidate();
        OnFocus?.Invoke(HasFocus);
    }

    protected internal override bool OnPointerDown(SKPoint point, int clicks, KeyModifiers modifiers)
    {
        if (!Interactable)
        {
            return false;
        }

        // LineLeft depends on the scroll, so the hit is worked out before FollowCaret below can
        // move the line.
        _buffer.MoveTo(Line.Carets.Nearest(point.X - LineLeft), extend: modifiers.HasFlag(KeyModifiers.Shift));
        if (clicks == 2)
        {
            _buffer.SelectWord();
        }
        else if (clicks > 2)
        {
            _buffer.Select(0, Text.Length);
        }

        FollowCaret();
        return true;
    }

    protected internal override bool OnDragStart(SKPoint point, SKPoint movement) => Interactable;

    protected internal override void OnDrag(SKPoint point, SKPoint movement)
    {
        _dragX = point.X;
        SelectTo(point.X);
    }

    protected internal override void OnDragEnd() => _dragX = null;

    protected internal override void OnText(string text)
    {
        // Shift+Space arrives twice: as a key, and as whatever the keyboard layout makes of it.
        var isEcho = _spaceIsTyped && text is [' ' or Bidi.HalfSpace];
        // Cleared whatever arrives, so one Shift+Space swallows one text at most.
        _spaceIsTyped = false;
        if (!isEcho)
        {
            Insert(text);
        }
    }

    protected internal override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (!HasFocus)
        {
            return false;
        }

        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        // Shift+Space makes a half-space only after a character from U+0600 to U+06FF. After "س"
        // the key inserts it here; after "a", or at the start, the flag is false and the space
        // comes through OnText.
        _spaceIsTyped = key == Key.Space && shift && _buffer.Start > 0 && Text[_buffer.Start - 1] is >= '\u0600' and <= '\u06FF';
        // Enter without OnSubmit yields null here, so the key is reported as not handled.
        Action? action = key switch
        {
            Key.Enter => OnSubmit,
            Key.Space when _spaceIsTyped => () => Insert(Bidi.HalfSpace.ToString()),
            Key.Left or Key.Right => () => _buffer.MoveTo(Beside(key == Key.Left, shift, control), shift),
            Key.Home => () => _buffer.MoveTo(default, shift),
            Key.End => () => _buffer.MoveTo(new Caret(Text.Length), shift),
            Key.Backspace or Key.Delete => () => Edit(() => Delete(key == Key.Delete, control)),
            Key.A when control => () => _buffer.Select(0, Text.Length),
            Key.C or Key.X when control => () => Copy(cut: key == Key.X),
            Key.V when control => () => Insert(Stage!.Clipboard.Text.Trim('\r', '\n')),
            _ => null,
        };
        action?.Invoke();
        FollowCaret();

        // Keys that type something are nobody else's business while the player is typing.
        return action is not null || key is Key.Space or Key.A or Key.C or Key.V or Key.X;
    }

    /// <summary>
    /// Left and right are directions on screen, while the buffer counts in reading order. For a
    /// word, a single step shows whether that side has the higher index, and so which way WordStart
    /// must search.
    /// </summary>
    private Caret Beside(bool left, bool extend, bool byWord)
    {
        if (byWord)
        {
            var step = Line.Carets.Step(_buffer.Caret, left);
            return step == _buffer.Caret ? step : new Caret(_buffer.WordStart(step.Index > _buffer.Caret.Index), FollowsPrevious: false);
        }

        // An arrow without Shift collapses a selection to its edge on that side. The 0.1 keeps the
        // point just inside the outermost span.
        if (_buffer.HasSelection && !extend && Line.Carets.Spans(_buffer.Start, _buffer.End) is [var first, ..] spans)
        {
            return Line.Carets.Nearest(left ? first.Left + 0.1f : spans[^1].Right - 0.1f);
        }

        return Line.Carets.Step(_buffer.Caret, left);
    }

    private void Delete(bool forward, bool byWord)
    {
        if (byWord && !_buffer.HasSelection)
        {
            _buffer.MoveTo(new Caret(_buffer.WordStart(forward)), extend: true);
        }

        _buffer.Delete(forward);
    }

    private void Copy(bool cut)
    {
        if (_buffer.HasSelection)
        {
            Stage!.Clipboard.Text = SelectedText;
            if (cut)
            {
                // Only after the copy, since the deletion takes away what SelectedText reads.
                Edit(_buffer.DeleteSelection);
            }
        }
    }

    private void Insert(string text)
    {
        // Tabs become spaces before control characters are dropped, so "a\tb" gives "a b" and not
        // "ab".
        var typed = Bidi.Strip(text).ReplaceLineEndings(" ").Replace('\t', ' ').Where(c => !char.IsControl(c));
        var accepted = string.Concat(Filter is { } filter ? typed.Select(c => filter(c)).OfType<char>() : typed);
        Edit(() => _buffer.Insert(accepted, MaxLength));
    }

    /// <summary>
    /// Comparing the text before and after keeps OnChanged quiet when nothing changed, as for
    /// Backspace at the start. Reshape comes first, so a handler that reads CaretX gets the new
    /// line.
    /// </summary>
    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        Reshape();
        if (Text != before)
        {
            OnChanged?.Invoke(Text);
        }
    }

    /// <summary>A drag held beyond an end keeps scrolling.</summary>
    private void ScrollWithDrag()
    {
        if (_dragX is { } x && (x < Content.Left || x > Content.Right))
        {
            SelectTo(x);
        }
    }

    private void SelectTo(float x)
    {
        // The reach ends one font size beyond the content: with a right edge of 400 and a size of
        // 40, an x of 900 counts as 440.
        _buffer.MoveTo(Line.Carets.Nearest(Math.Clamp(x, Content.Left - Style.Size, Content.Right + Style.Size) - LineLeft), extend: true);
        FollowCaret();
    }
}
