using System.Buffers;
using System.Text.Json;
using Varnetta.Host.Accounts;
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>Each player's one life: open it, change it, save it, show it. It holds no state, so any feature may make its own.</summary>
public sealed class Worlds(HostServices host)
{
    internal const string Table = """
        CREATE TABLE Worlds (
            PlayerId TEXT PRIMARY KEY REFERENCES Players (Id),
            Id TEXT NOT NULL UNIQUE,
            Name TEXT NOT NULL,
            IsAlive INTEGER NOT NULL,
            State TEXT NOT NULL);
        """;

    private static readonly JsonSerializerOptions Json = new()
    {
        // Persian is stored as it is written, not as escapes three times the size.
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IgnoreReadOnlyProperties = true,
    };

    // A life is encoded inside the transaction, so the queue's thread keeps one buffer for it rather than growing a new one
    // each time, which took a third of the encoding.
    [ThreadStatic]
    private static (ArrayBufferWriter<byte> Buffer, Utf8JsonWriter Writer)? _encoder;

    internal IEnumerable<ILifeFeature> Features => host.Features.OfType<ILifeFeature>();

    // The state is read and written as its UTF-8 bytes, which SQLite holds as they are; a text would be transcoded both ways.
    private const string ReadState = "SELECT CAST(State AS BLOB) FROM Worlds WHERE PlayerId = @playerId";

    /// <summary>The name under which the queue notes a change to the player's stored life.</summary>
    internal static string Record(string playerId) => $"Worlds/{playerId}";

    /// <summary>Any player's latest life, ended or not; null before the first.</summary>
    public static Moment? Latest(Call call, string playerId)
    {
        if (call.PreRead?.TakeIfUnchanged(call.Db, playerId) is not { } life)
        {
            call.Db.WriteNow(Record(playerId));
            if (call.Db.First<byte[]>(ReadState, new { playerId }) is not { } state)
            {
                return null;
            }

            life = call.PreRead?.Take(playerId, state) ?? Parse(state);
        }

        var moment = new Moment(life, LifeContent.BuiltIn, call.Chance);
        Stories.DropRewritten(moment);
        return moment;
    }

    /// <summary>The life of the token's holder as last stored, decoded outside the transactions, where every core can help.</summary>
    /// <param name="withPages">Also the pages that it offers, which a popup's answer compares with those that it leaves.</param>
    /// <param name="rules">Also the life that the route's rules leave, run on a copy of it with the chance given.</param>
    internal static PreRead? ReadAhead(Db db, string deviceId, string token, bool withPages, (Func<Moment, bool> Run, Random Chance)? rules)
    {
        var caller = Tokens.Caller(db, deviceId, token);
        if (caller.Player?.Id is not { } playerId || db.First<byte[]>(ReadState, new { playerId }) is not { } state)
        {
            return null;
        }

        var life = Parse(state);
        List<(Building, int)>? pages = null;
        if (withPages)
        {
            // As the transaction will find it. Neither step draws on chance, and the queue's own may not be shared.
            var moment = new Moment(life, LifeContent.BuiltIn, new NoChance());
            Stories.DropRewritten(moment);
            pages = [.. Town.PagesOf(moment)];
        }

        return new PreRead(playerId, state, life, db.SnapshotCommits)
        {
            Caller = caller,
            Pages = pages,
            Lived = rules is { } ahead ? Live(state, life, ahead.Run, ahead.Chance) : null,
        };
    }

    /// <summary>
    /// Lives a few years of a life that is stored nowhere and read back as a request would, so that a host's first
    /// players do not wait while the runtime compiles what a year needs. It draws on a chance of its own, not the host's.
    /// </summary>
    internal static void Rehearse()
    {
        var chance = new Random(0);
        var moment = Birth.Begin(Birth.Draw(LifeContent.BuiltIn, chance, isMale: false), LifeContent.BuiltIn, chance);
        for (var year = 0; year < 3; year++)
        {
            var state = Encode(moment.Life);
            var read = Parse(state);
            var copy = new Moment(DiaryPages.CopyOf(read.Diary, () => Parse(state)), LifeContent.BuiltIn, chance);
            Stories.DropRewritten(copy);
            if (!YearCalls.PassAhead(copy, new object()))
            {
                return;
            }

            moment = copy;
        }
    }

    /// <summary>
    /// Runs rules on the moment's own life, or takes the life that they left ahead of the queue when the moment's life is
    /// the one read ahead. Call it before anything changes that life, so that both start from the same.
    /// </summary>
    internal static Moment Live(Call call, Moment moment, Action<Moment> rules)
    {
        if (call.PreRead?.LivedFrom(moment.Life) is { } lived)
        {
            return moment with { Life = lived };
        }

        rules(moment);
        return moment;
    }

    private static Life? Live(byte[] state, Life read, Func<Moment, bool> rules, Random chance)
    {
        // A copy of its own, since the transaction checks the life as read before it takes the one that the rules leave.
        var moment = new Moment(DiaryPages.CopyOf(read.Diary, () => Parse(state)), LifeContent.BuiltIn, chance);
        Stories.DropRewritten(moment);
        try
        {
            return rules(moment) ? moment.Life : null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The transaction runs them again, and meets the same failure where it can answer for it.
            return null;
        }
    }

    /// <summary>The pages that the moment's life offers, read ahead if they were.</summary>
    internal static List<(Building Building, int Number)> PagesOf(Call call, Moment moment) =>
        call.PreRead?.PagesOf(moment.Life) ?? [.. Town.PagesOf(moment)];

