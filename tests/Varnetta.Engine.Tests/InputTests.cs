/*
 * Sends pointer and key events to the stage's input router and checks which node reacts. Pointer
 * events are in window pixels while nodes are sized in canvas units, two to a pixel, and Show puts
 * a node at the top right unless it is aligned otherwise. Disposing the stage also asserts that it
 * reported no errors, so a test can still fail after its last line.
 */
using SkiaSharp;

namespace Varnetta.Engine.Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// This is 3160, 120 in canvas units, inside the squares of 300 and 400 that the tests put at
    /// the top right.
    /// </summary>
    private static readonly SKPoint Corner = new(1580, 60);

    private readonly TestStage _stage = new();
    private int _clicks;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_button_in_a_list_takes_a_click_but_leaves_a_drag_to_the_list()
    {
        var button = new Button { Height = 2000, OnClick = () => _clicks++ };
        var view = _stage.Show(new ScrollView(button) { Square = 400 });

        _stage.Input.PointerDown(Corner);
        Assert.Equal((ButtonState.Pressed, CursorShape.Hand), (button.State, _stage.Input.Cursor));
        // A shake of two pixels still counts as a click.
        _stage.Input.PointerUp(Corner + new SKPoint(2, 2));
        Assert.Equal(1, _clicks);

        _stage.Input.PointerDown(Corner);
        // 50 pixels up is too far for a click, and scrolls the list by 100 canvas units.
        _stage.Input.PointerUp(Corner - new SKPoint(0, 50));
        Assert.Equal((1, 100f), (_clicks, view.Position));

        // Pixel 300 is 600 units down: within the button's 2000 but below the view's 400, so the
        // part out of view must not react.
        Click(new SKPoint(1580, 300));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_modal_shuts_out_the_pointer_and_the_keys_until_it_has_closed()
    {
        var field = _stage.Show(new TextInput { Square = 300, AlignX = Align.End });
        _stage.Show(new Button { Square = 300, OnClick = () => _clicks++ });
        var modal = new Modal(_stage.Stage.AppLayer.Children.Add(new Node()), SKColors.Black);
        // Tab gives the field the focus, so the letter typed next reaches it.
        _stage.Input.KeyDown(Key.Tab);
        _stage.Input.Type("a");

        modal.Open();
        Click(Corner);
        field.Focus();
        _stage.Input.Type("b");
        modal.Close();
        // Close only begins the closing, so this click is still shut out; the ten frames below let
        // it finish.
        Click(Corner);
        Assert.Equal((0, "a"), (_clicks, field.Text));

        Enumerable.Range(0, 10).ToList().ForEach(_ => _stage.Frame());
        Click(Corner);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_pointer_passes_through_the_clear_parts_of_a_picture()
    {
        var picture = _stage.Show(new Picture("items/coin") { Square = 200, CatchesPointer = true, AlphaHitThreshold = 0.1f });

        // HitTest takes canvas units: the picture covers x 3000 to 3200, and the second point lies
        // in its clear corner.
        Assert.Same(picture, _stage.Stage.Root.HitTest(new SKPoint(3100, 100)));
        Assert.Null(_stage.Stage.Root.HitTest(new SKPoint(3195, 5)));
    }

    private void Click(SKPoint pixel)
    {
        _stage.Input.PointerDown(pixel);
        _stage.Input.PointerUp(pixel);
    }
}
