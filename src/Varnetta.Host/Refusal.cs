using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Http;

namespace Varnetta.Host;

/// <summary>Ends a call with a status in place of a reply, and undoes all that it changed. The reason is for the log.</summary>
public sealed class Refusal(string reason, int status = Refusal.ByTheRules) : Exception(reason)
{
    /// <summary>Clients retry any status from 400 up but not this one, so the player is not kept waiting.</summary>
    public const int ByTheRules = 300;

    public int Status { get; } = status;

    /// <summary>How long the caller should wait before asking again, for a limit that time lifts.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    public static void Unless([DoesNotReturnIf(false)] bool allowed, [CallerArgumentExpression(nameof(allowed))] string rule = "")
    {
        if (!allowed)
        {
            throw new Refusal(rule);
        }
    }

    /// <summary>For a request that no client of ours would send, whatever the state of the game.</summary>
    public static Refusal Malformed(string reason) => new(reason, StatusCodes.Status400BadRequest);

    public static Refusal Unauthenticated(string reason) => new(reason, StatusCodes.Status401Unauthorized);

    /// <summary>For a limit that guards the game from floods and farms. Clients do not repeat it, and say how long to wait.</summary>
    public static Refusal TooMany(string reason, TimeSpan retryAfter) =>
        new(reason, StatusCodes.Status429TooManyRequests) { RetryAfter = retryAfter };
}
