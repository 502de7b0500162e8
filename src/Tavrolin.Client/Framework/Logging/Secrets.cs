using System.Text.RegularExpressions;

namespace Tavrolin.Client.Framework.Logging;

/// <summary>Keeps keys, signatures and tokens out of the log.</summary>
public static partial class Secrets
{
    private const string Hidden = "***";
    private const string Name = @"(?:\w*token|\w*secret(?:key)?|accTok|hash|sig|signature|authorization(?:code)?)";

    /// <summary>Masks the secret query parameters and JSON members of a text, also in JSON that is nested in a string.</summary>
    public static string Mask(string? text) =>
        QueryValue().Replace(JsonValue().Replace(text ?? "", Hidden), Hidden);

    /// <summary>The value of a header or the like, masked if its name is that of a secret.</summary>
    public static string Mask(string name, string value) => SecretName().IsMatch(name) ? Hidden : value;

    [GeneratedRegex($"^{Name}$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SecretName();

    [GeneratedRegex($"""(?<=[?&]{Name}=)[^&\s"\\]+""", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex QueryValue();

    // The value ends at a quote that is escaped exactly as deep as the one that opened it.
    [GeneratedRegex(
        $"""(?<="{Name}\\*"\s*:\s*(\\*)")(?:\\.|[^\\])*?(?=\1"|$)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline)]
    private static partial Regex JsonValue();
}
