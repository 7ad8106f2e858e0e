/*
 * Describes the weekly challenge as one message: the player's registration, the rules, the
 * standings, past winners, prizes and a lottery. WeeklyChallenge is the root and the other classes
 * are its rows or parts. The Key numbers fix each value's place in the MessagePack array, so new
 * properties need new numbers.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class WeeklyChallenge
{
    [Key(0)] public bool IsRegistered { get; set; }

    /// <summary>Registration needs a mobile number, a gender and a year of birth.</summary>
    [Key(1)] public bool NeedsAdditionalData { get; set; }

    [Key(2)] public string[]? Conditions { get; set; }
    [Key(3)] public string? Rules { get; set; }
    [Key(4)] public int RuleId { get; set; }
    [Key(5)] public WeeklyChallengeLeaderboard[]? Leaderboard { get; set; }
    [Key(6)] public string[]? Rewards { get; set; }
    [Key(7)] public string[]? RewardIcons { get; set; }
    /// <summary>
    /// A remaining time rather than a moment, so a reader must subtract what has passed since: 3600
    /// looked at ten minutes later means 3000.
    /// </summary>
    [Key(8)] public int SecondsToFinish { get; set; }
    [Key(9)] public WeeklyChallengeWinners[]? Winners { get; set; }
    [Key(10)] public WeeklyChallengePrizes[]? Prizes { get; set; }
    /// <summary>
    /// No lottery can show in two ways, as null here or as an object whose Id is 0 or less, so a
    /// reader must handle both.
    /// </summary>
    [Key(11)] public WeeklyChallengeLottery? Lottery { get; set; }
}

[MessagePackObject]
public sealed class WeeklyChallengePrizes
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public string? Title { get; set; }
    [Key(2)] public int PrizeTickets { get; set; }
    [Key(3)] public string? Icon { get; set; }
}

[MessagePackObject]
public sealed class WeeklyChallengeLottery
{
    /// <summary>0 or less means that no lottery runs.</summary>
    [Key(0)] public int Id { get; set; }

    [Key(1)] public string? Prize { get; set; }
    [Key(2)] public string? DueDate { get; set; }
    /// <summary>
    /// A MessagePack timestamp carries no time zone, so this is read back as UTC, whereas DueDate
    /// is plain text.
    /// </summary>
    [Key(3)] public DateTime UtcDueDate { get; set; }
    [Key(4)] public int RegisteredUsers { get; set; }
    [Key(5)] public bool IsUserRegistered { get; set; }
}

[MessagePackObject]
public sealed class WeeklyChallengeLeaderboard
{
    [Key(0)] public string? Username { get; set; }
    [Key(1)] public string? Avatar { get; set; }
    [Key(2)] public int AvatarBackgroundColor { get; set; }
    [Key(3)] public byte Age { get; set; }
    [Key(4)] public long Wealth { get; set; }
    [Key(5)] public string? UserId { get; set; }
    [Key(6)] public bool IsUser { get; set; }
}

[MessagePackObject]
public sealed class WeeklyChallengeWinners
{
    [Key(0)] public string? PeriodTitle { get; set; }
    [Key(1)] public string? Reward { get; set; }
    [Key(2)] public string? Fullname { get; set; }
    [Key(3)] public string? City { get; set; }
    [Key(4)] public string? Mobile { get; set; }
}
