using MessagePack;

namespace Varnetta.Protocol;

/// <summary>The whole state of one life. Every call that changes the life answers with a new copy, which replaces the old one.</summary>
[MessagePackObject]
public sealed class ClientWorld
{
    [Key(0)] public string? Fullname { get; set; }
    [Key(1)] public byte Age { get; set; }
    [Key(2)] public bool IsAlive { get; set; }
    [Key(3)] public string? Avatar { get; set; }

    /// <summary>Element i tells what happened at age i, and is empty for a year without an entry.</summary>
    [Key(4)] public string[]? Diary { get; set; }

    [Key(5)] public byte Health { get; set; }
    [Key(6)] public byte Happiness { get; set; }
    [Key(7)] public byte Look { get; set; }
    [Key(8)] public byte Smartness { get; set; }
    [Key(9)] public long Money { get; set; }
    [Key(10)] public string? CurrentCityName { get; set; }
    [Key(11)] public string? BirthCityName { get; set; }
    [Key(12)] public string? CityBackgroundImage { get; set; }
    [Key(13)] public string? CitySymbolImage { get; set; }
    [Key(14)] public ClientActionIcon[]? Actions { get; set; }

    /// <summary>Pending events, of which only the first is shown and answered.</summary>
    [Key(15)] public ClientNotification[]? Notifications { get; set; }

    [Key(16)] public ClientActionPageInfo[]? ActionInfos { get; set; }
    [Key(17)] public ClientAchievement[]? Achievements { get; set; }
    [Key(18)] public string? DeathReason { get; set; }
    [Key(19)] public long Wealth { get; set; }
    [Key(20)] public MoneyFlow[]? MoneyFlows { get; set; }
    [Key(21)] public ClientTest[]? CurrentTestItems { get; set; }
    [Key(22)] public string? FirstName { get; set; }
    [Key(23)] public string? ProvinceName { get; set; }
    [Key(24)] public string? FatherName { get; set; }

    /// <summary>Trips are offered while this is above 0.</summary>
    [Key(25)] public int TravelBaseCost { get; set; }

    /// <summary>Immigration is offered while this is above 0.</summary>
    [Key(26)] public int ImmigrateBaseCost { get; set; }

    [Key(27)] public bool CanBuyStocks { get; set; }
    [Key(28)] public bool CanSellStocks { get; set; }
    [Key(29)] public ClientStock[]? Stocks { get; set; }
    [Key(30)] public int CurrentCityId { get; set; }
    [Key(31)] public string? MotherName { get; set; }

    /// <summary>How long the player must wait before the next year.</summary>
    [Key(32)] public int TimeToAgeMs { get; set; }

    [Key(33)] public long Fame { get; set; }
}
