namespace Varnetta.Client.Scenes.Game;

/// <summary>Picks the lines that the ticker types.</summary>
public sealed class DiaryLines
{
    private const int LongestLine = 200;

    private string _lastDiary = "";

    /// <summary>The diary's newest line when it has not been given yet and is short enough to type, else nothing.</summary>
    public string NewDiaries(string[]? diary)
    {
        var year = diary?.LastOrDefault()?.TrimEnd('\n') ?? "";
        if (year.Length < 2 || (_lastDiary.Length > 0 && year.EndsWith(_lastDiary, StringComparison.Ordinal)))
        {
            return "";
        }

        _lastDiary = year[Math.Max(0, year.LastIndexOf('\n'))..];
        return _lastDiary.Length > LongestLine ? "" : _lastDiary.Trim();
    }
}
