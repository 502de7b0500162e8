using Newtonsoft.Json;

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

    /// <summary>A copy of the settings, for the rare format that differs in a detail.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        ContractResolver = DataMemberResolver.Instance,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };
}
