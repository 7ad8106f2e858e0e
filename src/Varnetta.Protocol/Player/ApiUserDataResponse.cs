using MessagePack;

namespace Varnetta.Protocol;

/// <summary>All that the host keeps about a player outside the current life. Its time spans count from the reply's arrival.</summary>
[MessagePackObject]
public sealed class ApiUserDataResponse
{
    [Key(0)] public string? Username { get; set; }
    [Key(1)] public string? Avatar { get; set; }
    [Key(2)] public int Score { get; set; }
    [Key(3)] public int Achievements { get; set; }
    [Key(4)] public InventoryItem[]? Inventory { get; set; }

    /// <summary>Null or empty while no life is in progress.</summary>
    [Key(5)] public string? CurrentWorldId { get; set; }

    [Key(6)] public string? CurrentWorldName { get; set; }
    [Key(7)] public int AvatarBackgroundColor { get; set; }
    [Key(8)] public short Inbox { get; set; }
    [Key(9)] public TimeSpan NextFortuneWheel { get; set; }
    [Key(10)] public TimeSpan NextElixirRefill { get; set; }
    [Key(11)] public SettingsData? Settings { get; set; }
    [Key(12)] public int Rank { get; set; }
    [Key(13)] public LeaderboardRow[]? Leaderboard { get; set; }
    [Key(14)] public TestSample[]? TestSamples { get; set; }
    [Key(15)] public ClientStoreItem[]? StoreItems { get; set; }
    [Key(16)] public bool CanChangeUsername { get; set; }
    [Key(17)] public bool CanSetRefCode { get; set; }
    [Key(18)] public int OwnRefCode { get; set; }
    [Key(19)] public int[]? PurchasedAvatars { get; set; }
    [Key(20)] public PromotionData? Promotion { get; set; }
    [Key(21)] public SystemStock[]? AvailableStocks { get; set; }
    [Key(22)] public SystemStockEvent[]? StockEvents { get; set; }
    [Key(23)] public TimeSpan NextOnlineTicketRefill { get; set; }
    [Key(24)] public string? UserTitle { get; set; }
    [Key(25)] public UserCharacter[]? Characters { get; set; }

    /// <summary>The player's own rows in the four top lists.</summary>
    [Key(26)] public LeaderboardGroupRow?[]? UserGroupRanks { get; set; }

    [Key(27)] public UserInfo[]? Friends { get; set; }
    [Key(28)] public UserCardInventoryItem[]? CardInventory { get; set; }
    [Key(29)] public int[]? PurchasedCardBazaar { get; set; }
    [Key(30)] public ClientUserTaskItem[]? UserTasks { get; set; }
    [Key(31)] public WeeklyChallenge? Challenge { get; set; }
}

/// <summary>The player's group in one A/B test.</summary>
[MessagePackObject]
public sealed class TestSample
{
    [Key(0)] public short TestId { get; set; }
    [Key(1)] public short TestGroup { get; set; }
}
