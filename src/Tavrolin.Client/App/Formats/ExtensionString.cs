using System.Globalization;
using System.Text;

namespace Tavrolin.Client.App.Formats;

public static class ExtensionString
{
    /// <summary>The first name and the last name's initial: "Ayşe Nur Kaya" is "Ayşe K.". A leading "TC" is no name.</summary>
    public static string GetShortName(this string? fullName)
    {
        var words = (fullName ?? "").Split(' ');
        if (words is ["TC" or "tc", _, ..])
            words = words[1..];

        return words is [var first, .., { Length: > 0 } last] ? $"{first} {StringInfo.GetNextTextElement(last)}." : words[0];
    }

    public static string EncodeBase64(this string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecodeBase64(this string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    /// <summary>Capitals that keep the dotted and the dotless i apart, whatever the machine's culture.</summary>
    public static string ToUpperTurkish(this string text) => text.Replace('i', 'İ').Replace('ı', 'I').ToUpperInvariant();
}
