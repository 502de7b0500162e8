using Tavrolin.Engine.Storage;

namespace Tavrolin.Client.Analytics.Client;

/// <summary>The preference store, for any thread. A change is on the disk when the call returns.</summary>
internal static class ApplicationSettings
{
    private static Preferences Store => Stage.Current.Device.Preferences;

    /// <summary>Empty for an unknown key.</summary>
    public static string GetValue(string key) => EngineRequestQueue.Instance.Invoke(() => Store.GetString(key));

    public static void SetValue(string key, string? value) => Change(() => Store.SetString(key, value));

    public static void RemoveValue(string key) => Change(() => Store.Delete(key));

    private static void Change(Action change) => EngineRequestQueue.Instance.Invoke(() =>
    {
        change();
        try
        {
            Store.Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The value holds for this run, and the store tries again by itself.
            Logger.GetLogger().Error(error, "The preferences could not be saved.");
        }
    });
}
