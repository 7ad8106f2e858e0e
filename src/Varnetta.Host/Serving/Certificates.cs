/*
 * Supplies the certificate that the host serves TLS with, the chain to send along and the pin.
 * Load takes the configured file if there is one, and otherwise the host's own PEM file in the
 * data directory, which it first makes if absent. A newly made certificate is read back through
 * LoadPem just like a kept one, so both starts take the same path.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Varnetta.Host.Serving;

/// <summary>The host's TLS certificate: the operator's, or one made on first start and kept, so that its pin stays the same.</summary>
internal static class Certificates
{
    private const string OwnFile = "certificate.pem";

    public static X509Certificate2 Load(HostSettings settings, DateTimeOffset now)
    {
        if (!string.IsNullOrEmpty(settings.CertificatePath))
        {
            // The format is told by the file's content, not its extension.
            var certificate = IsPem(settings.CertificatePath)
                ? LoadPem(settings.CertificatePath, settings.CertificateKeyPath, settings.CertificatePassword)
                : X509CertificateLoader.LoadPkcs12FromFile(settings.CertificatePath, settings.CertificatePassword);
            // A PKCS#12 file can load without a key, so this stops the host here and not at the
            // first handshake.
            return certificate.HasPrivateKey ? certificate : throw new CryptographicException("The certificate has no private key.");
        }

        var path = Path.Combine(settings.DataDirectory, OwnFile);
        // An existing file is kept as it is, since a new one would have another key and so another
        // pin.
        if (!File.Exists(path))
        {
            WritePrivately(path, MakePem(now));
        }

        return LoadPem(path, keyPath: null, password: null);
    }

    /// <summary>The intermediate certificates in the operator's file, which clients without a pin need.</summary>
    public static X509Certificate2Collection? LoadChain(HostSettings settings)
    {
        if (string.IsNullOrEmpty(settings.CertificatePath))
        {
            return null;
        }

        if (!IsPem(settings.CertificatePath))
        {
            return X509CertificateLoader.LoadPkcs12CollectionFromFile(settings.CertificatePath, settings.CertificatePassword);
        }

        var chain = new X509Certificate2Collection();
        // Takes in each certificate in the file and passes over private keys.
        chain.ImportFromPemFile(settings.CertificatePath);
        return chain;
    }

    /// <summary>
    /// The hash covers the whole encoded certificate, so even a renewal with the same key changes
    /// the pin.
    /// </summary>
    public static string PinOf(X509Certificate2 certificate) => Convert.ToHexStringLower(SHA256.HashData(certificate.RawData));

    /// <summary>
    /// Searches the whole file, because explanatory text may stand before the first PEM block.
    /// </summary>
    private static bool IsPem(string path) => File.ReadAllBytes(path).AsSpan().IndexOf("-----BEGIN"u8) >= 0;

    private static X509Certificate2 LoadPem(string path, string? keyPath, string? password)
    {
        // An empty setting counts as none; with a null path, .NET looks for the key in the
        // certificate file itself.
        keyPath = string.IsNullOrEmpty(keyPath) ? null : keyPath;
        var certificate = string.IsNullOrEmpty(password)
            ? X509Certificate2.CreateFromPemFile(path, keyPath)
            : X509Certificate2.CreateFromEncryptedPemFile(path, password, keyPath);
        if (!OperatingSystem.IsWindows())
        {
            return certificate;
        }

        // Windows cannot serve TLS with a key that exists only in memory; importing it gives it a key container.
        using (certificate)
        {
            return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
        }
    }

    private static string MakePem(DateTimeOffset now)
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Varnetta host", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        // Starting a day back lets clients whose clocks run behind accept it at once.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(50));
        // Certificate and key go into one file, which is why Load can read it without a key path.
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }

    private static void WritePrivately(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            // Applied as the file is created, so the unencrypted key is at no moment readable by
            // other users.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // Written in full under another name and then renamed, because Load takes any file at the
        // final path for a complete one. A crash midway leaves only the .tmp file, which the next
        // start overwrites.
        var beside = path + ".tmp";
        using (var file = new FileStream(beside, options))
        {
            file.Write(Encoding.ASCII.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        // Throws if the target has appeared in the meantime, so a certificate already there is not
        // replaced.
        File.Move(beside, path);
    }
}
