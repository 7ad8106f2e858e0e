namespace Varnetta.Client;

/// <summary>Protects secrets at rest.</summary>
public interface ISecrets
{
    string Protect(string secret);

    /// <exception cref="System.Security.Cryptography.CryptographicException">The text is damaged or its key is gone.</exception>
    string Unprotect(string protectedText);
}
