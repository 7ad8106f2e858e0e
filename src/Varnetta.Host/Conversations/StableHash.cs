namespace Varnetta.Host.Conversations;

internal static class StableHash
{
    /// <summary>A number that is not negative and, unlike a string's own hash code, is the same in every process.</summary>
    public static int Of(string text)
    {
        var hash = text.Aggregate(2166136261u, (sum, unit) => unchecked((sum ^ unit) * 16777619u));
        return (int)(unchecked((hash ^ (hash >> 15)) * 2246822519u) >> 1);
    }
}
