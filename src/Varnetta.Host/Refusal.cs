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
}
