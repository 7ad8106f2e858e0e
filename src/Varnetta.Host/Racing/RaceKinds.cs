using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>The three races, with their fees and prizes. The prizes of one come to nine tenths of its five fees.</summary>
internal static class RaceKinds
{
    private static readonly int[] PointsByPlace = [10, 6, 3, 2, 1];

    public static IReadOnlyList<HorseRidingTypes> All { get; } = [Kind(100, elixirs: 1), Kind(300, elixirs: 2), Kind(1000, elixirs: 5)];

    public static HorseRidingTypes Get(byte gameType) => All.ElementAtOrDefault(gameType) ?? throw new Refusal("no such race");

    /// <summary>Places count from 0.</summary>
    public static (int Tickets, int Elixirs) Prize(byte gameType, int place) => (Get(gameType), place) switch
    {
        (var kind, 0) => (kind.FirstPlaceRewardTicket, kind.FirstPlaceRewardElixir),
        (var kind, 1) => (kind.SecondPlaceRewardTicket, 0),
        (var kind, 2) => (kind.ThirdPlaceRewardTicket, 0),
        _ => (0, 0),
    };

    /// <summary>What a place adds to the leaderboard. A dearer race counts for more.</summary>
    public static int Points(byte gameType, int place) => PointsByPlace[place] * (gameType + 1);

    private static HorseRidingTypes Kind(int fee, int elixirs) => new()
    {
        RequiredTickets = fee,
        FirstPlaceRewardTicket = fee * 5 / 2,
        SecondPlaceRewardTicket = fee * 3 / 2,
        ThirdPlaceRewardTicket = fee / 2,
        FirstPlaceRewardElixir = elixirs,
    };
}
