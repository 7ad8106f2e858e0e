using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The entry price and the prizes of one race type.</summary>
[MessagePackObject]
public sealed class HorseRidingTypes
{
    [Key(0)] public int RequiredTickets { get; set; }
    [Key(1)] public int FirstPlaceRewardTicket { get; set; }
    [Key(2)] public int SecondPlaceRewardTicket { get; set; }
    [Key(3)] public int ThirdPlaceRewardTicket { get; set; }
    [Key(4)] public int FirstPlaceRewardElixir { get; set; }
}
