using Tavrolin.Client.Framework.Crypto;

namespace Tavrolin.Client.App.Formats;

public static class ExtensionMd5String
{
    /// <summary>The digest in the form that the web service checks signatures against: 32 lower-case hex digits.</summary>
    public static string Md5(this string text) => CryptoUtil.ComputeMD5Hash(text);
}
