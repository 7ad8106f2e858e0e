using System.Collections.Concurrent;
using System.Net;

namespace Varnetta.Rig;

/// <summary>Lies between a game and the host, and takes the host's place for replies that it would never send.</summary>
public sealed class Wire(HttpMessageHandler toHost, TestLog log) : DelegatingHandler(toHost)
{
    /// <summary>Stands for every route that has no script of its own.</summary>
    public const string AnyRoute = "*";

    /// <summary>The route of the public site that tells a dead server from a dead connection.</summary>
    public const string Probe = "probe";

    private readonly ConcurrentDictionary<string, Script> _scripts = [];
    private readonly ConcurrentQueue<(string Route, byte[] Body)> _sent = [];
    private int _stalled;

    /// <param name="forward">Sends the request on to the host.</param>
    public delegate Task<HttpResponseMessage> Script(Func<Task<HttpResponseMessage>> forward, CancellationToken cancel);

    /// <summary>The game's newest socket to the hub. The route of the request that opens one is <see cref="Routes.GameHub"/>.</summary>
    public HubTap? Hub { get; private set; }

    /// <summary>Exchanges that only the passing of time will end.</summary>
    internal int Stalled => Volatile.Read(ref _stalled);

    public static HttpResponseMessage Ok(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

    public int Count(string route) => _sent.Count(request => request.Route == route);

    /// <summary>The requests sent to a route so far.</summary>
    public List<T> Sent<T>(string route)
        where T : class => [.. _sent.Where(request => request.Route == route).Select(request => Codec.Decode<T>(request.Body)!)];

    public void On(string route, Script script)
    {
        log.ExpectFailedCalls();
        _scripts[route] = script;
    }

    /// <summary>Answers with a status alone. 300 is the host's refusal, which is not tried again.</summary>
    public void Refuse(string route, int status = 300) => On(route, (_, _) => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status)));

    public void Reply<T>(string route, T record) => On(route, (_, _) => Task.FromResult(Ok(Codec.Encode(record))));

    /// <summary>Changes the host's own reply on its way back.</summary>
    public void Alter<T>(string route, Action<T> change)
        where T : class => On(route, async (forward, cancel) =>
        {
            using var reply = await forward();
            var record = Codec.Decode<T>(await reply.Content.ReadAsByteArrayAsync(cancel))!;
            change(record);
            return Ok(Codec.Encode(record));
        });

    /// <summary>The request never arrives.</summary>
    public void Cut(string route = AnyRoute) => On(route, (_, _) => throw new HttpRequestException("The line is cut."));

    /// <summary>The host does the work, but its reply never arrives.</summary>
    public void LoseReply(string route) => On(route, async (forward, _) =>
    {
        (await forward()).Dispose();
        throw new HttpRequestException("The reply was lost.");
    });

    /// <summary>Nothing happens until the call times out.</summary>
    public void Stall(string route) => On(route, (_, cancel) => Hang(cancel));

    /// <summary>For a script: hangs until the call times out, while the clock goes on.</summary>
    public Task<HttpResponseMessage> Hang(CancellationToken cancel)
    {
        var never = new TaskCompletionSource<HttpResponseMessage>();
        Interlocked.Increment(ref _stalled);
        cancel.Register(() =>
        {
            Interlocked.Decrement(ref _stalled);
            never.SetCanceled(cancel);
        });
        return never.Task;
    }

    /// <summary>For a script: the host answers at once, but its reply arrives only once the test lets it, while the clock goes on.</summary>
    public async Task<HttpResponseMessage> Delay(Func<Task<HttpResponseMessage>> forward, Task arrival)
    {
        var reply = await forward();
        await reply.Content.LoadIntoBufferAsync();
        Interlocked.Increment(ref _stalled);
        try
        {
            await arrival;
        }
        finally
        {
            Interlocked.Decrement(ref _stalled);
        }

        return reply;
    }

    /// <summary>Leaves every route to the host again.</summary>
    public void Mend() => _scripts.Clear();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var isProbe = !request.RequestUri!.IsLoopback;
        var route = isProbe ? Probe : request.RequestUri.AbsolutePath.TrimStart('/');
        route = route.StartsWith(Routes.GameHub + "/") ? Routes.GameHub : route;
        _sent.Enqueue((route, request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken)));

        Task<HttpResponseMessage> Forward() => isProbe ? Task.FromResult(Ok([])) : SendToHost(request, cancellationToken);

        return await ((_scripts.GetValueOrDefault(route) ?? _scripts.GetValueOrDefault(AnyRoute))?.Invoke(Forward, cancellationToken) ?? Forward());
    }

    private async Task<HttpResponseMessage> SendToHost(HttpRequestMessage request, CancellationToken cancel)
    {
        var response = await base.SendAsync(request, cancel);
        if (response.StatusCode == HttpStatusCode.SwitchingProtocols)
        {
            Hub = new HubTap(request.RequestUri!.AbsolutePath, response.Content.ReadAsStream(cancel));
            response.Content = Hub.AsContent();
        }

        return response;
    }
}
