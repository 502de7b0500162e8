using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using Tavrolin.Server.Wire;

namespace Tavrolin.Server.Login;

/// <summary>
/// The access token of the local test sign-in: this record as JSON, in base64url. No social network stands behind it, so
/// it proves no more than the signature that it comes with.
/// </summary>
/// <param name="Expires">Unix seconds.</param>
public sealed record SocialToken(string? Id, string? Name, long Expires)
{
    public static SocialToken? Read(string? token)
    {
        try
        {
            return Json.Read<SocialToken>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(token)));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return null;
        }
    }
}
