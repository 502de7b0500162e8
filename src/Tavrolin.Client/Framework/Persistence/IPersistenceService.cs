namespace Tavrolin.Client.Framework.Persistence;

/// <summary>Values that survive a restart. A key holds one kind at a time; reading another kind gives the default.</summary>
public interface IPersistenceService : IService
{
    bool HasKey(string key);

    void SaveData(string key, string value);

    void SaveData(string key, int value);

    void SaveData(string key, float value);

    /// <summary>Stored as the integer 1 or 0.</summary>
    void SaveData(string key, bool value);

    /// <summary>Stored as JSON text. A <see cref="long"/> must be cast to object, or it is stored as a real.</summary>
    void SaveData(string key, object? value);

    string GetString(string key, string defaultValue = "");

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    bool GetBool(string key, bool defaultValue = false);

    T? GetObject<T>(string key);

    T GetObject<T>(string key, T defaultValue);

    void DeleteData(string key);

    void DeleteAll();
}
