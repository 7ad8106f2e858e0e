using System.Globalization;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Varnetta.Host.Serving;

/// <summary>
/// Hands each request to its route, and turns whatever goes wrong into a status: below 500 for what the client did, 503
/// or 507 for the host's own failures, which were not carried out and may be sent again.
/// </summary>
internal sealed class Dispatcher(RouteTable routes, Failures failures, ILogger log)
{
    public async Task ServeAsync(HttpContext http)
    {
        try
        {
            await routes.Find(http.Request)(http);
        }
        catch (Exception error)
        {
            var status = StatusOf(error, http);
            if (!http.Response.HasStarted)
            {
                http.Response.Clear();
                http.Response.StatusCode = status;
                if (RetryAfterOf(error, status) is { } wait)
                {
                    var seconds = Math.Max(1, (long)Math.Ceiling(wait.TotalSeconds));
                    http.Response.Headers.RetryAfter = seconds.ToString(CultureInfo.InvariantCulture);
                }
            }
        }
    }

    private static TimeSpan? RetryAfterOf(Exception error, int status) => error is Refusal refusal
        ? refusal.RetryAfter
        : status >= StatusCodes.Status500InternalServerError ? Failures.RetryAfter : null;

    private int StatusOf(Exception error, HttpContext http)
    {
        switch (error)
        {
            // A refusal by the rules may cost a player what the screen showed, so it is seen at the usual level.
            case Refusal { Status: Refusal.ByTheRules } refusal:
                log.LogInformation("Refused {Path}: {Reason}", http.Request.Path, refusal.Message);
                return refusal.Status;
            case Refusal refusal:
                log.LogDebug("Refused {Path} with {Status}: {Reason}", http.Request.Path, refusal.Status, refusal.Message);
                return refusal.Status;
            case BadHttpRequestException bad:
                return bad.StatusCode;
            case OperationCanceledException or ConnectionResetException:
            case IOException when http.RequestAborted.IsCancellationRequested:
                return http.RequestAborted.IsCancellationRequested || error is ConnectionResetException
                    ? StatusCodes.Status408RequestTimeout
                    : StatusCodes.Status503ServiceUnavailable;
            default:
                failures.Report(error, $"Failed to answer {http.Request.Path}");
                return Failures.StatusOf(error);
        }
    }
}
