/*
 * Puts a yes/no question to the player and hands the answer back as a task. Ask sets the text and
 * button colours, opens the dialog and returns the task; both buttons and Back end in Answer,
 * which closes the dialog and completes it.
 */
namespace Varnetta.Client;

/// <summary>The one yes/no question. Escape answers no.</summary>
internal sealed class ConfirmationDialog : Dialog
{
    private readonly MessageRow _question = new("question") { Message = { Name = "Message" } };
    private readonly PushButton _yes;
    private readonly PushButton _no;
    private TaskCompletionSource<bool>? _answer;

    public ConfirmationDialog(GameApp app)
        : base(app, "تأیید", 1560)
    {
        Name = "dlgConfirmation";
        IsDismissible = false;
        _yes = new PushButton("بله") { Name = "btnYes", Width = 360, OnClick = ConfirmDialogYes };
        _no = new PushButton("خیر") { Name = "btnNo", Width = 360, OnClick = ConfirmDialogNo };
        Body.Children.Add([_question, ButtonRow(_yes, _no)]);
    }

    public Task<bool> Ask(string message, bool invertButtonColors)
    {
        _question.Message.Text = message;
        (_yes.Look, _no.Look) = invertButtonColors ? (ButtonLook.Refuse, ButtonLook.Confirm) : (ButtonLook.Confirm, ButtonLook.Refuse);
        Open();
        return (_answer ??= new TaskCompletionSource<bool>()).Task;
    }

    protected override void Back() => ConfirmDialogNo();

    private void ConfirmDialogYes() => Answer(true);

    private void ConfirmDialogNo() => Answer(false);

    private void Answer(bool yes)
    {
        // The field is cleared before the result is set, because SetResult may run the waiting
        // flow at once, and that flow may call Ask again and need a fresh task.
        var answer = _answer;
        _answer = null;
        Close();
        answer?.SetResult(yes);
    }
}
