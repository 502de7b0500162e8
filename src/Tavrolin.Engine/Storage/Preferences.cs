/*
 * Keeps settings in a dictionary that is read once at construction and written back whole as JSON.
 * Setters and deletions end in MarkChanged, which starts the save delay; the stage calls SaveIfDue
 * at the end of each frame, and Save on pause and quit. _changedAt tells when an automatic save is
 * due and _isUnsaved whether anything is left to write; after a failed write only the second stays
 * set.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrolin.Engine.Storage;

/// <summary>Typed values by key, saved within a second of a change. A key read as another type gives the fallback.</summary>
public sealed partial class Preferences
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.5);

    private readonly string? _path;
    private readonly TimeProvider _clock;
    private readonly Dictionary<string, Entry> _entries;
    private long? _changedAt;
    private bool _isUnsaved;

    /// <summary>Without a path the values live in memory only. A damaged file is set aside.</summary>
    public Preferences(string? path, TimeProvider clock) => (_path, _clock, _entries) = (path, clock, Read(path));

    public bool Has(string key) => _entries.ContainsKey(key);

    /// <summary>
    /// A missing key yields a default Entry whose fields are null, so it takes the same path to the
    /// fallback as a value of another type.
    /// </summary>
    public string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key).Text ?? fallback;

    public int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key).Integer ?? fallback;

    public float GetFloat(string key, float fallback = 0) => _entries.GetValueOrDefault(key).Real ?? fallback;

    public void SetString(string key, string? value) => Set(key, new(Text: value ?? ""));

    public void SetInt(string key, int value) => Set(key, new(Integer: value));

    public void SetFloat(string key, float value) => Set(key, new(Real: value));

    public void Delete(string key)
    {
        if (_entries.Remove(key)) MarkChanged();
    }

    public void DeleteAll()
    {
        _entries.Clear();
        MarkChanged();
    }

    /// <summary>Writes pending changes now. A failed write is tried again with the next change, pause or quit.</summary>
    public void Save()
    {
        if (!_isUnsaved) return;
        // Cleared before the write, so that a write that throws is not repeated every frame;
        // _isUnsaved stays true for the next attempt.
        _changedAt = null;
        if (_path is not null) AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_entries, Format.Default.Entries));
        _isUnsaved = false;
    }

    internal void SaveIfDue()
    {
        if (_changedAt is { } changed && _clock.GetElapsedTime(changed) >= SaveDelay) Save();
    }

    private static Dictionary<string, Entry> Read(string? path)
    {
        // Exists is false for a null path too, which covers the memory-only case.
        if (!File.Exists(path)) return [];
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Format.Default.Entries) ?? [];
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            return [];
        }
    }

    private void Set(string key, Entry entry)
    {
        if (_entries.GetValueOrDefault(key) == entry) return;
        _entries[key] = entry;
        MarkChanged();
    }

    private void MarkChanged()
    {
        // Keeps the time of the first unsaved change, so steady changes cannot put off the save:
        // with changes at 0 and 0.4 seconds it falls due at 0.5, not 0.9.
        _changedAt ??= _clock.GetTimestamp();
        _isUnsaved = true;
    }

    private readonly record struct Entry(string? Text = null, int? Integer = null, float? Real = null);

    [JsonSerializable(typeof(Dictionary<string, Entry>), TypeInfoPropertyName = "Entries")]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Format : JsonSerializerContext;
}
