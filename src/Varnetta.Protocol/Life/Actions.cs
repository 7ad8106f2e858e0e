/*
 * Carries what a player does in a life: an action picked by index, an option chosen for a
 * notification, and the answers to a test. Each reply returns a ClientWorld, and the two action
 * replies also say whether the dialog closes.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiDoServerActionPayload
{
    [Key(0)] public string? Id { get; set; }
    [Key(1)] public int ServerActionIndex { get; set; }
    [Key(2)] public bool ViewedAds { get; set; }
    [Key(3)] public string? AdsValidation { get; set; }
}

[MessagePackObject]
public sealed class ApiDoServerActionResponse
{
    [Key(0)] public ClientWorld? World { get; set; }
    [Key(1)] public bool CloseActionsDialog { get; set; }
}

[MessagePackObject]
public sealed class ApiDoServerEventActionPayload
{
    [Key(0)] public string? Id { get; set; }
    /// <summary>
    /// A byte, unlike the int ServerActionIndex above, so it reaches no further than 255.
    /// </summary>
    [Key(1)] public byte ServerNotificationIndex { get; set; }
    [Key(2)] public byte Option { get; set; }
}

[MessagePackObject]
public sealed class ApiDoServerEventActionResponse
{
    /// <summary>
    /// The lower-case name never reaches the wire, where only key 0 counts.
    /// </summary>
    [Key(0)] public ClientWorld? world { get; set; }
    [Key(1)] public bool CloseActionsDialog { get; set; }
}

[MessagePackObject]
public sealed class ApiTakeTestPayload
{
    [Key(0)] public string? Id { get; set; }

    /// <summary>One element for each question, null where it was left open.</summary>
    [Key(1)] public byte?[]? Answers { get; set; }
}

/// <summary>Key 1 is unused and stays free.</summary>
[MessagePackObject]
public sealed class ApiTakeTestResponse
{
    [Key(0)] public ClientWorld? World { get; set; }
    /// <summary>
    /// MessagePack writes nil for the gap at key 1, which keeps this the third element of the
    /// array.
    /// </summary>
    [Key(2)] public byte TotalQuestions { get; set; }
    [Key(3)] public byte CorrectAnswers { get; set; }
}
