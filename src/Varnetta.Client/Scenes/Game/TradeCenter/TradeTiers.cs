namespace Varnetta.Client.Scenes.Game;

/// <summary>The four sizes of a purchase and of a sale, numbered from 1.</summary>
public static class TradeTiers
{
    public const int Count = 4;

    public static long BuyAmount(int no) => no switch { 2 => 100_000_000, 3 => 1_000_000_000, 4 => 10_000_000_000, _ => 10_000_000 };

    /// <summary>In double precision, since single may round up to more than the amount pays for.</summary>
    public static long BuyQuantity(int no, float price) => price > 0 ? (long)(BuyAmount(no) / (double)price) : 0;

    /// <summary>That many quarters of the holding, exact however large it is.</summary>
    public static long SellQuantity(int no, long holding) => (long)((Int128)Math.Max(0, holding) * no / Count);

    public static long SellValue(int no, long holding, float price) => (long)((double)SellQuantity(no, holding) * price);
}
