/*
 * Turns what happens in the match into movement on the track. Horses, avatars, kick scripts and
 * scores are parallel arrays with one entry per slot, and SlotOf translates a hub index into a
 * slot relative to the local player. ResetPlayers has to come first in a match, since it stores
 * the local index on which that translation rests. InitPlayer then fills the slots, and SetScore
 * moves the horses.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The five racers on the track. It is told of them by their hub indices, and keeps them by slot.</summary>
public sealed class HorseGamePlayersController : Component
{
    private readonly MG1Horse[] _horses;
    private readonly MG1Avatar[] _avatars;
    private readonly MiniGameHorseKickRival[] _kickScripts;
    private readonly int[] _scores = new int[RaceRules.Players];
    private int _currentPlayerIndex;

    public HorseGamePlayersController(GameApp app, MiniGameHorse scene)
        : base(app)
    {
        var slots = Enumerable.Range(0, RaceRules.Players).ToArray();
        Name = "Players";
        IgnoresPointer = true;
        _horses = [.. slots.Select(slot => new MG1Horse(slot))];
        _avatars = [.. slots.Select(slot => new MG1Avatar(app, scene, slot))];
        _kickScripts = [.. slots.Select(slot => new MiniGameHorseKickRival(slot))];

        // A horse is taller than its lane, so the nearer ones go on top.
        Children.Add([.. slots.OrderBy(TrackLayout.LaneOf).Select(slot => _horses[slot]), .. _kickScripts, .. _avatars]);
    }

    public bool AllFinished => _horses.All(horse => horse.State == MG1HorseState.Finished);

    public void ResetPlayers(int localIndex)
    {
        _currentPlayerIndex = localIndex;
        Array.Clear(_scores);
        Array.ForEach(_horses, horse => horse.Hide());
        Array.ForEach<Node>([.. _avatars, .. _kickScripts], node => node.Active = false);
    }

    public void InitPlayer(int index, GHPlayerInfo info)
    {
        if (SlotOf(index) is { } slot)
        {
            _horses[slot].Coat = HorseCoat.From(info.HorseColors);
            _horses[slot].SetAtFirstPosition();
            _avatars[slot].Show(info);
        }
    }

    public void SetScore(int index, int score)
    {
        if (SlotOf(index) is { } slot)
        {
            _scores[slot] = score;
            // All horses are placed anew, because the positions are worked out from the whole set
            // of scores.
            PlaceHorses();
        }
    }

    /// <summary>Ends when the throw has landed.</summary>
    public Task Kick(int victimIndex, int attackerIndex, bool changeScore)
    {
        // If either index has no slot, the kick counts as landed at once, so a caller that awaits
        // it is not held up.
        if (SlotOf(victimIndex) is not { } victim || SlotOf(attackerIndex) is not { } attacker)
        {
            return Task.CompletedTask;
        }

        GameManager.PlayAudio(Sounds.Kick);
        return _kickScripts[attacker].Kick(_horses[victim], changeScore);
    }

    public void ShowText(byte index, byte id) => AvatarOf(index)?.ShowChat(id);

    public void ShowEmoji(byte index, byte id) => AvatarOf(index)?.ShowEmoji(id);

    public void Run()
    {
        Array.ForEach(_horses, horse => horse.Run());
        PlaceHorses();
    }

    public void Finish() => Array.ForEach(_horses, horse => horse.Finish());

    private void PlaceHorses()
    {
        // Pairs by order, so the positions must come back in slot order.
        foreach (var (horse, x) in _horses.Zip(TrackLayout.Positions(_scores)))
        {
            horse.SetPosition(x);
        }
    }

    private MG1Avatar? AvatarOf(int index) => SlotOf(index) is { } slot ? _avatars[slot] : null;

    /// <summary>
    /// An index of RaceRules.Players or more gives null, which the callers take as nothing to do.
    /// </summary>
    private int? SlotOf(int index) => index < RaceRules.Players ? TrackLayout.GetNewPlayerIndex(index, _currentPlayerIndex) : null;
}
