using MessagePack;

namespace Varnetta.Protocol;

/// <summary>An information panel of a building's page.</summary>
[MessagePackObject]
public sealed class ClientActionPageInfo
{
    [Key(0)] public Building Building { get; set; }
    [Key(1)] public int PageNo { get; set; }
    [Key(2)] public string? Icon { get; set; }
    [Key(3)] public ActionInfoType Type { get; set; }

    /// <summary>The panel's texts, in the order that its <see cref="Type"/> gives.</summary>
    [Key(4)] public string[]? Details { get; set; }

    [Key(5)] public string[]? ProgressTitles { get; set; }
    [Key(6)] public byte[]? ProgressValues { get; set; }
}

public enum ActionInfoType : byte
{
    /// <summary>Name, relation, age in years, and "D" when dead. Up to four bars.</summary>
    Person = 0,

    /// <summary>Name, level, subject. One bar.</summary>
    School = 1,

    House = 2,
    Sport = 3,

    /// <summary>Name, workplace, yearly salary. One bar.</summary>
    Work = 4,

    Art = 5,
    Scientific = 6,

    /// <summary>Title, subtitle. One bar.</summary>
    Skill = 7,

    /// <summary>Title, subtitle. No bars.</summary>
    General = 99,
}
