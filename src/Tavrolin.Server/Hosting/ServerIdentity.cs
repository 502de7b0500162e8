/*
 * Loads the signature text, the token key and the TLS certificate from the data folder, or makes
 * them when their files are missing, then checks signatures and derives players' secrets from
 * them. The constructor does all the file work: Keep returns the text of a file or writes a new
 * one, and Read adds parsing and reports damage. Nothing changes afterwards, so derived secrets
 * are not stored but computed again from the key and the user id. Replacing token.key therefore
 * changes the secrets of all players, and replacing certificate.key changes what clients have to
 * trust.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tavrolin.Server.Hosting;

/// <summary>The certificate and the secrets that the first start makes and later starts find in the data folder.</summary>
public sealed class ServerIdentity : IDisposable
{
    private const int SignatureLength = 81;
    /// <summary>
    /// In bytes. The file holds two hex digits for each, so 64 characters.
    /// </summary>
    private const int TokenKeyLength = 32;
    private const string SignatureAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private readonly byte[] _tokenKey;

    internal ServerIdentity(string folder, string? signatureText)
    {
        // A given text wins and is not written to signature.txt, so a later start without one goes
        // back to the file or generates it. This file skips Read because its text needs no
        // parsing.
        SignatureText = string.IsNullOrEmpty(signatureText)
            ? Keep(
                Path.Combine(folder, "signature.txt"),
                () => RandomNumberGenerator.GetString(SignatureAlphabet, SignatureLength))
            : signatureText;
        _tokenKey = Read(
            Path.Combine(folder, "token.key"), () => RandomNumberGenerator.GetHexString(2 * TokenKeyLength), ToTokenKey);

        Certificate = Read(Path.Combine(folder, "certificate.key"), CreateCertificateAndKey, Load);
        CertificatePem = Certificate.ExportCertificatePem();
        CertificatePath = Path.GetFullPath(Path.Combine(folder, "certificate.pem"));
        // Written at each start from the certificate in use, so the copy for clients cannot drift
        // from it. It holds the certificate alone; the private key stays in certificate.key.
        File.WriteAllText(CertificatePath, CertificatePem);
    }

    public string SignatureText { get; }

    public string CertificatePem { get; }

    public string CertificatePath { get; }

    internal X509Certificate2 Certificate { get; }

    /// <summary>Compares in constant time.</summary>
    public static bool Matches(string expected, string? offered) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(offered ?? ""));

    /// <summary>
    /// Hashes user id, device id and signature text joined in that order, with a null user id
    /// counting as empty. For user "7" and device "ab" the input is "7ab" followed by the text. The
    /// hex must be lower case, since the comparison goes by bytes.
    /// </summary>
    public bool IsSignature(string? signature, string? userId, string? deviceId) =>
        !string.IsNullOrEmpty(deviceId) &&
        Matches(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(userId + deviceId + SignatureText))), signature);

    /// <summary>What a player's socket logs in with. Derived, so that the database holds no secret.</summary>
    public string SocketSecretOf(string userId) => Derive($"socket:{userId}");

    /// <summary>What a player's web calls carry.</summary>
    public string UserTokenOf(string userId) => Derive($"web:{userId}");

    public void Dispose() => Certificate.Dispose();

    /// <summary>
    /// The prefix in the purpose gives one player different socket and web secrets from the same
    /// key.
    /// </summary>
    private string Derive(string purpose) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(_tokenKey, Encoding.UTF8.GetBytes(purpose)));

    /// <exception cref="InvalidDataException">
    /// The file is damaged. It stays as it is, since a new one would part the server from its clients.
    /// </exception>
    private static T Read<T>(string path, Func<string> create, Func<string, T> parse)
    {
        var text = Keep(path, create);
        // Keep stays outside the try, so a failure to read or write the file surfaces as itself
        // and not as damage.
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            throw new InvalidDataException($"the file {path} is damaged ({error.Message.TrimEnd('.')})", error);
        }
    }

    private static string Keep(string path, Func<string> create)
    {
        // Trimmed, so that a line break added at the end by an editor does not change the secret.
        if (File.Exists(path))
            return File.ReadAllText(path).Trim();

        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows. Elsewhere the new file is readable and
        // writable by its owner only.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var text = create();
        using (var draft = new StreamWriter(path + ".new", options))
            draft.Write(text);
        // The draft is closed, and so flushed, before it takes the final name. A crash while
        // writing leaves only a ".new" file, which the next start overwrites, and no half-written
        // secret that would count as damaged.
        File.Move(path + ".new", path, overwrite: true);
        return text;
    }

    /// <summary>
    /// Text that is not hex already throws FormatException. A wrong length throws the same type, so
    /// Read reports both as a damaged file.
    /// </summary>
    private static byte[] ToTokenKey(string hex) => Convert.FromHexString(hex) is { Length: TokenKeyLength } key
        ? key
        : throw new FormatException($"A key has {TokenKeyLength} bytes.");

    private static string CreateCertificateAndKey()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        // Clients match the host they dialled against these names, so an address missing here
        // fails the TLS check.
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");

        var request = new CertificateRequest("CN=Tavrolin local server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, critical: true));
        // This identifier marks the certificate for server authentication.
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid("1.3.6.1.5.5.7.3.1")], critical: false));

        // TLS goes by the machine's clock, whatever clock the game runs on.
        var today = TimeProvider.System.GetUtcNow();
        using var certificate = request.CreateSelfSigned(today.AddYears(-1), today.AddYears(20));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}";
    }

    private static X509Certificate2 Load(string pem)
    {
        // Both arguments are the same text because the file holds certificate and key together;
        // each is found by its PEM label.
        var certificate = X509Certificate2.CreateFromPem(pem, pem);
        if (!OperatingSystem.IsWindows())
            return certificate;

        // Windows cannot serve TLS with a key that lives only in memory.
        using (certificate)
            return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), null);
    }
}