    /// <summary>The caller's life, living or dead. Refuses an id that names any other.</summary>
    public static Moment Read(PlayerCall call, string? worldId) =>
        Latest(call, call.Player.Id) is { } moment && moment.Life.Id == worldId ? moment : throw new Refusal("not the caller's world");

    /// <summary>The caller's life, to be changed and then passed to <see cref="Save"/>. Also refuses one that has ended.</summary>
    public static Moment Open(PlayerCall call, string? worldId) =>
        Read(call, worldId) is { Life.IsAlive: true } moment ? moment : throw new Refusal("the life has ended");

    /// <summary>Stores the life, with any achievement that the change has earned. A life that has just ended enters the records.</summary>
    /// <param name="settled">The change has been settled as this would settle it, as an answer's rules do, so it is not settled again.</param>
    public void Save(PlayerCall call, Moment moment, bool settled = false)
    {
        var life = moment.Life;
        if (!settled)
        {
            Stories.Settle(moment.With(null));
        }

        if (!life.IsAlive && WasAlive(call, life))
        {
            FinishedLives.Add(call.Db, Remember(call, moment));
            End(call, life);
        }

        SaveUnseen(call, life);
    }

    /// <summary>
    /// Stores a living character for a call whose reply carries no world. Achievements wait for the next <see cref="Save"/>,
    /// because a popup that the client never heard of would block the year button.
    /// </summary>
    public static void SaveUnseen(PlayerCall call, Life life)
    {
        // Encoded beside the queue once the turn has returned, so it is stored as the turn leaves it.
        var record = Record(call.Player.Id);
        call.Db.Changed(record);
        call.Db.WriteLater(record, () => Encode(life), (db, state) => Store(db, call.Player.Id, life, state));
    }

    private static void Store(Db db, string playerId, Life life, byte[] state)
    {
        // A player has one row, which each life takes over. Changed in place, and without its id while the life is the same,
        // it leaves the indexes as they are.
        var row = new { PlayerId = playerId, life.Id, life.FullName, life.IsAlive, State = state };
        if (db.Execute("UPDATE Worlds SET Name = @FullName, IsAlive = @IsAlive, State = CAST(@State AS TEXT) WHERE PlayerId = @PlayerId AND Id = @Id", row) == 0
            && db.Execute("UPDATE Worlds SET Id = @Id, Name = @FullName, IsAlive = @IsAlive, State = CAST(@State AS TEXT) WHERE PlayerId = @PlayerId", row) == 0)
        {
            db.Execute("INSERT INTO Worlds VALUES (@PlayerId, @Id, @FullName, @IsAlive, CAST(@State AS TEXT))", row);
        }
    }

    /// <summary>The world as the reply will carry it. Its pages and tiles are filled in once the transaction is stored.</summary>
    /// <param name="shown">Told the town that the tiles came from, once they are filled in, for a reply that compares it.</param>
    public ClientWorld Show(PlayerCall call, Moment moment, Action<Town>? shown = null)
    {
        var view = new WorldView(moment.With(null), call.Now);
        foreach (var feature in Features.Where(_ => moment.Life.IsAlive))
        {
            feature.Show(call, view);
        }

        call.Finally(() =>
        {
            var town = view.Complete();
            shown?.Invoke(town);
        });
        return view.World;
    }

    /// <inheritdoc cref="Save"/>
    /// <inheritdoc cref="Show"/>
    public ClientWorld SaveAndShow(PlayerCall call, Moment moment, bool settled = false, Action<Town>? shown = null)
    {
        Save(call, moment, settled);
        return Show(call, moment, shown);
    }

    internal static void FillUserData(PlayerCall call, ApiUserDataResponse data)
    {
        call.Db.WriteNow(Record(call.Player.Id));
        var (id, name) = call.Db.First<(string?, string?)>(
            "SELECT Id, Name FROM Worlds WHERE PlayerId = @Id AND IsAlive", new { call.Player.Id });
        data.CurrentWorldId = id ?? "";
        data.CurrentWorldName = name ?? "";
    }

    internal void End(PlayerCall call, Life life)
    {
        foreach (var feature in Features)
        {
            feature.Ended(call, life);
        }
    }

    private static bool WasAlive(PlayerCall call, Life life)
    {
        call.Db.WriteNow(Record(call.Player.Id));
        return call.Db.Any("SELECT 1 FROM Worlds WHERE Id = @Id AND IsAlive", new { life.Id });
    }

    private static byte[] Encode(Life life)
    {
        const int Kept = 1024 * 1024;
        var (buffer, writer) = _encoder ??= (new ArrayBufferWriter<byte>(64 * 1024), new Utf8JsonWriter(Stream.Null, new JsonWriterOptions { Encoder = Json.Encoder }));
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        JsonSerializer.Serialize(writer, life, Json);
        writer.Flush();
        var state = buffer.WrittenSpan.ToArray();
        if (buffer.Capacity > Kept)
        {
            _encoder = null;
        }

        return state;
    }

    private static Life Parse(byte[] state) => JsonSerializer.Deserialize<Life>(state, Json)!;

    private static FinishedLife Remember(PlayerCall call, Moment moment) => new()
    {
        PlayerId = call.Player.Id,
        Name = moment.Life.FullName,
        Avatar = moment.Life.Face.ImageAt(moment.Life.Age),
        Age = moment.Life.Age,
        Province = moment.City.Province.Name,
        Custom = moment.Life.IsCustom,
        Characteristic = Legacy.Characterise(moment).Text,
        Kind = Legacy.Characterise(moment).Kind,
        Score = Legacy.Score(moment),
        Achievements = moment.Life.Achievements.Count,
        Wealth = Finances.Wealth(moment),
        Fame = moment.Life.Fame,
        EndedAt = call.Now,
    };
}
