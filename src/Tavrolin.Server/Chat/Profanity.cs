/*
 * Replaces each word that begins with a listed insult by as many stars as it has letters, so
 * "aptalsın" becomes eight.
 */
using System.Text.RegularExpressions;

namespace Tavrolin.Server.Chat;

/// <summary>Masks insults for the players who have asked for it.</summary>
public static partial class Profanity
{
    private static readonly string[] Stems = ["ahmak", "aptal", "salak", "gerizekal", "şerefsiz", "haysiyetsiz", "dangalak"];

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word { get; }

    public static string Mask(string text) =>
        Word.Replace(text, word => IsInsult(word.Value) ? new string('*', word.Length) : word.Value);

    /// <summary>
    /// Matching the start catches Turkish endings. Ordinal comparison doesn't pair 'İ' with 'i',
    /// hence the replacement.
    /// </summary>
    private static bool IsInsult(string word) =>
        Stems.Any(stem => word.Replace('İ', 'i').StartsWith(stem, StringComparison.OrdinalIgnoreCase));
}
