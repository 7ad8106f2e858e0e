using System.Net;
using MessagePack;
using Varnetta.Protocol;

namespace Varnetta.Client.Tests;

/// <param name="At">Virtual seconds since the server was made.</param>
internal sealed record SeenRequest(string Method, Uri Url, Dictionary<string, string> Headers, byte[] Body, double At)
{
    private static readonly MessagePackSerializerOptions AnyForm =
        MessagePackSerializerOptions.Standard.WithCompression(MessagePackCompression.Lz4BlockArray);

    public string Path => Url.AbsolutePath[1..];

    /// <summary>The body as the server reads it, with single quotes so that tests can spell it out.</summary>
    public string Json => Body.Length == 0 ? "" : MessagePackSerializer.ConvertToJson(Body, AnyForm).Replace('"', '\'');

    public CancellationToken Cancel { get; init; }
}

/// <summary>Takes the place of every host: notes each request and answers as the test says.</summary>
internal sealed class ScriptedServer(TimeProvider time) : HttpMessageHandler
{
    private readonly long _started = time.GetTimestamp();

    public List<SeenRequest> Seen { get; } = [];

    public Func<SeenRequest, HttpResponseMessage> Answer { get; set; } = _ => Record<object?>(null);

    public static HttpResponseMessage Status(int status, byte[]? body = null) =>
        new((HttpStatusCode)status) { Content = new ByteArrayContent(body ?? []) };

    public static HttpResponseMessage Record<T>(T record) => Status(200, Codec.Encode(record));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var headers = request.Headers.Concat(request.Content?.Headers.AsEnumerable() ?? []).ToDictionary(h => h.Key, h => h.Value.Single());
        var body = request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancel);
        var at = time.GetElapsedTime(_started).TotalSeconds;
        var seen = new SeenRequest(request.Method.Method, request.RequestUri!, headers, body, at) { Cancel = cancel };
        lock (Seen)
        {
            Seen.Add(seen);
            return Answer(seen);
        }
    }
}
