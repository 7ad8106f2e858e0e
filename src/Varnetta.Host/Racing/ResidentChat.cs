using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Racing;

/// <summary>What moves a resident to say something in a race.</summary>
internal enum Mood
{
    Greeting,
    Hello,
    Thanks,
    GoodRoll,
    PoorRoll,
    Leading,
    Trailing,
    Kicking,
    Kicked,
    FinishingFirst,
    Finishing,
}

/// <summary>
/// The residents' word now and then in a race. They pick from the pages that they have, and what they say goes through the
/// hub's own door, so the limits that bind people bind them too.
/// </summary>
internal sealed class ResidentChat(Random chance)
{
    private const int MostLinesPerRace = 4;

    // Items of the chat that a resident has: the emojis always, and each page of phrases as its taste has it.
    private static readonly byte[] PhrasePages = [2, 3, 4];

    private static readonly Dictionary<Mood, (double Chance, byte[] Phrases, byte[] Emojis)> Lines = new()
    {
        [Mood.Greeting] = (0.3, [0, 1, 2], [0, 16, 19, 22]),
        [Mood.Hello] = (0.4, [0, 1], [0, 22]),
        [Mood.Thanks] = (0.4, [4], [20, 16]),
        [Mood.GoodRoll] = (0.2, [5, 53, 57, 54], [13, 23, 1]),
        [Mood.PoorRoll] = (0.2, [6, 100, 101, 105, 106, 108], [7, 15, 5]),
        [Mood.Leading] = (0.15, [50, 51, 52, 55, 59, 157], [4, 14, 23]),
        [Mood.Trailing] = (0.15, [104, 102, 154, 156, 158, 150], [8, 15, 11]),
        [Mood.Kicking] = (0.5, [58, 56, 7], [14, 12, 2]),
        [Mood.Kicked] = (0.6, [103, 107, 102, 8], [9, 10, 8]),
        [Mood.FinishingFirst] = (0.6, [9, 151, 159, 54], [24, 13, 4]),
        [Mood.Finishing] = (0.25, [3, 10, 9, 109, 152, 153, 11], [18, 20, 16]),
    };

    private readonly List<(DateTime At, Seat Seat, HubCommand Line)> _due = [];
    private readonly Dictionary<Seat, int> _said = [];

    /// <summary>Gives a resident who is seated for the first time the chat pages that it will keep.</summary>
    public static void Stock(Db db, string residentId, Random chance)
    {
        if (!db.Any("SELECT 1 FROM RaceChatItems WHERE PlayerId = @residentId", new { residentId }))
        {
            byte[] items = [RaceRules.EmojiItem, .. PhrasePages.Where(_ => chance.Next(2) == 0)];
            foreach (var item in items)
            {
                db.Execute("INSERT INTO RaceChatItems VALUES (@residentId, @item)", new { residentId, item });
            }
        }
    }

    /// <summary>Perhaps has the resident of the seat say something a moment later, as a person would.</summary>
    public void React(Call call, Seat seat, Mood mood)
    {
        var (likelihood, phrases, emojis) = Lines[mood];
        if (!seat.Player.IsResident || _said.GetValueOrDefault(seat) >= MostLinesPerRace || _due.Exists(line => line.Seat == seat)
            || chance.NextDouble() >= likelihood)
        {
            return;
        }

        var id = seat.Player.Id;
        HubCommand[] lines =
        [
            .. phrases.Where(phrase => RaceChat.MaySay(call.Db, id, phrase)).Select(phrase => new HubCommand(BroadcastMethods.Chat, phrase)),
            .. emojis.Where(emoji => RaceChat.MayShow(call.Db, id, emoji)).Select(emoji => new HubCommand(BroadcastMethods.Emoji, emoji)),
        ];
        if (lines.Length > 0)
        {
            _said[seat] = _said.GetValueOrDefault(seat) + 1;
            _due.Add((call.Now + TimeSpan.FromSeconds(1 + (3 * chance.NextDouble())), seat, lines[chance.Next(lines.Length)]));
        }
    }

    /// <summary>A greeting or a kind word may be answered by one of the residents.</summary>
    public void Heard(Call call, IEnumerable<Seat> seats, Seat speaker, byte phrase)
    {
        Mood? answer = phrase switch
        {
            0 => Mood.Hello,
            1 or 3 or 10 => Mood.Thanks,
            _ => null,
        };
        if (answer is { } mood && seats.Where(seat => seat != speaker && seat.Player.IsResident).ToArray() is { Length: > 0 } others)
        {
            React(call, others[chance.Next(others.Length)], mood);
        }
    }

    /// <summary>The lines whose moment has come, in the order that they were thought of.</summary>
    public List<(Seat Seat, HubCommand Line)> TakeDue(DateTime now)
    {
        var due = _due.FindAll(line => line.At <= now);
        _due.RemoveAll(line => line.At <= now);
        return due.ConvertAll(line => (line.Seat, line.Line));
    }
}
