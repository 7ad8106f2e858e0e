using System.Text;

namespace Varnetta.Client;

/// <summary>What the game keeps on the device, and the catalogues that the server sends at start-up.</summary>
public sealed class Settings(FrameLoop loop, IStorage storage, ISecrets secrets, Random random)
{
    public const string SettingsFile = "settings.data";
    public const string ReportedUsersFile = "reportedUsers.data";
    public const int PlayerIdLength = 32;

    // Tells a protected token from one that was stored as plain text.
    private const string ProtectedMark = "protected:";

    private readonly FileQueue _files = new(loop);
    private List<string> _reportedUsers = [];

    /// <summary>The device record; blank until <see cref="Load"/> has succeeded.</summary>
    public SettingData Data { get; private set; } = new();

    public bool IsLoaded { get; private set; }

    public TemporaryData TemporaryData { get; } = new();

    public IReadOnlyList<string> lstReportedUsers => _reportedUsers;

    /// <summary>Reads the device record, creating it at the first start. An unusable file fails the task and is left alone.</summary>
    public async Task Load()
    {
        if (!await _files.Run(() => storage.Exists(SettingsFile)))
        {
            await Generate_Settings();
        }

        Data = await _files.Run(Read);
        IsLoaded = true;
        if (Data.AppFirstOpen.Year < 2000)
        {
            Data.AppFirstOpen = loop.Time.LocalNow();
        }

        await LoadReportedUsersList();
    }

    public void Save()
    {
        if (!IsLoaded)
        {
            throw new InvalidOperationException("Settings that were never loaded must not replace the file.");
        }

        Write(Data);
    }

    /// <summary>Whether the player is hidden on this device: reported from it, or without a proper player id.</summary>
    public bool IsUserReported(string? userId) =>
        !string.IsNullOrEmpty(userId) && (userId.Length != PlayerIdLength || _reportedUsers.Contains(userId));

    /// <summary>Whether lists of players leave this one out. A row without a proper player id stays.</summary>
    public bool IsLeftOutOfLists(string? userId) => userId is { Length: PlayerIdLength } && IsUserReported(userId);

    public Task ReportedUser_Add(string userId)
    {
        _reportedUsers.Add(userId);
        return SaveReportedUsersList();
    }

    private Task Generate_Settings()
    {
        var now = loop.Time.LocalNow();
        var data = new SettingData
        {
            Device_UID = Guid.NewGuid().ToString("N"),
            Permenant_Token = "",
            Temporary_Token = "",
            Token_Expire_Time = now,
            Hints = [CONFIGS.DEFAULT_HINT_TEXT],
            AppFirstOpen = now,
            TutorialStep = 1,
            TutorialCharacter = random.Next(2),
        };
        return _files.Run(() => Write(data));
    }

    private SettingData Read()
    {
        var stored = Codec.Decode<SettingData>(storage.Read(SettingsFile)) ?? throw new InvalidDataException($"{SettingsFile} is empty.");
        return stored.WithTokens(Unprotect);
    }

    private void Write(SettingData data) => storage.Write(SettingsFile, Codec.EncodePlain(data.WithTokens(Protect)));

    private string Protect(string token) => token.Length == 0 ? token : ProtectedMark + secrets.Protect(token);

    private string Unprotect(string text) =>
        text.StartsWith(ProtectedMark, StringComparison.Ordinal) ? secrets.Unprotect(text[ProtectedMark.Length..]) : text;

    private Task SaveReportedUsersList()
    {
        var content = Encoding.ASCII.GetBytes(string.Join(',', _reportedUsers));
        return _files.Run(() => storage.Write(ReportedUsersFile, content));
    }

    private async Task LoadReportedUsersList()
    {
        try
        {
            var content = await _files.Run(() => storage.Exists(ReportedUsersFile) ? storage.Read(ReportedUsersFile) : []);
            _reportedUsers = [.. Encoding.ASCII.GetString(content).Split(',').Where(id => id.Length == PlayerIdLength)];
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            _reportedUsers = [];
        }
    }
}
