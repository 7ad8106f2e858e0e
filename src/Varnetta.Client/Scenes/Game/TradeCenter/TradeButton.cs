namespace Varnetta.Client.Scenes.Game;

/// <summary>One size of a purchase or a sale: its caption, the quantity, and under that its unit or what it would fetch.</summary>
internal sealed class TradeButton : PushButton
{
    private static readonly TextStyle Small = Fonts.Caption with { Face = Typeface.Bold, LineHeight = 1.3f };

    public TradeButton(string caption, ButtonLook look)
        : base(caption, look)
    {
        (Height, TextSize) = (168, Fonts.Label.Size);
        Face.Children.Add(new Column { Grow = 1, Children = { Quantity, Price } });
    }

    public Label Quantity { get; } = new() { Name = "Quantity", Style = Fonts.Strong with { LineHeight = 1.2f }, Align = Align.End };

    public Label Price { get; } = new() { Name = "Price", Style = Small, Align = Align.End };

    protected override void Update(float deltaTime) => Quantity.Color = Price.Color = Caption.Color;
}
