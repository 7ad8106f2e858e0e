using Microsoft.AspNetCore.Http;
using Varnetta.Host.Accounts;
using Varnetta.Host.Lives;
using Varnetta.Host.Serving;

namespace Varnetta.Host;

/// <summary>
/// The host's routes. A handler runs in one transaction, for a caller whose token has been checked and a body that has
/// decoded; the members of that body are still the handler's to check. It returns the reply or throws a <see cref="Refusal"/>.
/// </summary>
public sealed class RouteTable(HostServices host)
{
    private readonly Dictionary<string, (string Method, RequestDelegate Serve)> _routes = [];
    private readonly Dictionary<string, Type> _requestTypes = [];
    private readonly HashSet<string> _readingLifeAhead = [];
    private readonly HashSet<string> _readingPagesAhead = [];
    private readonly Dictionary<string, Func<Moment, object?, bool>> _rulesAhead = [];

    public IReadOnlyCollection<string> Paths => _routes.Keys;

    /// <summary>The record that each route takes as its body, for those that take one.</summary>
    public IReadOnlyDictionary<string, Type> RequestTypes => _requestTypes;

    /// <summary>A call with a request and a reply.</summary>
    public void Map<TRequest, TReply>(string path, Func<PlayerCall, TRequest, TReply> handler) =>
        MapBody<TRequest>(path, async (http, request) => await http.ReplyAsync(await AsCallerAsync(http, call => handler(call, request), request)));

    /// <summary>A call without a request body.</summary>
    public void Map<TReply>(string path, Func<PlayerCall, TReply> handler) =>
        MapRaw(HttpMethods.Post, path, async http => await http.ReplyAsync(await AsCallerAsync(http, handler)));

    /// <summary>A call answered by its status alone. A repeat of it succeeds and does nothing: see <see cref="Receipts"/>.</summary>
    public void Map<TRequest>(string path, Action<PlayerCall, TRequest> handler) =>
        MapBody<TRequest>(path, (http, request) => AsCallerAsync(http, call => handler(call, request)));

    /// <summary>A call with neither a request body nor a reply.</summary>
    public void Map(string path, Action<PlayerCall> handler) => MapRaw(HttpMethods.Post, path, http => AsCallerAsync(http, handler));

    /// <summary>A call that needs no token. The handler is given the device id.</summary>
    public void MapAnonymous<TRequest, TReply>(string path, Func<Call, string, TRequest, TReply> handler) =>
        MapAnonymous<TRequest, TReply>(path, (call, origin, request) => handler(call, origin.DeviceId, request));

    /// <summary>A call that needs no token. The handler is given the device id and the network that the call came from.</summary>
    public void MapAnonymous<TRequest, TReply>(string path, Func<Call, Origin, TRequest, TReply> handler) =>
        MapBody<TRequest>(path, async (http, request) =>
        {
            var origin = new Origin(http.DeviceId(), http.Network());
            await http.ReplyAsync(await host.TransactAsync(call => handler(call, origin, request)));
        });

    /// <inheritdoc cref="MapAnonymous{TRequest, TReply}"/>
    public void MapAnonymous<TReply>(string path, Func<Call, string, TReply> handler) => MapRaw(HttpMethods.Post, path, async http =>
    {
        var device = http.DeviceId();
        await http.ReplyAsync(await host.TransactAsync(call => handler(call, device)));
    });

    /// <summary>Routes whose handlers read the caller's life: it is decoded before their transaction, outside the queue.</summary>
    public void ReadLifeAhead(params IEnumerable<string> paths) => _readingLifeAhead.UnionWith(paths);

    /// <summary>Routes among those whose life is read ahead that need the pages it offers too.</summary>
    public void ReadPagesAhead(params IEnumerable<string> paths) => _readingPagesAhead.UnionWith(paths);

    /// <summary>
    /// A route among those whose life is read ahead whose rules run ahead too, on a copy of that life and with a chance of
    /// their own, where every core can help; see <see cref="Worlds.Live"/>. They say whether the handler would run them on
    /// the life as read, and run them if so.
    /// </summary>
    public void RunRulesAhead<TRequest>(string path, Func<Moment, TRequest, bool> rules) =>
        _rulesAhead.Add(path, (moment, request) => request is TRequest body && rules(moment, body));

    /// <summary>Plain HTTP, without token or transaction. A path of one segment and a slash takes everything below it.</summary>
    public void MapRaw(string method, string path, RequestDelegate serve) => _routes.Add(path, (method, serve));

    internal RequestDelegate Find(HttpRequest request)
    {
        var path = request.Path.HasValue ? request.Path.Value[1..] : "";
        if (!_routes.TryGetValue(path, out var route) && !_routes.TryGetValue(path[..(path.IndexOf('/') + 1)], out route))
        {
            throw new Refusal("no such route", StatusCodes.Status404NotFound);
        }

        return route.Method == request.Method ? route.Serve : throw new Refusal("wrong method", StatusCodes.Status405MethodNotAllowed);
    }

    private void MapBody<TRequest>(string path, Func<HttpContext, TRequest, Task> serve)
    {
        _requestTypes.Add(path, typeof(TRequest));
        MapRaw(HttpMethods.Post, path, async http => await serve(http, await http.ReadAsync<TRequest>()));
    }

    private Task AsCallerAsync(HttpContext http, Action<PlayerCall> handler) => AsCallerAsync(http, call =>
    {
        if (http.CallId() is not { } callId || Receipts.Issue(call, callId))
        {
            handler(call);
        }

        return true;
    });

    private Task<T> AsCallerAsync<T>(HttpContext http, Func<PlayerCall, T> handler, object? request = null)
    {
        var (device, token) = (http.DeviceId(), http.Token());
        var path = http.Request.Path.Value?[1..] ?? "";
        var rules = _rulesAhead.GetValueOrDefault(path) is { } ahead ? (Func<Moment, bool>)(moment => ahead(moment, request)) : null;
        var preRead = _readingLifeAhead.Contains(path)
            ? host.ReadAhead(db => Worlds.ReadAhead(
                db, device, token, withPages: _readingPagesAhead.Contains(path), rules is null ? null : (rules, host.ChanceOfItsOwn())))
            : null;
        return host.TransactAsync(
            call =>
            {
                var (player, renewalDue) = Tokens.Authenticate(call, device, token);
                if (renewalDue)
                {
                    http.AskForRenewal();
                }

                Presence.Touch(call, player);
                return handler(call.As(player));
            },
            preRead);
    }
}
