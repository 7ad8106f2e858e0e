namespace Varnetta.Client.Scenes.Game;

/// <summary>A symbol's latest price, and whether it has held or risen since the one before.</summary>
public readonly record struct Trend(float Price, bool IsUp)
{
    public SKColor Color => IsUp ? Palette.Income : Palette.Cost;

    public float Angle => IsUp ? 0 : 180;

    /// <summary>The smaller the price, the more decimals.</summary>
    public string PriceText => Price.ToString(
        Price switch { > 100 or 0 => "N0", > 2 => "N1", > 1 => "N2", _ => "N4" }, System.Globalization.CultureInfo.InvariantCulture);
}
