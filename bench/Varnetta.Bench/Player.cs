using MessagePack;

namespace Varnetta.Bench;

/// <summary>One player on a connection of their own, who speaks the protocol and has no screens. A refusal is an exception.</summary>
internal sealed class Player(Uri address, string pin) : IDisposable
{
    private readonly HttpClient _http = new(HttpHandlers.Create(ClientOptions.ForHost(address, pin)))
    {
        BaseAddress = address,
        DefaultRequestHeaders = { { "CID", Guid.NewGuid().ToString("N") } },
    };

    private string? _worldId;
    private Glance? _world;
    private byte[]? _unread;

    // The last reply that carried a world, for the diary, which only some sections read.
    private byte[]? _last;

    public bool IsAlive => _world!.IsAlive;

    /// <summary>Every line of the life's diary so far.</summary>
    public IEnumerable<string> DiaryLines =>
        (_last is null ? [] : Codec.Decode<WorldReply>(_last)!.World?.Diary ?? []).SelectMany(year => year.Split('\n'));

    public async Task Register(int seed)
    {
        var challenge = await Call<ApiRequestRegisterChallengeResponse>(Routes.RequestRegisterChallenge);
        var answer = challenge.ChallengeQ![..8].Aggregate(seed, (hash, unit) => unchecked((hash * 31) + unit));
        var request = new ApiRegisterPayload { ChallengeId = challenge.ChallengeId, ChallengeA = $"{answer}" };
        _http.DefaultRequestHeaders.Add("TID", (await Call<ApiRegisterResponse>(Routes.Register, request)).TemporaryToken);
    }

    public async Task BeBorn()
    {
        var character = (await Call<ApiGetRandomCharactersResponse>(Routes.GetRandomCharacters)).Characters![0];
        var reply = await Call<ApiGenerateWorldResponse>(Routes.GenerateWorld, new ApiGenerateWorldPayload
        {
            FirstName = character.First_Name,
            LastName = character.Last_Name,
            Gender = character.Gender,
            CityId = character.City_ID,
            AvatarId = character.Avatar_ID,
            RaceId = character.Race_ID,
            Cards = [],
        });
        (_worldId, _world, _last) = (reply.Id, new Glance { IsAlive = true, Money = reply.World!.Money, Notifications = reply.World.Notifications }, null);
    }

    /// <summary>The milliseconds from asking for a year to the last byte of the reply.</summary>
    public async Task<double> Age()
    {
        var started = Stopwatch.GetTimestamp();
        _unread = await Send(Routes.AgeWorld, new ApiAgeWorldPayload { Id = _worldId });
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <param name="whim">With one, any option that the player can pay for; without, the first free one.</param>
    public async Task AnswerPopups(Random? whim = null)
    {
        // Decoded only now, since real players do not take the host's cores for it while others are waiting.
        if (_unread is not null)
        {
            (_world, _last, _unread) = (Codec.Decode<GlanceReply>(_unread)!.World, _unread, null);
        }

        while (_world!.Notifications is [var popup, ..])
        {
            var request = new ApiDoServerEventActionPayload
            {
                Id = _worldId,
                ServerNotificationIndex = popup.ActionIndex,
                Option = (byte)(whim is null ? Journeys.FreeOption(popup) : AnyAffordable(popup, whim)),
            };
            _last = await Send(Routes.DoServerEventAction, request);
            _world = Codec.Decode<GlanceReply>(_last)!.World;
        }
    }

    public void Dispose() => _http.Dispose();

    private int AnyAffordable(ClientNotification popup, Random whim)
    {
        int[] affordable =
        [
            .. Enumerable.Range(0, popup.Options!.Length).Where(option =>
                popup.RequiredMoney?.ElementAtOrDefault(option) <= _world!.Money && popup.RequiredInventoryQuantity?.ElementAtOrDefault(option) is null or 0),
        ];
        return affordable.Length > 0 ? whim.GetItems(affordable, 1)[0] : Journeys.FreeOption(popup);
    }

    private async Task<TReply> Call<TReply>(string route, object? request = null) => Codec.Decode<TReply>(await Send(route, request))!;

    private async Task<byte[]> Send(string route, object? request)
    {
        using var reply = await _http.PostAsync(route, new ByteArrayContent(request is null ? [] : Codec.Encode(request)));
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}

/// <summary>
/// What a player reads of a reply to go on: whether the life goes on, its money and its popups. A player's own machine
/// decodes the rest, but here it would take cores from the host that is measured.
/// </summary>
[MessagePackObject]
public sealed class GlanceReply
{
    [Key(0)] public Glance? World { get; set; }
}

/// <inheritdoc cref="GlanceReply"/>
[MessagePackObject]
public sealed class Glance
{
    [Key(2)] public bool IsAlive { get; set; }

    [Key(9)] public long Money { get; set; }

    [Key(15)] public ClientNotification[]? Notifications { get; set; }
}

/// <summary>A reply whose world comes first, as both a year's and an answer's do.</summary>
[MessagePackObject]
public sealed class WorldReply
{
    [Key(0)] public ClientWorld? World { get; set; }
}
