using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tavrolin.Client.Framework.Crypto;

/// <summary>AES-256 in CBC mode under the key and IV texts of the <see cref="ClientSettings"/>, and MD5 digests.</summary>
public static class CryptoUtil
{
    private static byte[] Key => Encoding.Unicode.GetBytes(ClientSettings.Current.AesKey);
    private static byte[] IV => Encoding.Unicode.GetBytes(ClientSettings.Current.AesIV);

    public static string Encrypt(string plainText)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It was not encrypted under this key.</exception>
    public static string Decrypt(string cipherText)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        ReadOnlySpan<byte> plain = aes.DecryptCbc(Convert.FromBase64String(cipherText), IV);
        var mark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(plain.StartsWith(mark) ? plain[mark.Length..] : plain);
    }

    /// <summary>The digest of the UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ComputeMD5Hash(string? text) =>
        text is null ? null : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
