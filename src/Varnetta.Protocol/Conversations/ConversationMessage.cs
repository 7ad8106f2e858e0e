using MessagePack;

namespace Varnetta.Protocol;

/// <summary>
/// One step of a conversation. The five lists after <see cref="Actions"/> run parallel to it, and may be missing or shorter.
/// </summary>
[MessagePackObject]
public sealed class ConversationMessage
{
    /// <summary>An answer with this extra is not sent: it acts as the back button.</summary>
    public const long BackDialogExtraCode = -955555556;

    /// <summary>An answer with this extra is not sent: it closes the dialog.</summary>
    public const long CloseDialogExtraCode = -955555557;

    [Key(0)] public int ConversationCode { get; set; }
    [Key(1)] public int PersonIndex { get; set; }
    [Key(2)] public string? PersonTitle { get; set; }
    [Key(3)] public string? PersonName { get; set; }
    [Key(4)] public string? PersonImage { get; set; }
    [Key(5)] public string? Text { get; set; }
    [Key(6)] public List<string>? Actions { get; set; }
    [Key(7)] public List<string>? ActionIcons { get; set; }
    [Key(8)] public List<long>? ActionExtra { get; set; }
    [Key(9)] public List<long>? ActionExtra2 { get; set; }
    [Key(10)] public List<int>? RequiredGolds { get; set; }
    [Key(11)] public List<long>? RequiredMoney { get; set; }
    [Key(12)] public int Step { get; set; }
    [Key(13)] public bool AllowBack { get; set; }

    /// <summary>Offers a button that answers the step without choosing an option.</summary>
    [Key(14)] public bool NextStep { get; set; }

    [Key(15)] public byte[]? ProgressValues { get; set; }
    [Key(16)] public string[]? ProgressNames { get; set; }
    [Key(17)] public bool SpecialCharacter { get; set; }
}
