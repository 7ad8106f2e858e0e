/*
 * Edits a text field through the stage's input router, with keys, typed text and the pointer, and
 * checks the text, the selection and the caret. The constructor shows one field, 800 canvas units
 * wide, and gives it the focus so that keys reach it. Persian text starts at the right edge, so
 * Home puts the caret there and Left moves forward. The test stage also serves as the clipboard.
 */
using CsCheck;
using SkiaSharp;

namespace Varnetta.Engine.Tests;

public sealed class TextInputTests : IDisposable
{
    private readonly TestStage _bench = new();
    private readonly TextInput _input;

    public TextInputTests()
    {
        _input = _bench.Show(new TextInput { Width = 800 });
        _input.Focus();
    }

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData("سلام abc 12 😀 لاله", 18)]
    [InlineData("office و -50", 12)]
    [InlineData("می‌روم", 5)]
    public void Arrows_walk_the_screen_one_character_at_a_time(string text, int characters)
    {
        _input.Text = text;
        // 30 presses are more than any of the texts needs, so the caret ends at the right edge.
        Press(Key.Right, times: 30);
        Assert.Equal(800, _input.CaretX, 0.1);

        foreach (var (key, direction) in new[] { (Key.Left, -1), (Key.Right, 1) })
        {
            // Goes one press beyond the characters, and that last press must not move the caret.
            // An emoji counts as one of the 18 in the first text, and the half-space in the last
            // one gets no step of its own.
            for (var step = 0; step <= characters; step++)
            {
                var before = _input.CaretX;
                Press(key);
                Assert.Equal(step < characters ? direction : 0, Math.Sign(_input.CaretX - before));
            }
        }
    }

    [Fact]
    public void Backspace_takes_back_a_half_space_alone_and_an_emoji_whole()
    {
        _bench.Input.Type("می");
        Press(Key.Space, KeyModifiers.Shift);
        // This blank, typed straight after Shift+Space, must not enter the text beside the
        // half-space.
        _bench.Input.Type(" ");
        _bench.Input.Type("👩‍⚕️");
        Assert.Equal("می\u200C👩‍⚕️", _input.Text);

        Press(Key.Backspace);
        Assert.Equal("می\u200C", _input.Text);
        Press(Key.Backspace);
        Assert.Equal("می", _input.Text);
    }

    [Fact]
    public void The_keys_select_cut_and_paste()
    {
        _input.Text = "یک دو سه";
        Press(Key.Home);
        // Three steps select the first word and its blank. After the cut, Control+Left passes the
        // next word, so the paste lands between the two that are left.
        Press(Key.Left, KeyModifiers.Shift, times: 3);
        Press(Key.X, KeyModifiers.Control);
        Press(Key.Left, KeyModifiers.Control);
        Press(Key.V, KeyModifiers.Control);
        Assert.Equal("دو یک سه", _input.Text);

        // The line break inside becomes one blank; the direction control, the null and the break
        // at the end are dropped.
        _bench.Text = "a\r\nb\u202E\0\n";
        Press(Key.A, KeyModifiers.Control);
        Press(Key.V, KeyModifiers.Control);
        Assert.Equal("a b", _input.Text);
    }

    [Fact]
    public void The_mouse_selects_by_dragging_and_by_double_click()
    {
        _input.Text = "یک نیم‌فاصله سه";
        Press(Key.Home);
        // Two letters, a blank and three letters bring the caret to the half-space inside the
        // second word.
        Press(Key.Left, times: 6);
        var inside = Pixel(_input.CaretX);

        _bench.Input.PointerDown(Pixel(799));
        // No move event comes in between, so the release itself has to extend the selection.
        _bench.Input.PointerUp(inside);
        Assert.Equal(("یک نیم\u200C", CursorShape.Text), (_input.SelectedText, _bench.Input.Cursor));

        _bench.Input.PointerDown(inside, clicks: 2);
        Assert.Equal("نیم‌فاصله", _input.SelectedText);
    }

    [Fact]
    public void Only_edits_that_pass_the_filter_and_the_limit_are_reported()
    {
        List<string> reports = [];
        (_input.Filter, _input.MaxLength, _input.OnChanged) = (TextFilters.DigitsOnly, 4, reports.Add);
        _input.OnSubmit = () => reports.Add("submitted");
        _input.Text = "1";
        // The x is refused, the next text gives only its two digits, 456 has room for just the 4,
        // and 7 for nothing. Setting Text in code is not reported either.
        Array.ForEach(["x", "۲a٣", "456", "7"], _bench.Input.Type);
        Press(Key.Enter);
        _input.Interactable = false;
        Press(Key.Backspace);

        Assert.Equal(["123", "1234", "submitted"], reports);
    }

    [Fact]
    public void Any_editing_leaves_the_caret_in_view()
    {
        var edit = Gen.Select(TestStage.Nonsense, Gen.Enum<Key>(), Gen.Int[0, 3]);
        // The samples share one field, so they run on one thread and each begins by emptying it.
        edit.Array[1, 12].Sample(
            edits =>
            {
                _input.Text = "";
                foreach (var (text, key, modifiers) in edits)
                {
                    _bench.Input.Type(text);
                    Press(key, (KeyModifiers)modifiers, times: 2);
                    Assert.InRange(_input.CaretX, -0.1, 800.1);
                }
            },
            iter: 100,
            threads: 1);
    }

    private void Press(Key key, KeyModifiers modifiers = KeyModifiers.None, int times = 1)
    {
        for (var press = 0; press < times; press++)
        {
            _bench.Input.KeyDown(key, modifiers);
        }
    }

    /// <summary>
    /// PreConcat applies its argument first: the point goes from the field to the canvas and then
    /// to window pixels.
    /// </summary>
    private SKPoint Pixel(float x) => _bench.Stage.ToWindow.PreConcat(_input.ToCanvas).MapPoint(x, 20);
}
