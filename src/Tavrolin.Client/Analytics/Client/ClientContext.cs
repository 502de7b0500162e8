/*
 * Supplies the ids that say who is recording. The constructor keeps the app id and makes a client
 * id if none is stored, while the user and device ids are static and fall back to a fixed word and
 * the platform's identifier. Each id sits behind a StoredId, which caches its preference.
 */
namespace Tavrolin.Client.Analytics.Client;

/// <summary>Who is recording: the app, and the installation, user and device ids that outlive a run.</summary>
internal sealed class ClientContext
{
    public const string APP_CLIENT_ID_KEY = "velnor_analytics_client_id";
    public const string IDENTITY_CACHE_KEY = "VelnorGameAnalyticIdentity:User";
    public const string UNIQUE_DEVICE_CACHE_KEY = "VelnorGameAnalyticIdentity:Device";
    public const string UNKNOWN_IDENTITY_ID = "unknown";

    private static readonly StageLocal<StoredId> ClientId = new(() => new(APP_CLIENT_ID_KEY));
    private static readonly StageLocal<StoredId> UserId = new(() => new(IDENTITY_CACHE_KEY));
    private static readonly StageLocal<StoredId> DeviceId = new(() => new(UNIQUE_DEVICE_CACHE_KEY));

    public ClientContext(string appId)
    {
        AppId = appId;
        if (ClientId.Value.Get() is null) ClientId.Value.Set(Guid.NewGuid().ToString());
    }

    public string AppId { get; }

    public static string GetUserId() => UserId.Value.Get() ?? UNKNOWN_IDENTITY_ID;

    public static void SetUserId(string? id) => UserId.Value.Set(id);

    /// <summary>
    /// The platform's identifier is not stored, so an id set later takes its place.
    /// </summary>
    public static string GetDeviceId() => DeviceId.Value.Get() ?? HookedPlatformInfo.Instance.DeviceIdentifier;

    public static void SetDeviceId(string? id) => DeviceId.Value.Set(id);

    private sealed class StoredId(string key)
    {
        private string? _cached;

        public string? Get()
        {
            // The store gives an empty text for an unknown key. It becomes null for the callers'
            // fallbacks, and is looked up again at each call until an id is set.
            if (string.IsNullOrEmpty(_cached)) _cached = ApplicationSettings.GetValue(key);
            return _cached is "" ? null : _cached;
        }

        public void Set(string? id)
        {
            // Spares a disk write when the id is the cached one.
            if (id == _cached) return;
            _cached = id;
            ApplicationSettings.SetValue(key, id);
        }
    }
}
