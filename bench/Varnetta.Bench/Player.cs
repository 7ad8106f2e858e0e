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
    private ClientWorld? _world;
    private byte[]? _unread;

    public bool IsAlive => _world!.IsAlive;

    /// <summary>Every line of the life's diary so far.</summary>
    public IEnumerable<string> DiaryLines => (_world!.Diary ?? []).SelectMany(year => year.Split('\n'));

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
        (_worldId, _world) = (reply.Id, reply.World);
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
        (_world, _unread) = (_unread is null ? _world : Codec.Decode<ApiAgeWorldResponse>(_unread)!.World, null);
        while (_world!.Notifications is [var popup, ..])
        {
            var request = new ApiDoServerEventActionPayload
            {
                Id = _worldId,
                ServerNotificationIndex = popup.ActionIndex,
                Option = (byte)(whim is null ? Journeys.FreeOption(popup) : AnyAffordable(popup, whim)),
            };
            _world = (await Call<ApiDoServerEventActionResponse>(Routes.DoServerEventAction, request)).world;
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
