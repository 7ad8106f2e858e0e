/*
 * Gathers five racers, starts their match and routes their commands. A person passes through Hold,
 * which reserves a seat, Admit, which ties a paid entry to it, and Connect, which attaches the
 * socket and joins them. Tick gives the remaining seats to residents, and the last one to join
 * makes Start create the Match, which receives the commands that the lobby does not answer itself.
 * Tick must be called repeatedly, since pings, arriving residents and their due lines depend on
 * it.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Residents;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>Five seats, from the first player's lookup until the last has had time to collect the result.</summary>
internal sealed class Lobby(long id, byte gameType, DateTime openedAt, Random chance)
{
    private static readonly TimeSpan WaitForPeople = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan SeatHold = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan Afterlife = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan ChatPause = TimeSpan.FromSeconds(0.5);

    private readonly Seat?[] _seats = new Seat?[RaceRules.Players];
    /// <summary>
    /// Starts at the minimum date, so the first Tick pings at once.
    /// </summary>
    private DateTime _nextPing;
    /// <summary>
    /// The first resident is due at the very moment when Hold stops giving out seats, so residents
    /// never compete with people still looking one up.
    /// </summary>
    private DateTime _nextResident = openedAt + WaitForPeople;
    private readonly ResidentChat _chatter = new(chance);
    private Match? _match;

    public long Id => id;

    public IEnumerable<Seat> Seats => _seats.OfType<Seat>();

    private HubFrame JoinedSoFar => HubFrames.PlayerJoined((byte)Seats.Count(seat => seat.HasJoined));

    /// <summary>
    /// Without a match the comparison is with null and so false: a lobby that has not started is
    /// never over.
    /// </summary>
    public bool IsOver(DateTime now) => now > _match?.FinishAt + Afterlife;

    /// <summary>Holds a seat for the player, or finds the one already held. Null when this lobby is not for them.</summary>
    public Seat? Hold(Call call, Player player, byte wantedType)
    {
        if (wantedType != gameType || call.Now >= openedAt + WaitForPeople)
        {
            return null;
        }

        if (Seats.FirstOrDefault(seat => seat.Player.Id == player.Id) is { } held)
        {
            return held.HasJoined ? null : held;
        }

        // IndexOf gives -1 when all five seats are taken, and the player is turned away.
        return Array.IndexOf(_seats, null) is >= 0 and var free ? Place(call, free, player) : null;
    }

    /// <summary>
    /// The seat that a socket may take: it knows the secret, and the player has paid for an entry that sits nowhere else.
    /// </summary>
    /// <param name="isSeated">Whether a seat of any lobby already holds an entry.</param>
    public Seat? Admit(Call call, byte index, int secret, Func<long, bool> isSeated)
    {
        if (_seats.ElementAtOrDefault(index) is not { } seat || seat.Secret != secret)
        {
            return null;
        }

        // An entry is sought only before the seat has joined, so one that lost its entry in Start
        // cannot pick up another and is refused below. The isSeated check keeps one payment from
        // filling two seats.
        if (seat.EntryId is null && !seat.HasJoined && RaceEntries.FindWaiting(call.Db, seat.Player.Id, gameType) is { } entry
            && !isSeated(entry))
        {
            seat.EntryId = entry;
        }

        return seat.EntryId is null ? null : seat;
    }

    public void Connect(Call call, Seat seat, HubLine line)
    {
        // A returning player's older socket is hung up, and the new line takes its place before
        // anything is sent.
        seat.Line?.Close();
        seat.Line = line;
        seat.Send([HubFrames.Ping(), .. Seats.Where(other => other.HasJoined).Select(other => other.InfoFor(seat))]);
        _match?.CatchUp(call, seat);
        if (!seat.HasJoined)
        {
            Join(call, seat);
        }
    }

    public void Tick(Call call)
    {
        if (call.Now >= _nextPing)
        {
            _nextPing = call.Now.AddSeconds(1);
            Seats.Broadcast(HubFrames.Ping());
        }

        // Residents come one by one, as people would.
        var vacant = Array.FindIndex(_seats, seat => seat is null || (!seat.HasJoined && call.Now >= seat.HeldAt + SeatHold));
        // A held seat counts as vacant after 15 seconds without joining. With one person seated
        // and four seats empty, residents arrive at about 5, 5.5, 6 and 6.5 seconds after opening,
        // but a seat held at second 3 is kept until second 18.
        if (vacant >= 0 && call.Now >= _nextResident)
        {
            _nextResident = call.Now.AddSeconds(0.5);
            // First throws if all the candidates already sit here. Five different ones cannot,
            // because at most four other seats hold residents.
            var resident = ResidentRoll.Pick(call, RaceRules.Players).First(pick => Seats.All(seat => seat.Player.Id != pick.Id));
            Join(call, Place(call, vacant, resident));
        }

        _match?.Tick(call);
        // Residents' lines go through Handle like a person's, so the same pause and ownership
        // checks apply to them.
        foreach (var (seat, line) in _chatter.TakeDue(call.Now))
        {
            Handle(call, seat, line);
        }
    }

    /// <summary>Finishes a race under way at once. One that has yet to start is left to be refunded.</summary>
    public void PlayOut(Call call) => _match?.PlayOut(call);

    public void Handle(Call call, Seat seat, HubCommand command)
    {
        var (playerId, argument, mayTalk) = (seat.Player.Id, command.Argument, call.Now >= seat.QuietUntil);
        switch (command.Method)
        {
            case BroadcastMethods.GetPlayerInfo when _seats.ElementAtOrDefault(argument) is { HasJoined: true } other:
                seat.Send(other.InfoFor(seat));
                break;
            case BroadcastMethods.GetNumberOfPlayersJoined:
                seat.Send(JoinedSoFar);
                break;
            case BroadcastMethods.Chat when mayTalk && RaceChat.MaySay(call.Db, playerId, argument):
                Say(call, seat, HubFrames.Chat(seat.Index, argument));
                // Only a person's phrase is reported, so residents do not set each other off.
                if (!seat.Player.IsResident)
                {
                    _chatter.Heard(call, Seats, seat, argument);
                }

                break;
            case BroadcastMethods.Emoji when mayTalk && RaceChat.MayShow(call.Db, playerId, argument):
                Say(call, seat, HubFrames.Emoji(seat.Index, argument));
                break;
            case BroadcastMethods.PurchaseItem when RaceChat.TryBuy(call, playerId, argument):
                // The answer waits for the commit, so that no client hears of a purchase that
                // could still be undone.
                call.Db.AfterCommit(() => seat.Send(HubFrames.PurchaseItem(argument)));
                break;
            default:
                // Commands whose guard failed above also land here. The match has no case for
                // chat, emoji or purchases, so those are dropped, as is everything before the
                // start.
                _match?.Handle(call, seat, command);
                break;
        }
    }

    private void Say(Call call, Seat seat, HubFrame frame)
    {
        // Phrases and emoji share this pause: after either at 10.0 seconds, the next is heard from
        // 10.5.
        seat.QuietUntil = call.Now + ChatPause;
        Seats.Broadcast(frame);
    }

    private Seat Place(Call call, int index, Player player)
    {
        if (player.IsResident)
        {
            ResidentChat.Stock(call.Db, player.Id, call.Chance);
        }

        // Overwrites a holder whose time has run out. The index also picks the default colours of
        // the horse.
        return _seats[index] = new Seat((byte)index, player, HorseCoats.Of(call.Db, player.Id, index), call.Now);
    }

    private void Join(Call call, Seat newcomer)
    {
        // Set before the loop, so that the count sent out includes the newcomer: the third to join
        // is announced as 3.
        newcomer.HasJoined = true;
        foreach (var seat in Seats)
        {
            seat.Send(newcomer.InfoFor(seat), JoinedSoFar);
        }

        // Tests the array itself, where an empty seat is null and fails. Seats would skip it and
        // start the race too early.
        if (_seats.All(seat => seat is { HasJoined: true }))
        {
            Start(call);
        }
    }

    private void Start(Call call)
    {
        // Whoever has taken the fee back leaves a horse that stands still.
        foreach (var seat in Seats.Where(seat => seat.EntryId is { } entry && !RaceEntries.TryStart(call.Db, entry)))
        {
            // The seat itself stays, still joined, because the match needs all five. Without an
            // entry it is paid nothing.
            seat.Line?.Close();
            (seat.EntryId, seat.Line) = (null, null);
        }

        // All five seats are filled here and go in seat order, which the match relies on when it
        // finds a racer by seat index.
        _match = new Match(call, [.. Seats], gameType, _chatter);
        foreach (var seat in Seats)
        {
            _chatter.React(call, seat, Mood.Greeting);
        }
    }
}
