namespace Varnetta.Client;

/// <summary>A sign and a message side by side. A message too long for the dialog scrolls.</summary>
internal sealed class MessageRow : Row
{
    public MessageRow(string icon, string message = "")
    {
        Name = "TextBackground";
        Gap = Metrics.GridGap;
        Padding = Edges.Of(16, 12);
        Message = new Label(message) { Name = "Text", Style = Fonts.Story, Wrap = true };
        var text = new ScrollView(Message) { Grow = 1, MaxHeight = 800, Padding = new Edges(Left: 32), BarColor = Palette.Lip };
        Children.Add([new Niche($"message/{icon}", Palette.Ground, 260), text]);
    }

    public Label Message { get; }
}
