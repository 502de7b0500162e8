namespace Tavrolin.Client.Framework.Serialization;

/// <summary>Reads enumeration members from text.</summary>
public static class ExtensionStringToEnum
{
    /// <summary>The member with this name, in any letter case, or with this number; otherwise the default.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) ? value : defaultValue;
}
