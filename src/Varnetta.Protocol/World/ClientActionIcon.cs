using MessagePack;

namespace Varnetta.Protocol;

/// <summary>One button on a building's page.</summary>
[MessagePackObject]
public sealed class ClientActionIcon
{
    [Key(0)] public Building Building { get; set; }

    /// <summary>The page on which the icon stands. Page 0 opens first.</summary>
    [Key(1)] public int PageNo { get; set; }

    /// <summary>The caption of the icon's tab.</summary>
    [Key(2)] public string? Group { get; set; }

    [Key(3)] public string? Title { get; set; }
    [Key(4)] public string? Icon { get; set; }

    /// <summary>1 marks a dead person.</summary>
    [Key(5)] public int Special { get; set; }

    /// <summary>1 to 199 shows a bar filled to that percentage. Any other value shows none.</summary>
    [Key(6)] public byte Progress { get; set; }

    /// <summary>A cost when positive, an income when negative.</summary>
    [Key(7)] public long RequiredMoney { get; set; }

    [Key(8)] public ActionType ActionType { get; set; }

    /// <summary>The host's number of the action, sent back unchanged.</summary>
    [Key(9)] public int ActionIndex { get; set; }

    /// <summary>A page, a person or a company, depending on <see cref="ActionType"/>.</summary>
    [Key(10)] public int IParam { get; set; }

    [Key(11)] public byte[]? BParam { get; set; }
    [Key(12)] public bool Disabled { get; set; }
}

public enum ActionType : byte
{
    OpenPage = 0,
    OpenUrlInternal = 1,
    OpenUrlExternal = 2,
    ServerAction = 3,
    EasterEgg = 4,
    Conversation = 5,
    NewCompany = 6,
    ShowCompany = 7,
    WorkForCompanies = 8,
}

/// <summary>Reserved: no call carries it.</summary>
[MessagePackObject]
public sealed class ActionCode
{
    [Key(0)] public byte Code { get; set; }
    [Key(1)] public int? iParam { get; set; }
    [Key(2)] public string? Title { get; set; }
    [Key(3)] public string? Icon { get; set; }
    [Key(4)] public string? Group { get; set; }
}
