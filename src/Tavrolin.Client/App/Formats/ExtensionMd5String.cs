using System.Security.Cryptography;
using System.Text;

namespace Tavrolin.Client.App.Formats;

public static class ExtensionMd5String
{
    /// <summary>The digest in the form that the web service checks signatures against: 32 lower-case hex digits.</summary>
    public static string Md5(this string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
