/*
 * Tells the player that the connection is lost. BindEvents hooks ShowUnless to the hub's state
 * changes, so the dialog opens and closes with the connection, while its button ends the match
 * through the controller.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>Stands over the race while the hub is out of reach, and offers to give up.</summary>
public sealed class MiniGameHorseNoConnection : Dialog
{
    public MiniGameHorseNoConnection(GameApp app, MiniGameHorse scene)
        : base(app, "قطع ارتباط", 1200)
    {
        Name = "NoConnectionMessage";
        IsDismissible = false;
        Body.Children.Add(
        [
            new Picture("message/nowifi") { Square = 220, Margin = new Edges(Top: 16) },
            new Label("در حال اتصال دوباره به مسابقه…") { Style = Fonts.Story, Align = Align.Center },
            new Spinner(110),
            ButtonRow(new PushButton("انصراف", ButtonLook.Refuse) { Name = "btnCancel", OnClick = CancelClicked }),
        ]);

        // The exception is not thrown, only handed over for its message in the log. Ending the
        // match also closes this dialog.
        void CancelClicked() => scene.Controller.Disconnected(new OperationCanceledException("Canceled by user"));
    }

    public void ShowUnless(bool connected)
    {
        if (connected)
        {
            Close();
        }
        else
        {
            Open();
        }
    }
}
