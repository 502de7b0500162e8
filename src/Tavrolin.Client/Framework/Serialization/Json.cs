using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tavrolin.Client.Framework.Serialization;

/// <summary>
/// The client's JSON: public fields in declared order and enumerations as integers. Reading ignores unknown keys, keeps the
/// initialiser of an absent one, gives null for an empty text and never lets the text choose a type.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerSettings Settings = CreateSettings();

    public static string Serialize(object? value) => JsonConvert.SerializeObject(value, Settings);

    /// <exception cref="JsonException">The text is not JSON for <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(string? text) => Deserialize(text, typeof(T)) is T value ? value : default;

    public static object? Deserialize(string? text, Type type) =>
        string.IsNullOrWhiteSpace(text) ? null : JsonConvert.DeserializeObject(text, type, Settings);

    /// <summary>Leaves out every null: such a member then keeps its initialiser, and no list or dictionary has a hole.</summary>
    public static string WithoutNulls(string text)
    {
        if (!text.Contains("null", StringComparison.Ordinal))
            return text;

        // As decimals, so that a number that is read as a text keeps its digits.
        var settings = CreateSettings();
        settings.FloatParseHandling = FloatParseHandling.Decimal;
        if (JsonConvert.DeserializeObject<JToken>(text, settings) is not JContainer root)
            return text;

        foreach (var hole in root.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
            (hole.Parent as JProperty ?? hole).Remove();

        return root.ToString(Formatting.None);
    }

    /// <summary>A copy of the settings, for the rare format that differs in a detail.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        ContractResolver = DataMemberResolver.Instance,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };
}
