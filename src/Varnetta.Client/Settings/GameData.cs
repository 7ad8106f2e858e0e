using System.Diagnostics.CodeAnalysis;

namespace Varnetta.Client;

/// <summary>The signed-in player, as every screen reads them. Lists are never null and have no holes, whatever a reply held.</summary>
public sealed partial class GameData(TimeProvider time, Company company, Func<UserInfo[], Task> refreshFriends, ILogger log)
{
    public const int GroupCount = 4;
    private const int YoungestOwner = 15;
    private static readonly TimeSpan CompaniesStayFresh = TimeSpan.FromSeconds(30);

    public bool Loaded { get; private set; }
    public DateTime LastRefreshTime { get; private set; }

    public string Username { get; set; } = "";
    public string Avatar { get; set; } = "";
    public SKColor Avatar_Background_Color { get; set; }
    public string UserTitle { get; private set; } = "";
    public int Score { get; private set; }
    public int Achievements { get; private set; }
    public int Rank { get; private set; }
    public int OwnRefCode { get; private set; }
    public short Inbox { get; set; }
    public bool CanChangeUsername { get; set; }
    public bool CanSetRefCode { get; set; }

    /// <summary>Whatever is stored gets an entry for AI chat credit, so that credit can be added to it.</summary>
    [AllowNull]
    public InventoryItem[] Inventory { get; set => field = FixInventory(value.Present()); } = [];

    public string Current_World_ID { get; set; } = "";
    public string World_Name { get; set; } = "";

    /// <summary>
    /// Set while the town shows a life, whose id and name a reload then leaves alone. The host names no life once it has
    /// ended, and the town still owes the answer to its last notice and shows the grave after it.
    /// </summary>
    public bool KeepsLife { get; set; }
    public ClientWorld? world { get; set; }

    [AllowNull]
    public ShortCompanyData[] WorldCompanies { get; set => field = value.Present(); } = [];

    public DateTime? LastRefreshWorldCompanies { get; set; }

    /// <summary>When the wheel can next be turned, in UTC like the two refills.</summary>
    public DateTime Last_Fortune_Wheel { get; set; }
    public DateTime Next_Elxir_Refill { get; set; }
    public DateTime Next_OnlineTicket_Refill { get; set; }

    public SettingsData ServerSettings { get; private set; } = new();
    public LeaderboardRow[] Leaderboard { get; private set; } = [];
    public TestSample[] TestSamples { get; private set; } = [];
    public ClientStoreItem[] StoreItems { get; private set; } = [];
    public UserCharacter[] Characters { get; private set; } = [];
    public int[] PurchasedAvatars { get; set; } = [];
    public SystemStock[] Stocks { get; private set; } = [];
    public SystemStockEvent[] StockEvents { get; private set; } = [];
    public PromotionData? Promotion { get; set; }
    public bool ShowedPromotion { get; set; }
    public WeeklyChallenge? ChallengeData { get; private set; }

    /// <summary>The end of the weekly challenge in local time.</summary>
    public DateTime ChallengeFinishTime { get; private set; }

    /// <summary>The player's own row in each of the four top lists, or null where there is none.</summary>
    public LeaderboardGroupRow?[] UserGroupRanks { get; private set; } = new LeaderboardGroupRow?[GroupCount];

    public List<UserCardInventoryItem> CardsInventory { get; } = [];
    public List<int> CardBazaarsPurchased { get; } = [];

    public async Task RefreshWorldCompanies(bool forceUpdate)
    {
        if (string.IsNullOrEmpty(Current_World_ID) || world is not { Age: >= YoungestOwner, IsAlive: true })
        {
            WorldCompanies = [];
            return;
        }

        if (!forceUpdate && time.UtcNow() - LastRefreshWorldCompanies < CompaniesStayFresh)
        {
            return;
        }

        LastRefreshWorldCompanies = time.UtcNow();
        var worldId = Current_World_ID;
        if ((await company.GetWorldCompanies(worldId)).Response is { Companies: { } companies } && worldId == Current_World_ID)
        {
            WorldCompanies = companies;
        }
    }

    /// <summary>The player's group in an A/B test; 0 outside the test.</summary>
    public short GetTestGroup(int testId) => Array.Find(TestSamples, sample => sample.TestId == (short)testId)?.TestGroup ?? 0;

    /// <summary>Uses up one card. Its entry stays, even at 0.</summary>
    public void RemoveCard(string cardCode) =>
        CardsInventory.Find(card => string.Equals(card.CardCode, cardCode, StringComparison.OrdinalIgnoreCase))?.Qty -= 1;

    private static InventoryItem[] FixInventory(InventoryItem[] inv) =>
        inv.Any(item => item.Type == InventoryItemType.AIChatCredit) ? inv : [.. inv, new() { Type = InventoryItemType.AIChatCredit }];
}
