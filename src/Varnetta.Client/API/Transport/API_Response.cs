using System.Diagnostics.CodeAnalysis;

namespace Varnetta.Client;

/// <summary>The outcome of a call whose reply body is not read.</summary>
public sealed record API_Response(int Status_Code)
{
    /// <summary>The rules do not allow it. Such a call is not tried again.</summary>
    public const int Refused = 300;

    /// <summary>The host knows neither this device's token nor its permanent token: the account cannot be had here.</summary>
    public const int AccountLost = 401;

    /// <summary>The token could not be renewed, so nothing was sent.</summary>
    public const int NotRenewed = 408;

    /// <summary>The host limits how often this may be done, and did not do it. Such a call is not tried again.</summary>
    public const int TooMany = 429;

    /// <summary>Every attempt failed, or the reply did not decode.</summary>
    public const int Failed = 999;

    public bool Success => IsSuccess(Status_Code);

    /// <summary>How long the host asked to wait, with <see cref="TooMany"/>.</summary>
    public TimeSpan? RetryAfter { get; init; }

    internal static bool IsSuccess(int status) => status is >= 200 and < 300;
}

/// <summary>The outcome of a call with a typed reply.</summary>
/// <remarks>
/// Only a successful call has a <see cref="Response"/>, and even then the server may have left out the record or its parts.
/// One pattern tests it all: <c>if (reply.Response is { World: { } world })</c>.
/// </remarks>
public sealed record API_Response<T>(bool Success, int Status_Code, T? Response = null)
    where T : class
{
    [MemberNotNullWhen(true, nameof(Response))]
    public bool HasResponse => Response is not null;

    /// <inheritdoc cref="API_Response.RetryAfter"/>
    public TimeSpan? RetryAfter { get; init; }
}
