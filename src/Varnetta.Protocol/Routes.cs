/*
 * Names the path for each kind of request, without a leading slash, so that it can be appended to
 * a host's root. Nearly all are plain constants. GameHubSeat alone builds a path at run time, from
 * the seat it is given. A path must be compared whole, because several are prefixes of others: "r"
 * begins "rt" and "rwd", and "dayre" begins "dayre/r". Constants are copied into the assemblies
 * that use them, so after a change those must be rebuilt too.
 */
namespace Varnetta.Protocol;

/// <summary>The path of every request, relative to its host's root.</summary>
public static class Routes
{
    // Start-up and account
    public const string Ping = "ping";
    /// <summary>
    /// Sent without the TID header, as are the next two. The endpoint tests expect that header on
    /// the other calls they list.
    /// </summary>
    public const string GetAppInfo = "gai";
    public const string RequestRegisterChallenge = "rrc";
    /// <summary>
    /// The body opens with a ChallengeId, so a challenge has to be at hand before this is called.
    /// </summary>
    public const string Register = "r";
    public const string Renew = "rt";
    public const string SetRefCode = "srefcode";
    public const string SetUsername = "suser";
    public const string SetAvatar = "savatar";
    public const string Test = "test";

    // The life
    public const string GetRandomCharacters = "grc";
    public const string GetCustomGameData = "gcgd";
    public const string GenerateWorld = "gw";
    public const string ReadWorldData = "rwd";
    public const string AgeWorld = "aw";
    public const string AgeWorldWithVideo = "awwv";
    /// <summary>
    /// Has the same body as AgeWorld, only the life's id, so the path alone tells the two apart.
    /// AgeWorldWithVideo adds a second string.
    /// </summary>
    public const string AgeWorldWithNoTimeCard = "awwntc";
    public const string DoServerAction = "dsa";
    /// <summary>
    /// One letter away from DoServerAction but with a body of another shape: three elements here,
    /// four there.
    /// </summary>
    public const string DoServerEventAction = "dsea";
    public const string TakeTest = "tt";
    public const string Travel = "trv";
    public const string Immigrate = "imgr";
    public const string BuyStock = "byst";
    /// <summary>
    /// Takes the same five elements as BuyStock, so a mix-up of the two paths would still send a
    /// well-formed body.
    /// </summary>
    public const string SellStock = "sest";

    // Players
    public const string GetUserData = "gud";
    public const string GetUserCharacters = "guc";
    public const string GetUsersInfo = "gusi";
    public const string GetOnlineUsers = "ong";
    public const string ReportUser = "rpu";

    // Items and rewards
    public const string TradeInventory = "ti";
    public const string SendUserItem = "sui";
    public const string AdsVideoReward = "adr";
    public const string GetDailyRewardInfo = "dayre";
    /// <summary>
    /// Both daily reward calls have an empty body. Only the "/r" separates taking the reward from
    /// asking about it.
    /// </summary>
    public const string ReceiveDailyReward = "dayre/r";
    public const string OpenLootBox = "olb";
    public const string PlayFortuneWheel = "pfw";
    public const string RefillElixir = "re";
    public const string RefillOnlineTickets = "ro";
    public const string CardPurchase = "capu";
    public const string DemoPurchase = "store/demo";

    // Weekly challenge
    public const string ChallengeRegister = "chal/reg";
    public const string ChallengeRegisterLottery = "chal/reglot";
    public const string ChallengePurchasePrize = "chal/pup";

    // Companies
    public const string CompanyAddBudget = "cop/adb";
    public const string CompanyCreateNew = "cop/cnc";
    public const string CompanyDissolve = "cop/dic";
    public const string CompanyGetProvinceCompanies = "cop/gpc";
    public const string CompanyGetWorldCompanies = "cop/gwc";
    public const string CompanyReport = "cop/rec";
    public const string CompanySellProducedItems = "cop/spi";
    /// <summary>
    /// One path serves four kinds of upgrade. Four flags at the end of the body choose among them.
    /// </summary>
    public const string CompanyUpgrade = "cop/upc";
    public const string CompanyWorkForCompany = "cop/wfc";

    // Chat between players
    public const string ChatGetMessages = "chgm";
    public const string ChatSetAsReceived = "chsar";
    public const string ChatWriteMessage = "chwm";
    public const string ChatSendFriendRequest = "chsfr";
    public const string ChatAnswerFriendRequest = "chafr";
    public const string ChatRemoveFriendship = "chrfs";
    public const string ChatBlock = "chbu";
    public const string ChatReportMessages = "chrmb";

    // Conversations with characters
    public const string ConversationStart = "conv/st";
    public const string ConversationCheck = "conv/ch";
    public const string ConversationAnswer = "conv/an";
    public const string AIChatAddCredit = "aic/adc";
    public const string AIChatAdsToCredit = "aic/asc";
    public const string AIChatDoChat = "aic/doc";

    // The phone
    public const string SocialCreateChannel = "soa/cc";
    public const string SocialGetInfo = "soa/gi";
    public const string SocialPostImage = "soa/poi";
    /// <summary>
    /// Differs from SocialPostImage by one letter, and both bodies are an id string followed by two
    /// numbers.
    /// </summary>
    public const string SocialPurchaseItem = "soa/pi";
    public const string SocialRecharge = "soa/rc";
    public const string SocialSetPageAds = "soa/spa";

    // The horse race
    public const string RaceStart = "hrst";
    public const string RaceNewGame = "hrng";
    public const string RaceSaveResult = "hrsr";
    public const string RaceCancel = "hrca";
    public const string RaceGetLeaderboard = "hrlb";
    public const string RaceSetConfigs = "hrsc";

    // On a hub host
    public const string FindLobby = "fl";
    /// <summary>
    /// The first segment of a seat's path. GameHubSeat adds the rest in invariant format: lobby 7,
    /// player 1 and secret "s" give "gh/7/1/s".
    /// </summary>
    public const string GameHub = "gh";

    /// <summary>The path of a seat's socket. It ends in the lobby's secret, so it must never be logged.</summary>
    public static string GameHubSeat(ApiFindLobbyResponse seat) =>
        FormattableString.Invariant($"{GameHub}/{seat.LobbyId}/{seat.PlayerIndex}/{seat.Secret}");
}
