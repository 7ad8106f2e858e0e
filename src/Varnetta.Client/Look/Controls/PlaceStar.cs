namespace Varnetta.Client.Look;

/// <summary>A place in a ranking on an eight-pointed star: gold, silver and bronze for the first three.</summary>
public sealed class PlaceStar : Node
{
    public PlaceStar(int place, float size = 96)
    {
        Name = "Rank";
        Square = size;
        CatchesPointer = false;
        Background = StarSkin.Medallion with { Color = ColorOf(place).Lighter(0.35f), Border = ColorOf(place).Darker(0.15f) };
        Children.Add(new Label($"{place}") { Style = Fonts.Sign with { Size = size * 0.46f }, Align = Align.Center });
    }

    public static SKColor ColorOf(int place) =>
        place switch { 1 => Palette.Gold, 2 => Palette.Silver, 3 => Palette.Bronze, _ => Palette.Mint };
}
