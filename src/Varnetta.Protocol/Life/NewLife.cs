/*
 * Starts a new life. The client can fill ApiGenerateWorldPayload from a ready-made
 * Random_Character, or from the avatars and countries of ApiGetCustomGameDataResponse, and
 * CustomMode records which way was taken. The reply returns the new world with its id and name,
 * and the inventory.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ApiGenerateWorldPayload
{
    [Key(0)] public string? FirstName { get; set; }
    [Key(1)] public string? LastName { get; set; }
    /// <summary>
    /// Left unset it is 0, which reads as Female and not as a missing choice.
    /// </summary>
    [Key(2)] public Gender Gender { get; set; }
    [Key(3)] public int CityId { get; set; }
    [Key(4)] public int AvatarId { get; set; }
    [Key(5)] public short RaceId { get; set; }

    /// <summary>True for a life that the player composed, false for a ready-made character.</summary>
    [Key(6)] public bool CustomMode { get; set; }

    /// <summary>The codes of up to two cards played on the new life.</summary>
    [Key(7)] public string[]? Cards { get; set; }
}

/// <summary>Key 3 is unused and stays free.</summary>
[MessagePackObject]
public sealed class ApiGenerateWorldResponse
{
    [Key(0)] public string? Id { get; set; }
    [Key(1)] public ClientWorld? World { get; set; }
    [Key(2)] public string? WorldName { get; set; }
    /// <summary>
    /// Fifth element of the array, after the nil that fills key 3.
    /// </summary>
    [Key(4)] public InventoryItem[]? Inventory { get; set; }
}

[MessagePackObject]
public sealed class ApiGetCustomGameDataResponse
{
    /// <summary>
    /// Tuples travel by position, without their names. AvatarId and RaceId are both integers, so
    /// swapping them on one end could be read without an error.
    /// </summary>
    [Key(0)] public (string Avatar, int AvatarId, short RaceId)[]? Male { get; set; }
    [Key(1)] public (string Avatar, int AvatarId, short RaceId)[]? Female { get; set; }
    [Key(2)] public API_Country[]? Countries { get; set; }
}

[MessagePackObject]
public sealed class ApiGetRandomCharactersResponse
{
    [Key(0)] public Random_Character[]? Characters { get; set; }
}

[MessagePackObject]
public sealed class Random_Character
{
    [Key(0)] public Gender Gender { get; set; }
    [Key(1)] public string? First_Name { get; set; }
    [Key(2)] public string? Last_Name { get; set; }
    [Key(3)] public string? CityName { get; set; }
    [Key(4)] public string? Avatar { get; set; }
    /// <summary>
    /// This and the next two ids match CityId, AvatarId and RaceId of the payload in type, but sit
    /// at keys 5 to 7 instead of 3 to 5.
    /// </summary>
    [Key(5)] public int City_ID { get; set; }
    [Key(6)] public int Avatar_ID { get; set; }
    [Key(7)] public short Race_ID { get; set; }
}

public enum Gender : short
{
    Female = 0,
    Male = 1,
    Transgender = 2,
}
