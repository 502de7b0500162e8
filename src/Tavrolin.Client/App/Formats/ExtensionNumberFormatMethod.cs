using System.Globalization;

namespace Tavrolin.Client.App.Formats;

/// <summary>Amounts as players read them: 1234567 is "1.234.567".</summary>
public static class ExtensionNumberFormatMethod
{
    private static readonly NumberFormatInfo Dotted = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = "." });

    public static string FormatWithDot(this long value) => value.ToString("N0", Dotted);

    public static string FormatStringWithDot(this long value) => value.FormatWithDot();

    public static string FormatStringWithDot(this int value) => FormatWithDot(value);

    /// <summary>Groups the digits of a whole number; any other text gives the empty text.</summary>
    public static string FormatStringWithDot(this string? text) => Parse(text)?.FormatWithDot() ?? "";

    public static string RemoveWithDot(this long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The plain digits of a grouped number; any other text gives the empty text.</summary>
    public static string RemoveStringWithDot(this string? text) => Parse(text?.Replace(".", ""))?.RemoveWithDot() ?? "";

    private static long? Parse(string? text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
