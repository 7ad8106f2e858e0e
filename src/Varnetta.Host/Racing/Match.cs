using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>
/// A race under way. Clients time their own rounds, each a little differently, so the hub keeps only the finish on its clock:
/// a person's next round opens when their client asks for it, and a move always counts for the round that they were shown.
/// </summary>
internal sealed class Match
{
    /// <summary>A client's rounds shrink from 17 seconds to 12, which leaves room for a slow line before it would skip one.</summary>
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(140);

    // A client's last round runs a second over, and a choice leaves half a second after its button.
    private static readonly TimeSpan Overtime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan ShortestRound = TimeSpan.FromSeconds(RaceRules.ShortestRoundSeconds);

    private readonly IReadOnlyList<Seat> _seats;
    private readonly byte _gameType;
    private readonly Racer[] _racers;
    private readonly TimeSpan[] _residentMoves;
    private readonly DateTime _startedAt;
    private readonly ResidentChat _chatter;
    private int[]? _placings;
    private long _tick;

    public Match(Call call, IReadOnlyList<Seat> seats, byte gameType, ResidentChat chatter)
    {
        (_seats, _gameType, _startedAt, _chatter) = (seats, gameType, call.Now, chatter);
        _racers = [.. seats.Select(_ => new Racer(new Random(call.Chance.Next())))];
        _residentMoves = [.. seats.Select(_ => ResidentPlay.MoveTime(1, call.Chance))];
    }

    public DateTime FinishAt => _startedAt + Length;

    private int[] Scores => Array.ConvertAll(_racers, racer => racer.Score);

    public void Tick(Call call)
    {
        if (_placings is not null)
        {
            return;
        }

        foreach (var seat in _seats.Where(seat => seat.Player.IsResident && !_racers[seat.Index].IsDone))
        {
            if (call.Now >= _startedAt + _residentMoves[seat.Index])
            {
                PlayForResident(call, seat);
            }
        }

        if (call.Now >= FinishAt + (_racers.All(racer => racer.IsDone) ? default : Overtime))
        {
            Finish(call);
        }
    }

    public void Handle(Call call, Seat seat, HubCommand command)
    {
        var (racer, running) = (_racers[seat.Index], _placings is null);
        switch (command.Method)
        {
            case BroadcastMethods.GetPlayerStatus:
                if (running && racer.Round < RaceRules.Rounds && !IsEarlyInRound(call, racer))
                {
                    racer.OpenRound(call.Now);
                }

                seat.Send(Status(call, racer));
                break;
            case BroadcastMethods.RollDice when running && racer.TryRoll(command.Argument):
            case BroadcastMethods.ChooseCurrent when running && TryChoose(seat):
                seat.Send(Status(call, racer));
                break;
            case BroadcastMethods.DoNothingRound:
                racer.Pass();
                break;
            case BroadcastMethods.KickRival when running:
                Kick(call, seat);
                break;
            case BroadcastMethods.GetResultData when _placings is not null && seat.EntryId is { } entry:
                seat.Send(HubFrames.ResultData(Seal.Close(call.Db, new RaceResult(entry, Array.IndexOf(_placings, (int)seat.Index)))));
                break;
        }
    }

    /// <summary>Ends the race at once, as its rest would have gone with the residents alone still moving.</summary>
    public void PlayOut(Call call)
    {
        if (_placings is null)
        {
            foreach (var seat in _seats.Where(seat => seat.Player.IsResident))
            {
                while (!_racers[seat.Index].IsDone)
                {
                    PlayForResident(call, seat);
                }
            }

            Finish(call);
        }
    }

    /// <summary>Tells a player who has come back what they missed.</summary>
    public void CatchUp(Call call, Seat seat)
    {
        // Between rounds a client takes any status for the answer to a question that may have been lost, and would not ask again.
        var racer = _racers[seat.Index];
        seat.Send(_placings is not null || IsEarlyInRound(call, racer) ? [Status(call, racer)] : [.. _seats.Select(ScoreOf)]);
    }

    private static bool IsEarlyInRound(Call call, Racer racer) => call.Now - racer.RoundOpenedAt < ShortestRound;

