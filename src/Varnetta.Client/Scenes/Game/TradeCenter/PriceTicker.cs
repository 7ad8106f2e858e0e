namespace Varnetta.Client.Scenes.Game;

/// <summary>A price with its arrow, both in the colour of the trend.</summary>
internal sealed class PriceTicker : Row
{
    private static readonly Glyph Triangle = new("", "M12 5l9 14H3z");

    private readonly Label _price;
    private readonly Node _arrow;

    public PriceTicker(string priceName, TextStyle style)
    {
        Gap = 16;

        // The display face draws the decimal sign like the thousands sign.
        _price = Children.Add(new Label { Name = priceName, Style = style with { Face = Typeface.Bold, Size = style.Size * 0.85f } });
        _arrow = Children.Add(new Node { Name = "Arrow", Square = style.Size });
    }

    public void Show(Trend trend)
    {
        (_price.Text, _price.Color) = (trend.PriceText, trend.Color);
        (_arrow.Background, _arrow.Rotation) = (new GlyphSkin(Triangle, trend.Color), trend.Angle);
    }
}
