namespace Varnetta.Host.Conversations;

/// <summary>A message as it was shown: a line of a talk, or without a talk the greeting with its choice of topics.</summary>
/// <param name="Offered">Behind each button: the position of an answer or, in a greeting, the code of a talk.</param>
public sealed record OpenMessage(int PersonId, int Age, string Text, int[] Offered)
{
    public const int MeterAtStart = 40;

    public int? TalkCode { get; init; }
    public int Line { get; init; }
    public int Meter { get; init; } = MeterAtStart;
    public bool IsVisit { get; init; }
}
