/*
 * Holds what stays on the device between runs. MessagePack places the members by their key number,
 * so a number must not pass to another member, or an old file would fill the wrong one. Settings
 * passes the record through WithTokens after reading, to unprotect the tokens, and before writing,
 * to protect them.
 */
using MessagePack;

namespace Varnetta.Client;

/// <summary>The device record. Members that nothing reads, and the gaps in the keys, keep existing files readable.</summary>
[MessagePackObject]
public sealed class SettingData
{
    [Key(0)] public string? Device_UID { get; set; }
    [Key(1)] public string? Permenant_Token { get; set; }
    [Key(2)] public string? Temporary_Token { get; set; }
    [Key(3)] public DateTime Token_Expire_Time { get; set; }
    [Key(4)] public bool Challenged { get; set; }
    [Key(5)] public string? Challenge_Question { get; set; }
    [Key(6)] public byte Challenge_Type { get; set; }
    [Key(7)] public string[]? Hints { get; set; }
    [Key(8)] public bool MuteSound { get; set; }
    [Key(9)] public bool HideTutorial { get; set; }
    [Key(10)] public bool ShowMarket { get; set; }
    [Key(11)] public DateTime AppFirstOpen { get; set; }
    [Key(13)] public int TutorialStep { get; set; }
    [Key(14)] public int TutorialCharacter { get; set; }
    [Key(16)] public ClientProfileAvatar[]? ProfileAvatars { get; set; }
    [Key(17)] public bool ShowedRateUsDialog { get; set; }
    [Key(18)] public API_Country[]? GeoData { get; set; }

    /// <summary>A copy with both tokens converted.</summary>
    internal SettingData WithTokens(Func<string, string> convert)
    {
        // Converting a clone leaves the tokens of the record in use untouched while a protected
        // copy is written. The clone is shallow, so arrays such as Hints are shared.
        var copy = (SettingData)MemberwiseClone();
        copy.Permenant_Token = Permenant_Token is null ? null : convert(Permenant_Token);
        copy.Temporary_Token = Temporary_Token is null ? null : convert(Temporary_Token);
        return copy;
    }
}
