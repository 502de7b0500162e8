/*
 * Cuts the table or the award code out of a link, without acting on it. Both readers answer null
 * for a link that does not fit, and DeepLinkService then logs it.
 */
using System.Globalization;
using System.Text;

namespace Tavrolin.Client.App.Links;

/// <summary>
/// Reads links. Their kind is told from the text as it came; white space is dropped before anything is cut out.
/// </summary>
public static class DeepLink
{
    public static bool IsInvitation(string url) => Has(url, "/invite/");

    public static (int GameNode, int Table)? ReadInvitation(string url)
    {
        if (Piece(url, "?did=", 1) is not { } key) return null;

        // Base64 text decodes to fewer bytes than it has letters, so a buffer of the key's length
        // is large enough.
        var bytes = new byte[key.Length];
        // The key "MTJfMzQ=" decodes to "12_34" and gives node 12 and table 34; parts after a
        // second underscore are ignored.
        return Convert.TryFromBase64String(key, bytes, out var length)
            && Encoding.UTF8.GetString(bytes, 0, length).Split('_') is [var first, var second, ..]
            && int.TryParse(first, CultureInfo.InvariantCulture, out var node)
            && int.TryParse(second, CultureInfo.InvariantCulture, out var table)
            ? (node, table)
            : null;
    }

    public static string? ReadAwardCode(string url, DevicePlatform platform) => platform switch
    {
        DevicePlatform.Ios when Has(url, "/target_url/") => Piece(url, "=", 1),
        DevicePlatform.Android when Has(url, "/award/") => Piece(url, "/", 3),
        _ => null,
    };

    private static bool Has(string url, string mark) => url.Contains(mark, StringComparison.Ordinal);

    private static string? Piece(string url, string separator, int index) =>
        string.Concat(url.Where(letter => !char.IsWhiteSpace(letter))).Split(separator).ElementAtOrDefault(index);
}
