using System.Globalization;

namespace Varnetta.Protocol;

/// <summary>The handshake by which a registration shows that it comes from the game.</summary>
public static class RegistrationAnswer
{
    private const int UnitsRead = 8;

    public static string To(string question, int seed) =>
        question.Take(UnitsRead).Aggregate(seed, (hash, unit) => unchecked((hash * 31) + unit)).ToString(CultureInfo.InvariantCulture);
}
