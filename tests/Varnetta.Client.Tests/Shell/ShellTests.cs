/*
 * Tests what GameManager lays over every scene: message and confirmation dialogs, the loading
 * overlay and toasts. The game is started without waiting for a menu, so the overlays are tried by
 * themselves. Calls go through Do, which hands back a task that may still be open, and the test
 * then presses buttons or lets world time pass before it looks at the answer.
 */
namespace Varnetta.Client.Tests;

public sealed class ShellTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public ShellTests() => _game = _world.NewGame();

    private GameManager Manager => _game.App.GameManager;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("PrimaryButton", DialogResult.Primary_Action)]
    [InlineData("SecondaryAction", DialogResult.Seconday_Action)]
    public void A_message_ends_with_the_pressed_button_and_with_nothing_else(string button, DialogResult expected)
    {
        var dialog = Manager.Dialogs.Children.Add(new MessageDialog(_game.App));
        var retry = DialogAction.New("بررسی مجدد", PaletteColor.Green);
        var answer = _game.Do(() => dialog.Show("اتصال خود را بررسی کنید و دوباره تلاش کنید.", "خطا", retry, "nowifi", DialogAction.Exit));

        // Escape and a click near the corner, outside the dialog, are the usual ways to dismiss
        // one; a second later the answer must still be open.
        _game.PressKey(Key.Escape);
        _game.Click(new SKPoint(20, 20));
        _world.Wait(1);
        Assert.False(answer.IsCompleted);

        _game.Press(button);
        _game.Until(() => answer.IsCompleted && dialog.Parent is null, seconds: 0.25);
        Assert.Equal(expected, _game.Await(() => answer));
    }

    [Fact]
    public void Two_questions_share_one_dialog_and_one_answer()
    {
        var first = _game.Do(() => Manager.ConfirmDialog("اولی؟"));
        var second = _game.Do(() => Manager.ConfirmDialog("می‌خواهی این زندگی را رها کنی و از نو به دنیا بیایی؟", invertButtonColors: true));
        _game.Do(() => Manager.ShowToast("شما به اندازه کافی <color=#0A168E>اکسیر زندگی</color> ندارید!"));
        _game.Snap("confirmation");

        // One press has to complete both tasks, as the second question joined the dialog that the
        // first had opened.
        _game.Press("btnYes");

        Assert.True(_game.Await(() => first) && _game.Await(() => second));
        _game.WaitGone("dlgConfirmation");
    }

    [Fact]
    public void The_overlay_blocks_at_once_shows_late_and_survives_a_hide_before_a_show()
    {
        // Serves as a probe: whether it can be pressed tells if the overlay blocks input.
        Manager.Dialogs.Children.Add(new PushButton("خرید") { Name = "btnBuy" });

        Manager.ShowLoading();
        Assert.False(_game.CanPress("btnBuy"));
        _world.Wait(0.4);
        // Input is blocked from the start, but the overlay is still transparent after 0.4 seconds,
        // so short waits don't flicker.
        Assert.Equal(0, _game.WaitFor("Loading").Alpha);

        // With no frame between the two calls, the hide must not take away the overlay that the
        // later show asks for.
        Manager.HideLoading();
        Manager.ShowLoading();
        _world.Wait(0.6);
        Assert.Equal(1, _game.WaitFor("Loading").Alpha);

        Manager.HideLoading();
        _world.Step();
        Assert.True(_game.CanPress("btnBuy"));
    }

    [Fact]
    public void A_flow_that_throws_is_logged_and_withdraws_the_overlay()
    {
        _world.Log.Expect("on purpose");

        _game.Do(() => _game.App.Run(async () =>
        {
            // The flow throws before it could hide the overlay itself, so App.Run has to withdraw
            // it.
            Manager.ShowLoading();
            await _game.App.Loop.Delay(100);
            throw new InvalidOperationException("on purpose");
        }));

        _game.WaitGone("Loading");
        Assert.Contains(_world.Log.Lines, line => line.Contains("on purpose"));
    }

    /// <summary>
    /// Speed drops at 30 and again at 50 characters, which makes the toast stay longer. With
    /// changeSpeed false it stays at 1, and 400 characters reach the greatest width, 2000.
    /// </summary>
    [Theory]
    [InlineData(29, true, 1, 600)]
    [InlineData(30, true, 0.75f, 600)]
    [InlineData(50, true, 0.5f, 600)]
    [InlineData(400, false, 1, 2000)]
    public void A_toast_grows_and_lingers_with_its_text(int length, bool changeSpeed, float speed, float leastWidth)
    {
        Manager.ShowToast(new string('ا', length), changeSpeed);

        var toast = _game.WaitFor("Toast");
        Assert.Equal(speed, toast.Animator.Speed);
        Assert.InRange(toast.Width!.Value, leastWidth, 2000);
        _game.WaitGone("Toast");
    }
}
