using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>
/// Implemented by a <see cref="Feature"/> that takes part in lives. Whatever a hook changes in the life is saved with it;
/// a feature's own state belongs in its own tables, under <see cref="Life.Id"/>.
/// </summary>
public interface ILifeFeature
{
    /// <summary>A life has begun, with the codes of the cards that the player wants to play on it. A refusal cancels the birth.</summary>
    void Born(PlayerCall call, Moment moment, IReadOnlyList<string> cards)
    {
    }

    /// <summary>The character has had a birthday and is still alive.</summary>
    void NewYear(PlayerCall call, Moment moment)
    {
    }

    /// <summary>The character has died, or has been given up for a new life.</summary>
    void Ended(PlayerCall call, Life life)
    {
    }

    /// <summary>Adds tiles and fields to what the client will see of a living character. It must not change the life.</summary>
    void Show(PlayerCall call, WorldView view)
    {
    }

    /// <summary>Takes an action of this feature's own, and says whether it was one. Such actions have negative indexes.</summary>
    bool TryAct(PlayerCall call, Moment moment, ApiDoServerActionPayload request) => false;
}
