namespace Varnetta.Client.Scenes.Game;

/// <summary>A button with its price in gold bars after the caption.</summary>
internal sealed class GoldButton : PushButton
{
    private readonly Tag _price = new("", Palette.Night, "items/gold") { Name = "Goldbars", MinWidth = 140, Margin = new Edges(Right: 12) };

    public GoldButton(string text, int price)
        : base(text, ButtonLook.Primary)
    {
        Width = 620;
        Price = price;
        Face.Children.Add(_price);
    }

    public int Price
    {
        get;
        set => _price.Text = (field = value).WithSeparators();
    }
}
