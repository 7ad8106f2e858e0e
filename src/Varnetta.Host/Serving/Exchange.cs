using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Varnetta.Protocol;

namespace Varnetta.Host.Serving;

/// <summary>The headers and bodies of the API, as seen from the host.</summary>
internal static class Exchange
{
    private const int MaxHeaderLength = 128;

    public static string DeviceId(this HttpContext http) => Header(http, "CID");

    public static string Token(this HttpContext http) => Header(http, "TID");

    /// <summary>The client's name for a call, which its repeats share. It need not give one.</summary>
    public static string? CallId(this HttpContext http) => Optional(http, "RID");

    public static string Network(this HttpContext http) => Origin.NetworkOf(http.Connection.RemoteIpAddress);

    public static void AskForRenewal(this HttpContext http) => http.Response.Headers["REFRESHTOKEN"] = "1";

    public static async Task<T> ReadAsync<T>(this HttpContext http) =>
        Codec.TryDecode<T>(await http.ReadBodyAsync(), out var request, WebServer.MaxRequestBytes)
            ? request
            : throw Refusal.Malformed($"the body is not a {typeof(T).Name}");

    /// <summary>Kestrel ends the read with status 413 once the body outgrows its limit, and 400 when it is badly framed.</summary>
    public static async Task<byte[]> ReadBodyAsync(this HttpContext http)
    {
        using var body = new MemoryStream();
        try
        {
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        }
        catch (IOException error) when (error is not (BadHttpRequestException or ConnectionResetException)
                                         && !http.RequestAborted.IsCancellationRequested)
        {
            // Some framing faults, such as a chunk size too long for a number, come as a plain I/O failure.
            throw Refusal.Malformed($"the body is badly framed: {error.Message}");
        }

        return body.ToArray();
    }

    public static Task ReplyAsync<T>(this HttpContext http, T reply) => http.ReplyBytesAsync(Codec.Encode(reply));

    public static async Task ReplyBytesAsync(this HttpContext http, byte[] body, string contentType = "application/vnd.msgpack")
    {
        http.Response.ContentType = contentType;
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body, http.RequestAborted);
    }

    private static string Header(HttpContext http, string name) => Optional(http, name) ?? throw Refusal.Unauthenticated($"no {name}");

    private static string? Optional(HttpContext http, string name) =>
        http.Request.Headers[name] is [{ Length: > 0 and <= MaxHeaderLength } value] ? value : null;
}
