/*
 * Holds the job a character has now; Performance is clamped, so 130 is stored as 100.
 */
namespace Varnetta.Host.Lives;

public sealed class Career
{
    public const int TopRank = 4;

    public required string JobId { get; init; }
    public long Salary { get; set; }
    public int Years { get; set; }
    public int Rank { get; set; }
    public int YearsInRank { get; set; }
    public int Performance { get; set => field = Life.Percent(value); } = 50;
}
