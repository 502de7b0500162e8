/*
 * Saves and reads values through the device's preference store. Strings, integers and reals go
 * straight to it, while booleans become integers and objects become JSON text, which GetBool and
 * GetObject turn back. Both directions share one set of JSON settings that Initialized completes,
 * so objects should be stored or read only after it has run.
 */
using Newtonsoft.Json;
using Tavrolin.Engine.Storage;

namespace Tavrolin.Client.Framework.Persistence;

/// <inheritdoc cref="IPersistenceService"/>
[GameService]
public sealed class PersistenceService : BaseService, IPersistenceService
{
    private readonly Preferences _store = Stage.Current.Device.Preferences;
    private readonly JsonSerializerSettings _settings = Json.CreateSettings();

    public bool HasKey(string key) => _store.Has(key);

    public void SaveData(string key, string value) => _store.SetString(key, value);

    public void SaveData(string key, int value) => _store.SetInt(key, value);

    public void SaveData(string key, float value) => _store.SetFloat(key, value);

    public void SaveData(string key, bool value) => _store.SetInt(key, value ? 1 : 0);

    public void SaveData(string key, object? value) => _store.SetString(key, JsonConvert.SerializeObject(value, _settings));

    public string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => _store.GetFloat(key, defaultValue);

    /// <summary>
    /// The default takes the same 1 or 0 form as a stored value; any integer but 0 reads as true.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => _store.GetInt(key, defaultValue ? 1 : 0) != 0;

    public T? GetObject<T>(string key) => GetObject<T?>(key, default);

    /// <summary>
    /// A missing key, an empty text and the JSON text "null" all give the default, but malformed
    /// JSON throws.
    /// </summary>
    public T GetObject<T>(string key, T defaultValue) =>
        GetString(key) is { Length: > 0 } text ? JsonConvert.DeserializeObject<T>(text, _settings) ?? defaultValue : defaultValue;

    public void DeleteData(string key) => _store.Delete(key);

    public void DeleteAll() => _store.DeleteAll();

    protected override void Initialized()
    {
        // Auto writes "$type" only where a value's class differs from the declared one; on
        // reading, the binder below decides whether that name is accepted.
        _settings.TypeNameHandling = TypeNameHandling.Auto;
        _settings.MetadataPropertyHandling = MetadataPropertyHandling.Default;
        _settings.SerializationBinder = new OwnTypesBinder();
    }
}
