using Microsoft.AspNetCore.DataProtection;

namespace Varnetta.Client;

/// <summary>Encrypts with keys kept in a folder that only the user can read.</summary>
/// <remarks>Nothing touches the disk before the first use, so that a folder that cannot be written shows as a settings error.</remarks>
public sealed class DataProtectionSecrets(string keyFolder) : ISecrets
{
    private readonly Lazy<IDataProtector> _protector = new(() => CreateProtector(keyFolder), LazyThreadSafetyMode.PublicationOnly);

    public string Protect(string secret) => _protector.Value.Protect(secret);

    public string Unprotect(string protectedText) => _protector.Value.Unprotect(protectedText);

    private static IDataProtector CreateProtector(string keyFolder)
    {
        var folder = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
        {
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        var provider = DataProtectionProvider.Create(folder, builder =>
        {
            builder.SetApplicationName("Varnetta");
            if (OperatingSystem.IsWindows())
            {
                builder.ProtectKeysWithDpapi();
            }
        });
        return provider.CreateProtector("device tokens");
    }
}
