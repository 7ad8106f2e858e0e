namespace Varnetta.Client;

/// <summary>A sort for short lists whose order among equal items, unlike that of Array.Sort, is the same on every runtime.</summary>
internal static class ExchangeSort
{
    public static void Sort<T>(T[] items, Func<T, T, bool> goesBefore)
    {
        for (var i = 0; i < items.Length - 1; i++)
        {
            for (var j = i + 1; j < items.Length; j++)
            {
                if (goesBefore(items[j], items[i]))
                {
                    (items[i], items[j]) = (items[j], items[i]);
                }
            }
        }
    }
}
