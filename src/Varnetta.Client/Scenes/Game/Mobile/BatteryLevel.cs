namespace Varnetta.Client.Scenes.Game;

/// <summary>The action points as the phone shows them. An empty battery keeps 1 % and a sliver of red.</summary>
public readonly record struct BatteryLevel(int Percent, float Fill, SKColor Color)
{
    public static readonly SKColor Green = new(0, 255, 0);
    public static readonly SKColor Yellow = new(255, 235, 4);
    public static readonly SKColor Red = new(255, 0, 0);

    public static BatteryLevel Of(int actionPoints, int maxActionPoints)
    {
        var charge = maxActionPoints != 0 && actionPoints < maxActionPoints ? (double)actionPoints / maxActionPoints : 1;
        var shown = Math.Max(charge, 0.013);
        var color = shown switch { > 0.2 => Green, > 0.1 => Yellow, _ => Red };
        return new((int)Math.Round(shown * 100, MidpointRounding.AwayFromZero), (float)Math.Max(shown, 0.1), color);
    }
}