    private void PlayForResident(Call call, Seat seat)
    {
        var racer = _racers[seat.Index];
        racer.OpenRound(call.Now);
        while (racer.RollsLeft > 0 && ResidentPlay.DieToRoll(racer.Dice, racer.Lucky) is { } die)
        {
            racer.TryRoll(die);
        }

        var before = racer.Score;
        TryChoose(seat);
        if (MoodAfter(seat, racer.Score - before) is { } mood)
        {
            _chatter.React(call, seat, mood);
        }

        Kick(call, seat);
        _residentMoves[seat.Index] = racer.IsDone ? default : ResidentPlay.MoveTime(racer.Round + 1, call.Chance);
    }

    private bool TryChoose(Seat seat)
    {
        var chosen = _racers[seat.Index].TryChoose();
        if (chosen)
        {
            _seats.Broadcast(ScoreOf(seat));
        }

        return chosen;
    }

    /// <summary>A kick always lands on the rival who is furthest ahead.</summary>
    private void Kick(Call call, Seat attacker)
    {
        var victim = RaceRules.Ranks(Scores).First(index => index != attacker.Index);
        if (_racers[attacker.Index].TryKick(_racers[victim]))
        {
            _seats.Broadcast(HubFrames.KickRival((byte)victim, attacker.Index, _racers[victim].Score, ++_tick));
            _chatter.React(call, attacker, Mood.Kicking);
            _chatter.React(call, _seats[victim], Mood.Kicked);
        }
    }

    /// <summary>
    /// What a resident may feel like saying after a move: after its last, of the race, while people can still see the track; else
    /// of the dice first, and then of its place.
    /// </summary>
    private Mood? MoodAfter(Seat seat, int gained) => (gained, RaceRules.Ranks(Scores)) switch
    {
        (_, var ranks) when _racers[seat.Index].IsDone => ranks[0] == seat.Index ? Mood.FinishingFirst : Mood.Finishing,
        ( >= 20, _) => Mood.GoodRoll,
        ( <= 8, _) => Mood.PoorRoll,
        (_, var ranks) when ranks[0] == seat.Index => Mood.Leading,
        (_, var ranks) when ranks[^1] == seat.Index => Mood.Trailing,
        _ => null,
    };

    private void Finish(Call call)
    {
        _placings = RaceRules.Ranks(Scores);
        foreach (var (place, index) in _placings.Index())
        {
            _seats[index].Send(Status(call, _racers[index]), HubFrames.GameFinished());
            Reward(call, _seats[index], place);
        }
    }

    /// <summary>Pays at once, so that a prize does not hang on the rider's connection.</summary>
    private void Reward(Call call, Seat seat, int place)
    {
        if (seat.EntryId is { } entry)
        {
            RaceEntries.Settle(call, entry, place, tell: seat.Line is not { IsClosed: false });
        }
        else if (seat.Player.IsResident && place == 0)
        {
            // Four of them race for every person, so only a win moves them up the leaderboard.
            RaceStandings.Add(call.Db, seat.Player.Id, RaceKinds.Points(_gameType, place));
        }
    }

    private HubFrame ScoreOf(Seat seat) => HubFrames.ScoreChanged(seat.Index, _racers[seat.Index].Score, ++_tick);

    private HubFrame Status(Call call, Racer racer) => HubFrames.PlayerStatus(new GHPlayerStatus
    {
        RoundNo = racer.Round,
        Dice1 = racer.Dice[0],
        Dice2 = racer.Dice[1],
        Dice3 = racer.Dice[2],
        AvailableDiceRolls = racer.RollsLeft,
        PlayersScore = Scores,
        FinishTime = FinishAt - call.Now,
        GameStatus = _placings is null ? RaceRules.Playing : RaceRules.Finished,
        PlayerFinished = racer.IsDone,
        LuckDiceNo = racer.Lucky,
        LuckyDiceFilled = racer.LuckyFilled,
        LuckyDiceRequired = Racer.LuckyDiceRequired,
        TimeTicks = ++_tick,
    });
}
