using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Cards;

/// <summary>A card that a player spends on a new life, and that stays with that life to its end.</summary>
public sealed record LifeCard(string Code, string Title, string Description, string Icon, CardRank Rank, string Group)
{
    /// <summary>In the currency of its rank.</summary>
    public int Price { get; init; }

    /// <summary>Whether it is always on sale, instead of taking turns with the others.</summary>
    public bool IsStaple { get; init; }

    /// <summary>Each happens once, in the first year in which it can.</summary>
    public IReadOnlyList<LifeEvent> Turns { get; init; } = [];

    /// <summary>What it does without a word, in every year in which the condition holds.</summary>
    public IReadOnlyList<(Condition If, Effect Effect)> Yearly { get; init; } = [];

    /// <summary>Does what the card has to do at this age. Called at birth and on every birthday.</summary>
    public void Play(Moment moment)
    {
        foreach (var (_, effect) in Yearly.Where(yearly => yearly.If(moment) && yearly.Effect.IsPossible(moment)))
        {
            effect.Apply(moment);
        }

        foreach (var turn in Turns.Where(turn => !moment.Life.SeenEvents.ContainsKey(turn.Id)))
        {
            Stories.TryStart(moment, turn);
        }
    }

    public ClientCard ToWire() =>
        new() { Code = Code, Title = Title, Description = Description, Image = ImageId.Of(Icon), Rank = Rank, Group = Group };
}
