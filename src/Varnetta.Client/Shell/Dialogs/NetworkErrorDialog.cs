namespace Varnetta.Client;

internal sealed class NetworkErrorDialog : Dialog
{
    public NetworkErrorDialog(GameApp app)
        : base(app, "خطای ارتباط", 1480)
    {
        Name = nameof(NetworkErrorDialog);
        DefaultButton = new PushButton("باشه") { Name = "btnOk", Width = 400, OnClick = Close };
        var message = new Label("ارتباط با سرور برقرار نشد. لطفا اینترنت خود را بررسی کنید و دوباره تلاش کنید.")
        {
            Style = Fonts.Story,
            Wrap = true,
            Grow = 1,
        };
        var icon = new Niche("message/nowifi", Palette.Ground, 260);
        Body.Children.Add([new Row { Gap = Metrics.GridGap, Padding = 16, Children = { icon, message } }, ButtonRow(DefaultButton)]);
    }
}
