namespace Varnetta.Client;

/// <summary>Pure helpers that every screen uses.</summary>
public static partial class Extensions
{
    public static long GetValue(this InventoryItem[] x, InventoryItemType type) => x.Entry(type)?.Quantity ?? 0;

    /// <summary>Changes the entry of that kind; a kind that the inventory lacks is not created.</summary>
    public static void AddValue(this InventoryItem[] x, InventoryItemType itemType, long quantity) =>
        x.Entry(itemType)?.Quantity += quantity;

    /// <inheritdoc cref="AddValue"/>
    public static void SetFullValue(this InventoryItem[] x, InventoryItemType type, long value) => x.Entry(type)?.Quantity = value;

    /// <summary>The entries that are there, of a list that a reply or a file may have left out or left holes in.</summary>
    public static T[] Present<T>(this IEnumerable<T?>? list)
        where T : class => list is T[] whole && Array.TrueForAll(whole, item => item is not null) ? whole : [.. list?.OfType<T>() ?? []];

    public static DateTime UtcNow(this TimeProvider time) => time.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow(this TimeProvider time) => DateTime.SpecifyKind(time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Adds a span from outside, stopping at the ends of the calendar.</summary>
    public static DateTime AddClamped(this DateTime time, TimeSpan span) =>
        new(time.Ticks + Math.Clamp(span.Ticks, -time.Ticks, DateTime.MaxValue.Ticks - time.Ticks), time.Kind);

    private static InventoryItem? Entry(this InventoryItem[] x, InventoryItemType type) => Array.Find(x, item => item?.Type == type);
}
