using MessagePack;

namespace Varnetta.Protocol;

/// <summary>
/// An event that asks the player to choose. The three requirement arrays run parallel to the options, and may be missing or shorter.
/// </summary>
[MessagePackObject]
public sealed class ClientNotification
{
    [Key(0)] public string? Title { get; set; }
    [Key(1)] public string? Message { get; set; }
    [Key(2)] public string[]? Options { get; set; }
    [Key(3)] public string? Icon { get; set; }
    [Key(4)] public string? Avatar { get; set; }

    /// <summary>The host's number of the event, sent back with the answer.</summary>
    [Key(5)] public byte ActionIndex { get; set; }

    [Key(6)] public NotificationLayout Layout { get; set; }

    /// <summary>When not null, a person's panel takes the place of the icon.</summary>
    [Key(7)] public string? PersonInfoText { get; set; }

    [Key(8)] public string[]? PersonProgressTitles { get; set; }
    [Key(9)] public byte[]? PersonProgressValues { get; set; }
    [Key(10)] public long[]? RequiredMoney { get; set; }
    [Key(11)] public InventoryItemType[]? RequiredInventoryType { get; set; }
    [Key(12)] public int[]? RequiredInventoryQuantity { get; set; }
}

public enum NotificationLayout : byte
{
    SimpleVertical = 0,
    OneRowGreenRed = 1,
    GreenOnly = 2,
    RedOnly = 3,
    OneRow = 4,
    TwoRowGreenRed = 5,
    TwoRowThreeColumnsMax = 6,
    TwoRowThreeColumnsMaxLastCancel = 7,
    VerticalWithLastCellCancel = 8,
}
