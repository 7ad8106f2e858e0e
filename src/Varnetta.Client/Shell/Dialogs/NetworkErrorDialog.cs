/*
 * Tells the player that the server could not be reached, with a fixed message and a single default
 * button that only closes the dialog.
 */
namespace Varnetta.Client;

internal sealed class NetworkErrorDialog : Dialog
{
    public NetworkErrorDialog(GameApp app)
        : base(app, "خطای ارتباط", 1480)
    {
        Name = nameof(NetworkErrorDialog);
        DefaultButton = new PushButton("باشه") { Name = "btnOk", Width = 400, OnClick = Close };
        var message = new MessageRow("nowifi", "ارتباط با سرور برقرار نشد. اینترنتت را بررسی کن و دوباره امتحان کن.");
        Body.Children.Add([message, ButtonRow(DefaultButton)]);
    }
}
