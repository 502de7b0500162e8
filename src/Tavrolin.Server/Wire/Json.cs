using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrolin.Server.Wire;

/// <summary>
/// The wire's JSON: camel-case keys matched exactly (others need <see cref="JsonPropertyNameAttribute"/>), enumerations as
/// numbers, nulls left out.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null gives the empty text, and a string is taken to be JSON already.</summary>
    public static string Write(object? value) => value switch
    {
        null => "",
        string json => json,
        _ => JsonSerializer.Serialize(value, Options),
    };

    /// <summary>The empty text reads as an empty object.</summary>
    /// <exception cref="JsonException">The text is no <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json.Length == 0 ? "{}" : json, Options) ?? throw new JsonException("The body is null.");

    /// <inheritdoc cref="Read{T}(string)"/>
    public static T Read<T>(ReadOnlySpan<byte> utf8) =>
        JsonSerializer.Deserialize<T>(utf8.IsEmpty ? "{}"u8 : utf8, Options) ?? throw new JsonException("The body is null.");
}
