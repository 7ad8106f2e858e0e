/*
 * Shows a message with one or two buttons and hands the pressed one back to the awaiting caller.
 * Show builds the title, message and buttons, opens the dialog and then polls a field that the
 * button handlers fill in. Once disabled, the dialog removes itself from its parent.
 */
namespace Varnetta.Client;

/// <summary>A message that must be answered with one of its buttons. Add one to the scene and call <see cref="Show"/> once.</summary>
public sealed class MessageDialog : Dialog
{
    private const int PollMilliseconds = 200;
    private const float PairedButtonWidth = 330;

    /// <summary>
    /// Null means unanswered; Primary_Action has the value 0, so a plain enum could not tell the
    /// two apart.
    /// </summary>
    private DialogResult? _result;

    public MessageDialog(GameApp app)
        : base(app, "عنوان", 1560)
    {
        Name = "MessageDialog";
        IsDismissible = false;
    }

    /// <param name="icon">"info", "error" or "nowifi".</param>
    public async Task<DialogResult> Show(
        string message, string title, DialogAction primaryAction, string icon = "info", DialogAction? secondaryAction = null)
    {
        DrawDialog_Title(title);
        Body.Children.Add([new MessageRow(icon, message), DrawDialog_Actions(primaryAction, secondaryAction)]);
        Open();
        while (_result is null)
        {
            await Delay(PollMilliseconds);
        }

        return _result.Value;
    }

    /// <summary>
    /// Removal is posted to the loop, so the node tree is not changed in the middle of the disable
    /// call.
    /// </summary>
    protected override void OnDisable() => App.Loop.Post(Remove);

    private void DrawDialog_Title(string title)
    {
        Title = title;
        if (title.Length == 0)
        {
            // The plaque would stand bare.
            TitleLabel.Parent!.Children.Add(new Picture("menu/logo"));
        }
    }

    private Row DrawDialog_Actions(DialogAction primary, DialogAction? secondary)
    {
        // A lone button is 480 wide; two share the row at 330 each. The primary one is the default
        // in both cases.
        DefaultButton = DrawAction("PrimaryButton", primary, DialogResult.Primary_Action, secondary is null ? 480 : PairedButtonWidth);
        return secondary is null
            ? ButtonRow(DefaultButton)
            : ButtonRow(DefaultButton, DrawAction("SecondaryAction", secondary, DialogResult.Seconday_Action, PairedButtonWidth));
    }

    private PushButton DrawAction(string name, DialogAction action, DialogResult result, float width)
    {
        var button = new PushButton(action.Title, new ButtonLook(action.Color.Background, action.Color.Foreground))
        {
            Name = name,
            Width = width,
            OnClick = () =>
            {
                Close();
                _result = result;
            },
        };
        button.Padding = button.Padding with { Left = 20, Right = 20 };
        return button;
    }
}
